namespace Cragrun.Scenes;

/// <summary>The wheel's rim lights: they stroll while it waits, race while it spins and flash for a prize. Sectors out of play are dimmed.</summary>
internal sealed class FortuneLights(Fortune wheel, Image[] bulbs) : Component
{
    private const float Afterglow = 0.16f;
    private const float OutOfPlayAlpha = 0.3f;

    protected override void OnFrame()
    {
        var (stepsPerSecond, spacing) = wheel.isSpinning ? (24, 6) : wheel.isDraging ? (7, 2) : (3, 3);
        var step = (int)(Clock.RealTime * stepsPerSecond);
        for (var index = 0; index < bulbs.Length; index++)
        {
            var isLit = index % spacing == step % spacing;
            bulbs[index].Color = Color.White.WithAlpha(isLit ? 1 : Math.Max(0, bulbs[index].Color.A - Clock.RealDelta / Afterglow));
        }

        if (wheel.IsBusy) return;

        foreach (var (index, sector) in wheel.sectors.Index())
            sector.Owner.GetOrAdd<FadeGroup>().Alpha = wheel.weight[index] > 0 ? 1 : OutOfPlayAlpha;
    }
}
