namespace Cragrun.Playtest;

/// <summary>What one frame took from its input to its last pixel, in real milliseconds.</summary>
internal readonly record struct ShownFrame(string Place, double Playing, double Rendering, int DrawCalls)
{
    public double Total => Playing + Rendering;
}
