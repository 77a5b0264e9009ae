namespace Cragrun.Engine;

/// <summary>Keys, pointer and tilt as they stand in this frame. The host sends events, which take effect as the next frame begins.</summary>
public sealed class InputState
{
    private const float TiltPerFrame = 0.15f;

    private readonly Queue<InputEvent> events = new();
    private readonly PressState[] keys = new PressState[Enum.GetValues<Key>().Length];
    private PressState button;

    private enum EventKind
    {
        Key,
        PointerMove,
        PointerButton,
        Wheel,
        Character,
    }

    /// <summary>The pointer's place on the screen.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public bool PointerHeld => button.IsHeld;

    public bool PointerPressed => button.WasPressed;

    public bool PointerReleased => button.WasReleased;

    /// <summary>Notches the wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>-1 while left or A is held, 1 for right or D, else 0.</summary>
    public float Horizontal => Axis(IsHeld(Key.Left) || IsHeld(Key.A), IsHeld(Key.Right) || IsHeld(Key.D));

    /// <summary>-1 while down is held, 1 for up, else 0.</summary>
    public float Vertical => Axis(IsHeld(Key.Down), IsHeld(Key.Up));

    /// <summary>The device's lean from -1 (left) to 1. A desktop does not lean, so this eases after <see cref="Horizontal"/>.</summary>
    public float Tilt { get; private set; }

    public bool IsHeld(Key key) => keys[(int)key].IsHeld;

    /// <summary>Whether the key went down in this frame and nothing has taken the press.</summary>
    public bool WasPressed(Key key) => keys[(int)key].WasPressed;

    public bool WasReleased(Key key) => keys[(int)key].WasReleased;

    /// <summary>Like <see cref="WasPressed"/>, and hides the press from everyone who asks later, so that one press does one thing.</summary>
    public bool TakePress(Key key)
    {
        if (!WasPressed(key))
            return false;

        keys[(int)key].HasChanged = false;
        return true;
    }

    public void SendKey(Key key, bool down) => events.Enqueue(new InputEvent(EventKind.Key, (int)key, down));

    public void SendPointerMove(Vector2 screenPoint) => events.Enqueue(new InputEvent(EventKind.PointerMove, Amount: screenPoint));

    public void SendPointerButton(bool down) => events.Enqueue(new InputEvent(EventKind.PointerButton, Down: down));

    public void SendWheel(float notches) => events.Enqueue(new InputEvent(EventKind.Wheel, Amount: new Vector2(0, notches)));

    public void SendCharacter(char character) => events.Enqueue(new InputEvent(EventKind.Character, character));

    /// <summary>Lets go of everything, since a window in the background hears of no releases.</summary>
    internal void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            SendKey(key, down: false);
        SendPointerButton(down: false);
    }

    internal void Advance()
    {
        foreach (ref var key in keys.AsSpan())
            key.HasChanged = false;
        button.HasChanged = false;
        Wheel = 0;
        Typed = "";

        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();
        Tilt = Maths.MoveTowards(Tilt, Horizontal, TiltPerFrame);
    }

    private static float Axis(bool negative, bool positive) => (positive ? 1 : 0) - (negative ? 1 : 0);

    private bool TryApply(InputEvent next)
    {
        switch (next.Kind)
        {
            case EventKind.Key:
                return keys[next.Code].TrySet(next.Down);
            case EventKind.PointerButton:
                return button.TrySet(next.Down);
            case EventKind.PointerMove when button.HasChanged:
                // A press or release counts where it happened, not where the pointer went next.
                return false;
            case EventKind.PointerMove:
                Pointer = next.Amount;
                return true;
            case EventKind.Wheel:
                Wheel += next.Amount.Y;
                return true;
            default:
                Typed += (char)next.Code;
                return true;
        }
    }

    private readonly record struct InputEvent(EventKind Kind, int Code = 0, bool Down = false, Vector2 Amount = default);
}
