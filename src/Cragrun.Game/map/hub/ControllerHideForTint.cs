namespace Cragrun.Game;

/// <summary>Makes a click on the tint behind the map's panes close the open one.</summary>
public sealed class ControllerHideForTint : Component
{
    /// <summary>The map's hub, found when the tint is shown.</summary>
    public MapUIView? uiView;

    protected override void OnEnable()
    {
        uiView = MapUIView.Current;
        Owner.GetOrAdd<Button>().Bind(() => uiView?.Hide());
    }
}
