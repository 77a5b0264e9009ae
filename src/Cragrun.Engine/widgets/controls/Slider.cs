namespace Cragrun.Engine;

/// <summary>A value from 0 to <see cref="Max"/> along a box, shown by a fill and a thumb.</summary>
public sealed class Slider : PointerTarget
{
    public Slider() => TakesDrags = true;

    public event Action<float>? Changed;

    public float Max { get; set; } = 1;

    public Image? Fill { get; init; }

    /// <summary>A child box that travels from the left edge to the right.</summary>
    public Box? Thumb { get; init; }

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, 0, Max);
            if (field == clamped)
                return;

            field = clamped;
            Changed?.Invoke(clamped);
        }
    }

    internal override void Press()
    {
        base.Press();
        FollowPointer();
    }

    internal override void Drag(Vector2 step) => FollowPointer();

    protected internal override void OnAfterFrame()
    {
        var fraction = Maths.InverseLerp(0, Max, Value);
        Fill?.FillAmount = fraction;
        Thumb?.Anchor = Thumb.Anchor with { X = fraction };
    }

    private void FollowPointer()
    {
        var area = Owner.Box!.LocalArea;
        Value = Max * Maths.InverseLerp(area.Min.X, area.Max.X, Owner.ToLocal(Ambient.Input.Pointer).X);
    }
}
