namespace Cragrun.Engine;

public sealed partial class SceneObject
{
    private Matrix3x2 world;
    private float worldRotation;
    private bool isPoseStale = true;
    private int poseVersion;

    /// <summary>The position in the parent's space; for a widget, measured from its anchor.</summary>
    public Vector2 LocalPosition
    {
        get;
        set => ChangePose(ref field, value);
    }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float LocalRotation
    {
        get;
        set => ChangePose(ref field, value);
    }

    /// <summary>The scale relative to the parent.</summary>
    public Vector2 Scale
    {
        get;
        set => ChangePose(ref field, value);
    } = Vector2.One;

    /// <summary>The position in the world; for a widget, on the screen.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    /// <summary>Degrees counter-clockwise in the world. Whole turns are not taken off.</summary>
    public float Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }

        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The direction of the object's x axis.</summary>
    public Vector2 Right => Maths.Direction(Rotation);

    /// <summary>The direction of the object's y axis.</summary>
    public Vector2 Up => Maths.Direction(Rotation + 90);

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref world;
        }
    }

    /// <summary>Differs from its last reading whenever this object or an ancestor has moved since.</summary>
    internal int PoseVersion
    {
        get
        {
            RefreshPose();
            return poseVersion;
        }
    }

    /// <summary>Where in the parent's space <see cref="LocalPosition"/> is measured from.</summary>
    internal Vector2 Origin
    {
        get;
        set => ChangePose(ref field, value);
    }

    private float Handedness => WorldMatrix.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space. An object scaled to nothing has only its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void ChangePose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        if (isPoseStale)
            return;

        isPoseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!isPoseStale)
            return;

        var turn = LocalRotation == 0 ? Vector2.UnitX : Maths.Direction(LocalRotation);
        var place = Origin + LocalPosition;
        world = new Matrix3x2(turn.X * Scale.X, turn.Y * Scale.X, -turn.Y * Scale.Y, turn.X * Scale.Y, place.X, place.Y);
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            world *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation + LocalRotation * Parent.Handedness;
        }

        isPoseStale = false;
        poseVersion++;
    }
}
