namespace Cragrun.Scenes;

/// <summary>Scenery that nothing touches.</summary>
internal sealed class Decor(Declaration declared) : Piece
{
    /// <summary>The middle part of a sprite's width that is taken to meet the ground.</summary>
    private const float Footprint = 0.6f;

    private readonly Figure look = declared.Look();
    private readonly bool leans = declared.Line.Flag("lean");
    private readonly string plane = declared.Line.Flag("front") ? SortingLayers.Water : SortingLayers.DecorFar;

    /// <summary>The mean distance between scattered ones; 0 if it is only placed by hand.</summary>
    public float Every { get; } = declared.Line.Size("every", 0);

    public (float From, float To) Scales { get; } = declared.Line.AsRange(declared.Line.Option("scale") ?? "1", declared.Line.AsNumber);

    public float SteepestSlope { get; } = declared.Line.Size("slope", 20);

    public override bool IsObstacle => false;

    public override float Width => look.Width;

    public override float Height => look.Top;

    public override void Build(SceneObject group, Spot spot, HillCurve ground)
    {
        var halfFoot = spot.HalfWidth * Footprint;
        var (left, right) = (ground.HeightAt(spot.X - halfFoot), ground.HeightAt(spot.X + halfFoot));

        // It sinks until no part of its foot is in the air; the ground is drawn over what is buried.
        var y = MathF.Min(ground.HeightAt(spot.X), leans ? (left + right) / 2 : MathF.Min(left, right));
        var shown = look.Stand(group, plane, order: -(int)Height).Owner.At(spot.X, y + spot.Up);
        shown.Turned(leans ? ground.AngleAt(spot.X, 2 * halfFoot) : 0).Scale *= new Vector2(spot.Flip ? -spot.Scale : spot.Scale, spot.Scale);
    }
}
