namespace Cragrun.Game;

/// <summary>A handful of icons that burst from where goods were bought and gather in their counter.</summary>
public sealed class GoodsFlight : Component
{
    public const string Template = "GoodsFlight";

    private const float FlightTime = 0.65f;
    private const float Stagger = 0.025f;
    private const float WidestBurst = 220;
    private const int FewestIcons = 2;

    public required List<Image> Icons;

    /// <summary>Larger amounts take more icons.</summary>
    public static void Launch(string sprite, int amount, SceneObject from, SceneObject to)
    {
        var flight = Templates.Spawn<GoodsFlight>(Template);
        var icons = flight.Icons.Take(FewestIcons + int.Log2(amount)).ToList();
        foreach (var (index, icon) in icons.Index())
        {
            icon.SpriteName = sprite;
            var (start, end) = (from.Position, to.Position);
            var bend = start + Maths.Direction(360f * index / icons.Count) * Dice.Range(WidestBurst / 2, WidestBurst);
            flight.AfterReal(index * Stagger, () => flight.Begin(Fly(icon.Owner, start, bend, end)));
        }

        flight.AfterReal(icons.Count * Stagger + FlightTime, flight.Owner.Destroy);
    }

    private static IEnumerator<Wait> Fly(SceneObject icon, Vector2 start, Vector2 bend, Vector2 end)
    {
        icon.Active = true;
        for (var t = 0f; t < 1; t += Clock.RealDelta / FlightTime)
        {
            icon.Position = Vector2.Lerp(Vector2.Lerp(start, bend, Ease.Out(t)), end, Ease.In(t));
            icon.Scale = new Vector2(MathF.Sqrt(MathF.Sin(t * MathF.PI)));
            yield return Wait.Frame;
        }

        icon.Active = false;
    }
}
