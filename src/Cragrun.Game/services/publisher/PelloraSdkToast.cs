namespace Cragrun.Game.Pellora;

/// <summary>The publisher layer's own short message, which grows in, stays and fades out on scaled time.</summary>
public sealed class PelloraSdkToast : Component
{
    public const string Template = "PelloraTool/ToastCanvas";

    private const float FADE_TIME = 0.15f;
    private const float FADE_HIDE_TIME = 0.5f;

    public required FadeGroup CanvasGroup;
    public required SceneObject RectToast;
    public required Label TxtContent;

    private float PlayingTime;
    private float Duration;
    private int ToastInstanceID;

    public bool IsShow { get; private set; }

    public static PelloraSdkToast CreateInstance() => Templates.Spawn<PelloraSdkToast>(Template);

    /// <returns>An id that no earlier toast had.</returns>
    public int ShowToast(string content, bool blocksRaycasts, float duration)
    {
        TxtContent.Key = content;
        (IsShow, Duration, PlayingTime, CanvasGroup.BlocksPointer) = (true, duration, 0, blocksRaycasts);
        return ++ToastInstanceID;
    }

    public void Hide() => (CanvasGroup.Alpha, CanvasGroup.BlocksPointer, IsShow) = (0, false, false);

    protected override void OnCreate()
    {
        Owner.SurvivesSceneChange = true;
        Hide();
    }

    protected override void OnFrame()
    {
        if (!IsShow) return;

        PlayingTime += Clock.Delta;
        var grown = Maths.Clamp01(PlayingTime / FADE_TIME);
        var faded = (PlayingTime - FADE_TIME - Duration) / FADE_HIDE_TIME;
        RectToast.Scale = new Vector2(grown);
        CanvasGroup.Alpha = grown * (1 - Maths.Clamp01(faded));
        if (faded > 1) Hide();
    }
}
