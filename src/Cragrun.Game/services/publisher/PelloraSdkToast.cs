/*
 * Shows one message at a time on an overlay spawned from a template. CreateInstance and then
 * Initialize must run before ShowToast, which fills the label and restarts the clock; OnFrame
 * advances it and derives scale and alpha from it until Hide ends the run. A new toast replaces
 * the one still showing.
 */
namespace Cragrun.Game.Pellora;

/// <summary>The publisher layer's own short message, which grows in, stays and fades out on scaled time.</summary>
public sealed class PelloraSdkToast : Component
{
    public const string Template = "PelloraTool/ToastCanvas";

    private const float FADE_TIME = 0.15f;
    private const float FADE_HIDE_TIME = 0.5f;

    public FadeGroup CanvasGroup = null!;
    public SceneObject RectToast = null!;
    public Label TxtContent = null!;

    private float PlayingTime;
    private float Duration;
    private int ToastInstanceID;

    public bool IsShow { get; private set; }

    /// <summary>The overlay, hidden, with this component added to it.</summary>
    public static PelloraSdkToast CreateInstance() => Templates.Spawn(Template).Add<PelloraSdkToast>();

    /// <summary>Finds the overlay's parts by their names.</summary>
    public void Initialize()
    {
        CanvasGroup = Owner.Get<FadeGroup>();
        RectToast = Owner.FindChild("Toast")!;
        TxtContent = RectToast.FindChild("Img")!.FindChild("TxtContent")!.Get<Label>();
    }

    /// <returns>An id that no earlier toast had.</returns>
    public int ShowToast(string content, bool blocksRaycasts, float duration)
    {
        TxtContent.Key = content;
        (IsShow, Duration, PlayingTime, CanvasGroup.BlocksPointer) = (true, duration, 0, blocksRaycasts);
        // Counts from 1, so an id differs from the -1 that the facade gives without a toast.
        return ++ToastInstanceID;
    }

    /// <summary>
    /// BlocksPointer must go too, or the invisible overlay would keep blocking the pointer.
    /// </summary>
    public void Hide() => (CanvasGroup.Alpha, CanvasGroup.BlocksPointer, IsShow) = (0, false, false);

    protected override void OnFrame()
    {
        if (!IsShow) return;

        PlayingTime += Clock.Delta;
        // With a Duration of 2 the toast grows until 0.15, holds until 2.15 and fades until 2.65;
        // at 2.4 alpha is 1 - 0.25 / 0.5 = 0.5.
        var t = PlayingTime;
        if (t >= 0 && t < FADE_TIME)
        {
            RectToast.Scale = new Vector2(Maths.Clamp01(t / FADE_TIME));
            CanvasGroup.Alpha = Maths.Clamp01(t / FADE_TIME);
        }
        else if (t > FADE_TIME && t < Duration + FADE_TIME)
        {
            RectToast.Scale = Vector2.One;
            CanvasGroup.Alpha = 1;
        }
        else
        {
            CanvasGroup.Alpha = Maths.Clamp01(1 - ((t - (Duration + FADE_TIME)) / FADE_HIDE_TIME));
        }

        if (PlayingTime > Duration + FADE_TIME + FADE_HIDE_TIME) Hide();
    }
}
