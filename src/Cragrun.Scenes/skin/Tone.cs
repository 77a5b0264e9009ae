namespace Cragrun.Scenes;

/// <summary>A button's colour: green goes on or buys, orange offers, blue navigates, red leaves or destroys, purple plays a video.</summary>
public enum Tone
{
    Green,
    Orange,
    Blue,
    Red,
    Purple,
    Grey,
}
