namespace Cragrun.Engine;

/// <summary>A window onto a larger box, moved by dragging and by the wheel.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float GlideKeptPerFrame = 0.9f;
    private const float WheelStep = 140;
    private const float RestingSpeed = 0.05f;

    private Vector2 glide;

    public ScrollView() => TakesDrags = true;

    /// <summary>The child that is moved. It stays centred along an axis on which it fits or does not scroll.</summary>
    public required Box Content { get; init; }

    public required Axes Axes { get; init; }

    /// <summary>How far it has been scrolled: 0 at the left or the top, 1 at the other end.</summary>
    public float Position
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    /// <summary>How far it has been scrolled, in layout units. Setting it ends a glide.</summary>
    public float Offset
    {
        get => Position * Travel;
        set => (Position, glide) = (CanScroll ? value / Travel : 0, default);
    }

    /// <summary>A box that travels down its parent as a vertical view scrolls.</summary>
    public Box? Thumb { get; set; }

    /// <summary>Whether there is more than fits.</summary>
    public bool CanScroll => Travel > 0;

    private float Travel => Math.Max(0, Along(Content.Size - Owner.Box!.Size));

    /// <summary>Scrolls at once so that something within the content is as near the middle as it can be.</summary>
    public void CenterOn(SceneObject item)
    {
        Owner.Run.Widgets.Arrange();
        glide = default;
        Move(Owner.Box!.LocalArea.Center - Owner.ToLocal(item.Position));
        PlaceContent();
    }

    internal void Roll(float notches) => glide += new Vector2(1, -1) * (notches * WheelStep * (1 - GlideKeptPerFrame));

    internal override void Drag(Vector2 step)
    {
        glide = step / Owner.WorldScale;
        Move(glide);
        base.Drag(step);
    }

    protected internal override void OnAfterFrame()
    {
        if (!IsHeld)
            Move(glide);

        // A hand that rests before letting go throws nothing.
        glide *= IsHeld ? GlideKeptPerFrame / 2 : GlideKeptPerFrame;
        if (glide.Length() < RestingSpeed)
            glide = default;
        Thumb?.Anchor = Thumb.Pivot = new Vector2(0.5f, 1 - Position);
        PlaceContent();
    }

    private float Along(Vector2 vector) => Vector2.Dot(vector, Axes.Mask());

    private void Move(Vector2 step)
    {
        if (CanScroll)
            Position += Along(step * new Vector2(-1, 1)) / Travel;
    }

    private void PlaceContent() => Content.Owner.LocalPosition = Axes.Mask() * new Vector2(-1, 1) * ((Position - 0.5f) * Travel);
}
