namespace Cragrun.Scenes;

/// <summary>A zone, too tall to jump, that opens a lesson of the first race.</summary>
internal sealed class Lesson(Declaration declared) : Piece
{
    private readonly TutorialType lesson = declared.Line.AsMember<TutorialType>(declared.Line.Value(1, "lesson"));

    public override bool IsObstacle => false;

    public override float Width => 2;

    public override float Height => 120;

    public override void Build(SceneObject group, Spot spot, HillCurve ground)
    {
        var zone = group.Child($"Lesson {lesson}").At(ground.PointAt(spot.X)).OnLayer(Layers.Hazard);
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(Width, Height) });
        zone.Add(new TutorialTrigger { typeTutorialTriger = lesson });
    }
}
