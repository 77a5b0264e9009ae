namespace Cragrun.Game;

/// <summary>The pane that says that no video is available. There is never more than one.</summary>
public sealed class NoVideoAvailable : Component
{
    public const string Template = "pane_no_video";

    private const string IsOn = "is_ON";
    private const float ClosingSeconds = 0.4f;

    public required Animator anim;

    private Action? Callback;
    private Routine? closing;

    /// <summary>Opens the pane. Of several requests, only the latest one's callback runs when it closes.</summary>
    public static void Show(Action? callback = null)
    {
        Clock.Scale = 1;
        ProgressManager.instance.settings.OpenWindow = true;
        var window = Stage.Single<NoVideoAvailable>() ?? Templates.Spawn<NoVideoAvailable>(Template);
        window.closing?.Stop();
        (window.Callback, window.closing) = (callback, null);
        window.anim.SetBool(IsOn, true);
    }

    public void Close()
    {
        if (closing is not null) return;

        closing = AfterReal(ClosingSeconds, Owner.Destroy);
        ProgressManager.instance.settings.OpenWindow = false;
        anim.SetBool(IsOn, false);
        Callback?.Invoke();
    }
}
