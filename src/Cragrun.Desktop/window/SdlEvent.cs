/*
 * Maps fixed byte offsets onto SDL's native event record, so that WindowInput can read an event's
 * fields once it has checked the type.
 */
using System.Runtime.InteropServices;

namespace Cragrun.Desktop;

/// <summary>The parts of SDL's event union that the game reads. Which of them mean anything depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    public const uint Window = 0x200;
    public const uint KeyDown = 0x300;
    public const uint KeyUp = 0x301;
    public const uint MouseMotion = 0x400;
    public const uint MouseDown = 0x401;
    public const uint MouseUp = 0x402;
    public const uint MouseWheel = 0x403;

    public const byte FocusGained = 12;
    public const byte FocusLost = 13;
    public const byte LeftButton = 1;

    [FieldOffset(0)] public readonly uint Type;
    [FieldOffset(12)] public readonly byte WindowChange;
    [FieldOffset(13)] public readonly byte Repeat;
    /// <summary>
    /// Shares its bytes with Button: a key event holds a scancode here and a mouse button event a
    /// button number, so check Type before reading either.
    /// </summary>
    [FieldOffset(16)] public readonly int Scancode;
    [FieldOffset(16)] public readonly byte Button;
    [FieldOffset(20)] public readonly int X;
    [FieldOffset(24)] public readonly int Y;
    [FieldOffset(32)] public readonly float Notches;
}
