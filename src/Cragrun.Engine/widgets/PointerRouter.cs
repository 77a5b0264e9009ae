/*
 * Each Route call asks the widget tree what lies under the pointer and carries one gesture
 * forward. Press grabs a target, Drag may hand the grip to a drag taker above it, and Release
 * clicks only if the grabbed target is still under the pointer and no drag began. The fields keep
 * the gesture between calls. Hot keys come last and click their buttons without grabbing them.
 */
namespace Cragrun.Engine;

/// <summary>Turns the pointer and the hot keys into presses, clicks and drags on the widgets.</summary>
internal sealed class PointerRouter(WidgetTree widgets, InputState input)
{
    // A click survives this much travel of an unsteady hand.
    private const float DragThreshold = 8;

    // A tap of a key shows its button down for at least this long.
    private const int LeastLitFrames = 8;

    private PointerTarget? hovered;
    private PointerTarget? held;
    private Vector2 pressPoint;
    private Vector2 lastPoint;
    private bool isDragging;
    private (Button Button, Key Key, int Frames)? lit;

    /// <summary>The live buttons that a key presses.</summary>
    public List<Button> HotkeyButtons { get; } = [];

    public void Route()
    {
        var under = widgets.TargetAt(input.Pointer);
        Hover(under);

        // A target that stops responding in mid-press is released here and loses its click.
        if (held is { Responds: false })
            LetGo();

        if (input.PointerPressed)
            Press(under);
        else if (input.Pointer != lastPoint)
            Drag();

        if (input.PointerReleased)
            Release(under);
        if (input.Wheel != 0 && under?.Owner.FindAbove<ScrollView>() is { Responds: true } view)
            view.Roll(input.Wheel);

        lastPoint = input.Pointer;
        // Runs before PressHotkey, so a button lit in this call keeps its full count.
        PutOutKey();
        PressHotkey();
    }

    private void Hover(PointerTarget? under)
    {
        hovered?.IsHovered = false;
        hovered = under is { Responds: true } ? under : null;
        hovered?.IsHovered = true;
    }

    private void Press(PointerTarget? under)
    {
        (pressPoint, isDragging) = (input.Pointer, false);

        // A disabled control inside a list still lets the list be dragged.
        Grab(under is { Responds: true } ? under : DragTaker(under));
    }

    private void Drag()
    {
        if (held is null || (!isDragging && Vector2.Distance(pressPoint, input.Pointer) < DragThreshold))
            return;

        // Without a taker isDragging stays false, so the press may wander any distance and still
        // click if it ends on its target.
        if (!isDragging && DragTaker(held) is { } taker)
        {
            isDragging = true;
            // The first step covers all the travel since the press: pressed at x 100 and now at
            // 110, the taker gets 10.
            lastPoint = pressPoint;
            if (taker != held)
            {
                LetGo();
                Grab(taker);
            }
        }

        if (isDragging)
            held?.Drag(input.Pointer - lastPoint);
    }

    private void Release(PointerTarget? under)
    {
        var released = held;
        LetGo();
        if (released is { Responds: true } && released == under && !isDragging)
            released.Click();
    }

    private void Grab(PointerTarget? target)
    {
        held = target;
        target?.Press();
    }

    private void LetGo()
    {
        var released = held;
        held = null;
        released?.Release();
    }

    private static PointerTarget? DragTaker(PointerTarget? from)
    {
        for (var widget = from?.Owner; widget is not null; widget = widget.Parent)
        {
            if (widget.Find<PointerTarget>() is { TakesDrags: true, Responds: true } taker)
                return taker;
        }

        return null;
    }

    private void Light(Button button, Key key)
    {
        lit?.Button.IsLit = false;
        button.IsLit = true;
        lit = (button, key, LeastLitFrames);
    }

    private void PutOutKey()
    {
        if (lit is not var (button, key, frames))
            return;

        // A count of 8 reaches 0 after eight calls, and the ninth puts the button out unless the
        // key is still held.
        if (frames > 0 || input.IsHeld(key))
        {
            lit = (button, key, frames - 1);
            return;
        }

        button.IsLit = false;
        lit = null;
    }

    private void PressHotkey()
    {
        // Going backwards, the reachable button that went live last wins a shared key. A click may
        // change this list, so the loop ends with it.
        for (var i = HotkeyButtons.Count - 1; i >= 0; i--)
        {
            if (HotkeyButtons[i] is { Hotkey: { } key } button && input.WasPressed(key) && button.IsReachable)
            {
                input.TakePress(key);
                Light(button, key);
                button.Click();
                return;
            }
        }
    }
}
