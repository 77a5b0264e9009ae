namespace Cragrun.Scenes;

/// <summary>The run of ground that one line of a track lays, which the things after it are placed on.</summary>
/// <param name="Line">The line that laid it.</param>
/// <param name="Start">Where it begins.</param>
/// <param name="Length">What its percentages are of.</param>
/// <param name="Launch">The x of the lip or crest where a car leaves the ground.</param>
internal sealed record Stretch(TrackLine Line, Vector2 Start, float Length, float Launch)
{
    /// <summary>The x of a distance or a percentage from the start.</summary>
    public float X(TrackLine asker, string at) => Start.X + (at.EndsWith('%') ? asker.AsNumber(at[..^1]) / 100 * Length : asker.AsNumber(at));
}
