namespace Cragrun.Scenes;

/// <summary>Lays the ground of the location whose background the free camera shows, and lays it anew when that changes.</summary>
internal sealed class LocationGround(CameraController camera) : Component
{
    private const float Reach = 600;
    private const float Surface = -5.5f;
    private const float Wave = 40;
    private const float Swell = 1.6f;

    private readonly HillCurve rolling = new(Enumerable.Range(0, (int)(2 * Reach / Wave) + 1)
        .Select(i => new HillPoint(i * Wave - Reach, Surface + (i % 2 == 0 ? 0 : Swell) - i % 3 * Swell / 4)));

    private SceneObject? ground;
    private int shown;

    protected override void OnFrame()
    {
        // The background falls back on the first location for a number it does not know, and so does the ground.
        var location = camera.locnum is >= 1 and <= Locations.Count ? camera.locnum : Locations.Egypt;
        if (location == shown)
            return;

        ground?.Destroy();
        ground = TrackScene.Ground(Kit.NameOf(location), rolling);
        shown = location;
    }
}
