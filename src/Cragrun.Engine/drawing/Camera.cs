namespace Cragrun.Engine;

/// <summary>An upright view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the screen, if the scene has one.</summary>
    public static Camera? Main => Run.Current.Painter.MainCamera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 10;

    public float HalfWidth => HalfHeight * Aspect;

    public float Aspect => Area.Width / Area.Height;

    public Color Background { get; set; } = Color.Black;

    public LayerMask Shows { get; set; } = LayerMask.All;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Center, new Vector2(HalfWidth, HalfHeight) * 2);

    /// <summary>Set on a camera that is shown inside a widget rather than behind everything.</summary>
    internal Rect? Inset { get; set; }

    /// <summary>How far a shake has thrown the view off the object.</summary>
    internal Vector2 Jolt { get; set; }

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Center) * Matrix3x2.CreateScale(Magnification) * Matrix3x2.CreateTranslation(Area.Center);

    private Vector2 Center => Owner.Position + Jolt;

    private Rect Area => Inset ?? Owner.Run.Screen.Bounds;

    private float Magnification => Area.Height / (2 * HalfHeight);

    public Vector2 WorldToScreen(Vector2 point) => (point - Center) * Magnification + Area.Center;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Area.Center) / Magnification + Center;

    private protected override void LivenessChanged()
    {
        if (IsLive)
            Owner.Run.Painter.Cameras.Add(this);
        else
            Owner.Run.Painter.Cameras.Remove(this);
    }
}
