namespace Cragrun.Game;

/// <summary>The pane that says that no video is available. There is never more than one.</summary>
public sealed class NoVideoAvailable : Component
{
    public const string Template = "pane_no_video";

    private const string IsOn = "is_ON";
    private const float ClosingSeconds = 0.4f;

    /// <summary>Opens and closes the pane.</summary>
    public required Animator anim;

    /// <summary>What the pane says, shown a frame after the pane starts.</summary>
    public required SceneObject content;

    private Routine? closing;

    /// <summary>The open pane, if any.</summary>
    public static NoVideoAvailable? window
    {
        get => PerRun<Slot>().Window.OrNull();
        private set => PerRun<Slot>().Window = value;
    }

    /// <summary>The animator of the pane that was enabled last.</summary>
    public static Animator? anims
    {
        get => PerRun<Slot>().Anims;
        private set => PerRun<Slot>().Anims = value;
    }

    private static Action? Callback
    {
        get => PerRun<Slot>().Callback;
        set => PerRun<Slot>().Callback = value;
    }

    /// <summary>Opens the pane, over the map's other panes when there is a map. Of several requests, only the latest one's callback runs when it closes.</summary>
    public static void Show(Action? callback)
    {
        Clock.Scale = 1;
        ProgressManager.instance.settings.OpenWindow = true;
        Callback = callback;
        if (window is { } open)
        {
            // A pane that is closing opens again, or the flag just set would outlive it.
            open.closing?.Stop();
            open.closing = null;
            open.anim.SetBool(IsOn, true);
            return;
        }

        window = Templates.Spawn<NoVideoAvailable>(Template, MapUIView.Current?._objParrentOverlay);
        window.anim.SetBool(IsOn, true);
    }

    public static void Show() => Show(null);

    public void Close()
    {
        if (closing is not null) return;

        Callback?.Invoke();
        ProgressManager.instance.settings.OpenWindow = false;
        anim.SetBool(IsOn, false);
        closing = AfterReal(ClosingSeconds, Owner.Destroy);
    }

    protected override void OnEnable() => anims = anim;

    protected override void OnStart() => Begin(ShowContent());

    protected override void OnDestroy()
    {
        Callback = null;
        if (window == this) window = null;
    }

    private IEnumerator<Wait> ShowContent()
    {
        yield return Wait.Frame;
        content.Active = true;
    }

    private sealed class Slot
    {
        public NoVideoAvailable? Window;
        public Animator? Anims;
        public Action? Callback;
    }
}
