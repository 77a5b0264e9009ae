namespace Cragrun.Engine;

/// <summary>Shows in a box what a camera sees, over whatever lies behind the box. That camera no longer fills the screen.</summary>
public sealed class CameraView : Visual
{
    public required Camera Camera { get; init; }

    public override Rect LocalBounds => Owner.Box!.LocalArea;

    protected internal override void Draw(DrawList list)
    {
        var clip = list.Clip;
        Camera.Inset = Bounds;
        list.Clip = clip?.Intersect(Bounds) ?? Bounds;
        Owner.Run.Painter.PaintWorld(list, Camera);
        list.Clip = clip;
    }

    private protected override void Attached() => Camera.Inset = LocalBounds;
}
