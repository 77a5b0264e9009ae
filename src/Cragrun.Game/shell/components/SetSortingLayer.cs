namespace Cragrun.Game;

/// <summary>Puts the visual on its object in a sorting layer, and keeps it upright however its parent turns.</summary>
public sealed class SetSortingLayer : Component
{
    private const int Order = 10;

    public string SortingLayer = SortingLayers.DecorFar;

    protected override void OnEnable()
    {
        if (Owner.Find<Visual>() is { } visual) (visual.SortingLayer, visual.SortingOrder) = (SortingLayer, Order);
    }

    protected override void OnFrame()
    {
        if (Owner.Parent is { } parent) Owner.LocalRotation = -parent.Rotation;
    }
}
