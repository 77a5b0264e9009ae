namespace Cragrun.Game;

/// <summary>A pane of the map. It is open while its animator says so, and hides itself once anyone clears the shared flag.</summary>
public abstract class MapPane : Component
{
    /// <summary>The animator parameter that opens and closes a pane.</summary>
    public const string is_ON = "is_ON";

    /// <summary>The flag that all panes share: some pane is open.</summary>
    public static bool OpenWindow
    {
        get => ProgressManager.instance.settings.OpenWindow;
        set => ProgressManager.instance.settings.OpenWindow = value;
    }

    public bool IsOpen => PaneAnimator.GetBool(is_ON);

    protected abstract Animator PaneAnimator { get; }

    /// <summary>Takes this pane away and leaves the flag alone, so another pane can follow it.</summary>
    public virtual void Hide() => PaneAnimator.SetBool(is_ON, false);

    protected void Open()
    {
        Owner.Active = true;
        OpenWindow = true;
        PaneAnimator.SetBool(is_ON, true);
    }

    protected override void OnFrame()
    {
        if (IsOpen && !OpenWindow) Hide();
    }
}
