namespace Cragrun.Harness;

/// <summary>
/// A player in their first week: sees everything a quarter of a second late, tilts too far or not far enough, burns the turbo
/// as soon as the bottle is full, fires whenever a rival is ahead, and never tries more than a single flip in the air.
/// </summary>
/// <param name="seed">Picks how far each landing is misjudged, so that two races with one seed are driven alike.</param>
public sealed class FirstWeekDriver(int seed = 0) : IDriver
{
    /// <summary>How late every key comes, in frames: a quarter of a second.</summary>
    private const int ReactionFrames = FrameClock.FramesPerSecond / 4;

    /// <summary>The range of a landing's misjudged angle, either way of level.</summary>
    private static readonly (float Least, float Most) Misjudged = (10, 40);

    /// <summary>Seconds of flight that a flip needs to spare; a newcomer wants more than a good player.</summary>
    private const float FlipMargin = 0.35f;

    private const float ToleranceInTheAir = 8;
    private const float ToleranceOnTheGround = 30;

    private readonly Queue<Controls> late = new();
    private readonly Random random = new(seed);
    private RaceManager race = null!;
    private float? flipGoal;
    private float misjudged;
    private bool wasGrounded = true;
    private bool isBurning;

    private Car2DController Car => race.carController;

    private Vector2 Position => race.car.Position;

    private float Rotation { get; set; }

    private bool IsGrounded => Car.Wheels.Exists(wheel => wheel.IsGrounded);

    public Controls Decide(RaceManager race)
    {
        // A lesson of the first race stops time until its key is pressed; the player reads it and presses.
        if (Clock.Scale == 0)
            return Clock.Frame % 2 == 0 ? new Controls(Turn: 1, Turbo: true, Fire: true) : default;

        this.race = race;
        Rotation += Maths.DeltaAngle(Rotation, race.car.Rotation);
        late.Enqueue(new Controls(Steer(), WantsTurbo(), WantsToFire()));
        return late.Count > ReactionFrames ? late.Dequeue() : default;
    }

    private int Steer()
    {
        var isGrounded = IsGrounded;
        if (wasGrounded && !isGrounded)
        {
            // Each take-off is judged anew: too little or too much.
            misjudged = (random.Next(2) == 0 ? -1 : 1) * (Misjudged.Least + (float)random.NextDouble() * (Misjudged.Most - Misjudged.Least));
        }

        wasGrounded = isGrounded;
        var landing = isGrounded ? new Landing(0, Landing.SlopeAt(Position)) : Landing.Foresee(Position, Car.currentVelocity);
        var toLevel = Maths.DeltaAngle(Rotation, landing.Slope) + (isGrounded ? 0 : misjudged);
        if (flipGoal is { } goal && (isGrounded || Math.Abs(goal - Rotation) < 90))
            flipGoal = null;
        flipGoal ??= isGrounded ? null : PlanFlip(landing, toLevel);

        // No allowance for the spin that goes on after the key is let go: the car turns too far.
        var error = flipGoal - Rotation ?? toLevel;
        return Math.Abs(error) > (isGrounded ? ToleranceOnTheGround : ToleranceInTheAir) ? Math.Sign(error) : 0;
    }

    /// <summary>A single turn, backwards or forwards, when the air seems long enough for it.</summary>
    private float? PlanFlip(Landing landing, float toLevel)
    {
        var reach = (landing.Seconds - FlipMargin) * Car.SuspensionModule.RotationAcceleration;
        foreach (var turn in (ReadOnlySpan<float>)[toLevel - 360, toLevel + 360])
        {
            if (Math.Abs(turn) >= CarObserver.FlipDegrees && Math.Abs(turn) <= reach)
                return Rotation + turn;
        }

        return null;
    }

    /// <summary>Down from the moment the bottle is full until it is empty.</summary>
    private bool WantsTurbo()
    {
        var barrel = Car.TurboModule.barrel;
        isBurning = barrel.Value >= barrel.MaxValue || isBurning && barrel.Value > 0;
        return isBurning;
    }

    private bool WantsToFire() => race.Opponents.Any(opponent => opponent.IsAlive && opponent.Owner.Position.X > Position.X);
}
