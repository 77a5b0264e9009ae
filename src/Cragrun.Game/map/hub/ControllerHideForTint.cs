namespace Cragrun.Game;

/// <summary>Makes a click on the tint behind the map's panes close the open one.</summary>
public sealed class ControllerHideForTint : Component
{
    protected override void OnEnable() => Owner.GetOrAdd<Button>().Bind(() => MapUIView.Current?.Hide());
}
