namespace Cragrun.Scenes;

/// <summary>Something that a kit declares and a track places by name.</summary>
public abstract class Piece
{
    private const float Gap = 0.06f;

    public abstract float Width { get; }

    /// <summary>The rise from one to the next in a tower.</summary>
    public abstract float Height { get; }

    /// <summary>The distance from one to the next when they stand side by side.</summary>
    public virtual float Spacing => Width + Gap;

    /// <summary>Whether a car can run into it.</summary>
    public virtual bool IsObstacle => true;

    /// <summary>Makes one, as a child of its difficulty's group.</summary>
    public abstract void Build(SceneObject group, Spot spot, HillCurve ground);
}
