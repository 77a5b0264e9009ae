namespace Cragrun.Engine;

/// <summary>The root of an interface: a box that covers the screen, drawn over the world.</summary>
public sealed class Canvas : Box
{
    /// <summary>Higher orders are drawn on top and get the pointer first; of equals, the one shown last.</summary>
    public int Order { get; init; }

    public override Vector2 Size => Owner.Run.Screen.Size;

    internal override void Place()
    {
        var center = Size / 2;
        Owner.Origin = Owner.Parent?.ToLocal(center) ?? center;
    }

    private protected override void Attached()
    {
        base.Attached();
        Owner.RefreshInterfaceFlag();
        Place();
    }

    private protected override void LivenessChanged()
    {
        if (IsLive)
            Owner.Run.Widgets.Add(this);
        else
            Owner.Run.Widgets.Remove(this);
    }
}
