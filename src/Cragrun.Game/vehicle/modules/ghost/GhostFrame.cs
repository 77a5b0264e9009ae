using System.Globalization;

namespace Cragrun.Game;

/// <summary>Where a recorded car was in one frame.</summary>
public readonly record struct GhostFrame(Vector2 Position, float Angle)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Position.X:F2} {Position.Y:F2} {Maths.Repeat(Angle, 360):F0}");

    /// <summary>The frame as a record writes it, closed by the frame separator: one text made per frame.</summary>
    public string ToLine() =>
        string.Create(CultureInfo.InvariantCulture, $"{Position.X:F2} {Position.Y:F2} {Maths.Repeat(Angle, 360):F0}{GhostRecord.FrameSeparator}");

    internal static GhostFrame? Parse(string[] fields) =>
        fields.Length == 3 && Number(fields[0]) is { } x && Number(fields[1]) is { } y && Number(fields[2]) is { } angle
            ? new GhostFrame(new Vector2(x, y), angle)
            : null;

    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;
}
