namespace Cragrun.Engine;

/// <summary>A value that glides through points: <c>900&gt;200</c> over a whole layer, <c>900&gt;200/0.1</c> in 0.1 s.</summary>
internal sealed class Sweep(float[] points, float? seconds = null)
{
    public static Sweep Parse(string text, Func<string, float> toNumber)
    {
        var parts = text.Split('/', 2);
        return new Sweep([.. parts[0].Split('>').Select(toNumber)], parts.Length > 1 ? toNumber(parts[1]) : null);
    }

    /// <summary>Glides by ratio rather than by difference, which is how the ear hears pitch.</summary>
    public float At(float time, float duration)
    {
        var place = Maths.Clamp01(time / (seconds ?? duration)) * (points.Length - 1);
        var index = (int)place;
        return index == points.Length - 1 ? points[index] : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
