namespace Cragrun.Game;

/// <summary>Waves its object's line like a banner that is held by its first point.</summary>
public sealed class tessin_banerWave_test : Component
{
    public float speed = 5;
    public float amplitude = 0.2f;
    public float frequency = 0.8f;
    public float pointOffset = 0.5f;

    protected override void OnFrame()
    {
        var points = Owner.Get<LineRenderer>().Points;
        for (var i = 1; i < points.Length; i++)
        {
            var x = pointOffset * i;
            points[i] = new Vector2(x, (float)Math.Sin(frequency * (Clock.Time * speed + x)) * amplitude);
        }
    }
}
