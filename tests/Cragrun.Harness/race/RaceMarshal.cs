/*
 * Judges one race from samples taken each frame. Watch adds the frame's time to running totals and
 * compares each opponent's outline with the one kept from the frame before. Outcome reads those
 * totals and the race's own state, and stays null while the drive should go on. Once it has a
 * value, Report turns the totals into shares and counts. Watch must run once a frame, since each
 * call adds a whole Clock.Delta.
 */
namespace Cragrun.Harness;

/// <summary>Watches a race frame by frame for its end, and for what should never happen in one.</summary>
internal sealed class RaceMarshal(RaceManager race)
{
    private const float HopelessSeconds = 12;
    private const float OverturnedSeconds = 4;

    /// <summary>A car with nothing below it for this long is not merely crossing a gap.</summary>
    private const float FallingSeconds = 2;

    private readonly StallWatch player = new(race.carController, race.start.Position.X);
    private readonly StallWatch[] opponents = [.. race.Opponents.Select(opponent => new StallWatch(opponent, race.start.Position.X))];
    private readonly Rect?[] shownAt = [.. race.Opponents.Select(Outline)];
    private float secondsOverNothing;
    private float secondsAirborne;
    private float secondsInCompany;
    private int pops;

    /// <summary>
    /// The first match wins, so a car that is inactive in a finished race still counts as finished.
    /// A current stall of 5 s on the roof with no steering is Overturned; on its wheels, the car
    /// has until 12 s before it is Stuck.
    /// </summary>
    public RaceOutcome? Outcome =>
        race.isFinished ? RaceOutcome.Finished
        : !race.car.Active ? RaceOutcome.Wrecked
        : secondsOverNothing > FallingSeconds ? RaceOutcome.LeftTheWorld
        : player.Seconds > OverturnedSeconds && race.car.Up.Y < 0 && Input.Horizontal == 0 ? RaceOutcome.Overturned
        : player.Longest.Seconds > HopelessSeconds ? RaceOutcome.Stuck
        : null;

    public void Watch()
    {
        player.Watch();
        // Any ground below restarts this count, so separate gaps never add up.
        secondsOverNothing = Landing.GroundAt(race.car.Position) is null ? secondsOverNothing + Clock.Delta : 0;
        if (!race.carController.Wheels.Exists(wheel => wheel.IsGrounded))
            secondsAirborne += Clock.Delta;

        for (var i = 0; i < opponents.Length; i++)
        {
            opponents[i].Watch();
            var now = Outline(race.Opponents[i]);
            // A living opponent popped if its outline came or went since the last frame. One that
            // vanished has no outline now, so its last one is tested against the view.
            if (race.Opponents[i].IsAlive && now.HasValue != shownAt[i].HasValue && IsInView(now ?? shownAt[i]))
                pops++;
            shownAt[i] = now;
        }

        if (shownAt.Any(IsInView))
            secondsInCompany += Clock.Delta;
    }

    /// <summary>
    /// Throws while Outcome is null. With no opponents, their longest stall is the default one.
    /// </summary>
    public RaceReport Report() => new()
    {
        Outcome = Outcome!.Value,
        Distance = race.car.Position.X - race.start.Position.X,
        Seconds = race.timeElapsed,
        Place = race.position,
        Cars = race.totalCars,
        Level = race.levelData,
        MissionProgress = race.MissionCount ?? race.timeElapsed,
        HasStar = race.isFinished && race.IsMissionMet,
        Health = race.carController.HealthModule.Value / race.carController.maxHp,
        AirShare = secondsAirborne / race.timeElapsed,
        CompanyShare = secondsInCompany / race.timeElapsed,
        Tally = (race.coins, race.flipsCount, race.enemiesKilled, race.enemiesRammed, race.obstaclesCrashed),
        LongestStall = player.Longest,
        LongestOpponentStall = opponents.Select(watch => watch.Longest).DefaultIfEmpty().MaxBy(stall => stall.Seconds),
        Pops = pops,
    };

    // A race can give way to another scene in the frame that ends it, and the camera goes with it.
    private static bool IsInView(Rect? outline) => Camera.Main is { } camera && outline?.Overlaps(camera.View) == true;

    private static Rect? Outline(Car2DAIController opponent) => opponent.Owner.Active ? opponent.SkinerModule.BodySkin.BodySprites.Bounds : null;
}
