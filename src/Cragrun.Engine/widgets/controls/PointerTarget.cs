namespace Cragrun.Engine;

/// <summary>A box that takes the pointer. With no one listening it simply keeps the pointer from what lies behind.</summary>
public class PointerTarget : Component
{
    public event Action? Pressed;

    /// <summary>Follows every press, also when a drag takes it away or the target goes inactive.</summary>
    public event Action? Released;

    public event Action? Clicked;

    /// <summary>The pointer's step on the screen, while a target that <see cref="TakesDrags"/> is dragged.</summary>
    public event Action<Vector2>? Dragged;

    public bool Interactable { get; set; } = true;

    /// <summary>Takes over drags that begin on this target or on one below it; such a drag is no click.</summary>
    public bool TakesDrags { get; init; }

    public bool IsHovered { get; internal set; }

    public bool IsHeld { get; private set; }

    /// <summary>Whether a click on its middle would work now: it responds, is on the screen and nothing covers it.</summary>
    public bool IsReachable =>
        Responds && Owner.Box?.ScreenBounds.Center is { } middle && Owner.Run.Screen.Bounds.Contains(middle)
        && Owner.Run.Widgets.TargetAt(middle) == this;

    internal bool Responds
    {
        get
        {
            for (var widget = Owner; widget is not null; widget = widget.Parent)
            {
                if (widget.Find<FadeGroup>() is { Interactable: false })
                    return false;
            }

            return IsLive && Interactable;
        }
    }

    /// <summary>Makes this the only click handler.</summary>
    public void Bind(Action click) => Clicked = click;

    /// <summary>Does what a click does.</summary>
    public virtual void Click() => Clicked?.Invoke();

    internal virtual void Press()
    {
        IsHeld = true;
        Pressed?.Invoke();
    }

    internal void Release()
    {
        IsHeld = false;
        Released?.Invoke();
    }

    internal virtual void Drag(Vector2 step) => Dragged?.Invoke(step);
}
