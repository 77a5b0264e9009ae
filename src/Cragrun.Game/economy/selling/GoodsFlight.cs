namespace Cragrun.Game;

/// <summary>
/// A handful of icons that burst from where goods were bought and gather in their counter, which swells as each lands. They
/// fan out on the counter's side, so that none of them hangs over the amount or the price that the player is reading.
/// </summary>
public sealed class GoodsFlight : Component
{
    public const string Template = "GoodsFlight";

    private const float FlightTime = 0.65f;
    private const float Stagger = 0.025f;
    private const float WidestBurst = 220;
    private const int FewestIcons = 2;
    private const float FanDegrees = 100;
    private const float BumpTime = 0.18f;
    private const float BumpSwell = 0.22f;

    public required List<Image> Icons;

    private SceneObject? counter;
    private Vector2 restingScale;
    private float bumpLeft;

    /// <summary>Larger amounts take more icons.</summary>
    public static void Launch(string sprite, int amount, SceneObject from, SceneObject to)
    {
        var flight = Templates.Spawn<GoodsFlight>(Template);
        flight.counter = to;

        // Another flight into the same counter may have it swollen just now.
        flight.restingScale = Stage.FindAll<GoodsFlight>().FirstOrDefault(other => other != flight && other.counter == to)?.restingScale ?? to.Scale;
        var icons = flight.Icons.Take(FewestIcons + int.Log2(amount)).ToList();
        foreach (var (index, icon) in icons.Index())
        {
            icon.SpriteName = sprite;
            var (start, end) = (from.Position, to.Position);
            var bend = Bend(start, end, (index + 0.5f) / icons.Count, Dice.Range(WidestBurst / 2, WidestBurst));
            flight.AfterReal(index * Stagger, () => flight.Begin(flight.Fly(icon.Owner, start, bend, end)));
        }

        flight.AfterReal(icons.Count * Stagger + FlightTime + BumpTime, flight.Owner.Destroy);
    }

    /// <summary>
    /// Where an icon turns for its counter: <paramref name="reach"/> from the start, in a fan around the counter's direction,
    /// <paramref name="share"/> (0 to 1) across it.
    /// </summary>
    public static Vector2 Bend(Vector2 start, Vector2 end, float share, float reach)
    {
        var heading = end == start ? 90 : (end - start).Angle();
        return start + Maths.Direction(heading + (share - 0.5f) * FanDegrees) * reach;
    }

    /// <summary>
    /// Where an icon is at <paramref name="t"/> (0 to 1) of its flight: on one arc, bent by the fan, and fast at first, so
    /// that it leaves the goods and the amount beside them at once and slows only as it nears its counter.
    /// </summary>
    public static Vector2 At(Vector2 start, Vector2 bend, Vector2 end, float t)
    {
        var along = 1 - (1 - t) * (1 - t);
        return Vector2.Lerp(Vector2.Lerp(start, bend, along), Vector2.Lerp(bend, end, along), along);
    }

    protected override void OnFrame()
    {
        if (counter is null || bumpLeft <= 0 || !counter.Exists()) return;

        bumpLeft = Math.Max(0, bumpLeft - Clock.RealDelta);
        counter.Scale = restingScale * (1 + BumpSwell * MathF.Sin(MathF.PI * (1 - bumpLeft / BumpTime)));
    }

    protected override void OnDestroy()
    {
        if (counter is not null && counter.Exists()) counter.Scale = restingScale;
    }

    private IEnumerator<Wait> Fly(SceneObject icon, Vector2 start, Vector2 bend, Vector2 end)
    {
        icon.Active = true;
        for (var t = 0f; t < 1; t += Clock.RealDelta / FlightTime)
        {
            icon.Position = At(start, bend, end, t);
            icon.Scale = new Vector2(MathF.Sqrt(MathF.Sin(t * MathF.PI)));
            yield return Wait.Frame;
        }

        icon.Active = false;
        bumpLeft = BumpTime;
    }
}
