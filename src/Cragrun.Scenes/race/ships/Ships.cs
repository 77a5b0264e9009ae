/*
 * Builds both ships from the same parts, a root that stays put and a child ship with its beam, and
 * describes their flights as animator clips. The dropship arrives and then leaves by itself, while
 * the carrier hovers in a loop and has its departure as a separate state. Both flights are
 * relative to the root, so Hover is the place where arrival, waiting and departure meet.
 */
namespace Cragrun.Scenes;

/// <summary>The tournament's two ships: the dropship over the grid, and the carrier that waits beyond the finish.</summary>
internal static class Ships
{
    private const float ArrivalSeconds = 1.7f;

    private static readonly Vector2 Hover = new(0, 7.6f);
    private static readonly Vector2 Entry = new(-34, 15);
    private static readonly Vector2 Exit = new(46, 26);

    private static readonly Vector2 PastTheFinish = new(10, 0);

    /// <summary>It lies beyond the beam's middle, so that the car is inside the beam when its nose arrives.</summary>
    private static readonly Rect CatchingArea = new(2, -20, 8, 200);

    public static void Dropship(Vector2 start)
    {
        // Only the root is placed in the world; the ship moves beneath it in local coordinates.
        var root = new SceneObject("StartShip").At(start);
        var (ship, beam) = Craft(root, "ship_drop");
        // The ship is switched off until the arrival's cue at 0 turns it on, so nothing hangs at
        // Entry before the clip plays.
        ship.At(Entry).Inactive();

        // Next must match the name given to the departure state below, or the clips do not join
        // up. The beam starts to show at 1.2, just before the ship settles at 1.3.
        var arrival = new Clip(ShipAnimation.ArrivalClip, ArrivalSeconds) { Next = "Leave" }
            .Cue(0, () => ship.Active = true)
            .During(0, 1.3f).Move(ship, Entry, Hover).Turn(ship, -16, 0, Ease.Overshoot)
            .During(1.2f, ArrivalSeconds).Tint(beam, Color.White.WithAlpha(0), Color.White);
        var animator = root.Add<Animator>().State(arrival).State(Departure("Leave", ship, beam, pause: 0.5f));
        root.Add(new ShipAnimation { Anim = animator, spawnloc = ship });
    }

    public static void Carrier(Vector2 finish)
    {
        var root = new SceneObject("FinishShip").At(finish + PastTheFinish);
        var (ship, beam) = Craft(root, "ship_carrier");

        var waiting = new Clip("Hover", 2) { Loops = true }
            .Move(ship, Hover, Hover + new Vector2(0, 0.5f), Ease.ThereAndBack)
            .Tint(beam, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.6f), Ease.ThereAndBack);
        var animator = root.Add<Animator>().Entry(waiting).State(Departure(ShipAnimation.DepartureClip, ship, beam, pause: 0.6f));
        // The trigger belongs to the root, not to the ship, so it does not bob with the hover or
        // fly off with the departure.
        root.With(new BoxCollider { Size = CatchingArea.Size, Offset = CatchingArea.Center, IsTrigger = true })
            .Add(new ShipAnimation { isStart = false, Anim = animator, spawnloc = ship });
    }

    private static (SceneObject Ship, SpriteRenderer Beam) Craft(SceneObject root, string sprite)
    {
        var ship = root.Child("Ship").With(new SpriteRenderer(sprite) { SortingLayer = SortingLayers.Foreground, SortingOrder = 1 });
        return (ship, ship.Child("Beam").Add(new SpriteRenderer("ship_beam") { SortingLayer = SortingLayers.Foreground }));
    }

    /// <summary>The beam fades during the pause, and the ship climbs away.</summary>
    private static Clip Departure(string name, SceneObject ship, SpriteRenderer beam, float pause)
    {
        // The whole departure lasts this long, so the pause is taken out of the climb: a pause of
        // 0.5 leaves 1.3 seconds to climb, and 0.6 leaves 1.2. A pause must stay below it.
        const float seconds = 1.8f;
        return new Clip(name, seconds)
            .During(0, pause).Tint(beam, Color.White, Color.White.WithAlpha(0), Ease.In)
            .During(pause, seconds).Move(ship, Hover, Exit, Ease.In).Turn(ship, 0, 18)
            .Cue(seconds, () => ship.Active = false);
    }
}
