namespace Cragrun.Engine;

/// <summary>How the lines of a text line up with each other.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
