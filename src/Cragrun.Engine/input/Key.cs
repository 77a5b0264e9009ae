namespace Cragrun.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    O,
    P,
    T,
    X,
    LeftShift,
    Space,
    Enter,
    Escape,
    Backspace,
    Home,
    F12,
}
