using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Harness;

/// <summary>A good player: lands level, flips when there is air enough, saves turbo for the run-in, shoots, and minds the mission.</summary>
/// <param name="aim">What to play for in place of the level's mission, as in a challenge race.</param>
public sealed class SkilledDriver(Mission? aim = null) : IDriver
{
    /// <summary>Seconds of flight that a flip must leave to spare, for the car to wind up and settle.</summary>
    private const float FlipMargin = 0.12f;

    /// <summary>How far short of level a flip may come down.</summary>
    private const float LandingSlack = 25;

    private const float ToleranceInTheAir = 6;
    private const float ToleranceOnTheGround = 25;

    /// <summary>The car goes on turning for about this many seconds after the key is let go.</summary>
    private const float SpinLag = 0.05f;

    /// <summary>The most turns that one jump is planned for.</summary>
    private const int MostTurns = 3;

    private const float CrawlingSpeed = 10;
    private const float RunInLength = 220;
    private const float SteepestBoost = 50;
    private const float FiringRange = 32;
    private const float RammingRange = 22;
    private const float RampSight = 18;
    private const float RampSlope = 14;

    /// <summary>The share of a time limit that the driver means to use.</summary>
    private const float ScheduleShare = 0.85f;

    /// <summary>The shares of the turbo at which a spare burst begins and ends, so that no refill is wasted.</summary>
    private static readonly (float From, float To) SpareTurbo = (0.9f, 0.5f);

    private RaceManager race = null!;
    private float? flipGoal;
    private bool isBurningSpare;

    private Car2DController Car => race.carController;

    private Vector2 Position => race.car.Position;

    private Vector2 Velocity => Car.currentVelocity;

    /// <summary>The car's rotation counted on past a full turn, so that a flip can reach its goal.</summary>
    private float Rotation { get; set; }

    private bool IsGrounded => Car.Wheels.Exists(wheel => wheel.IsGrounded);

    private bool IsOnRunIn => race.finish.Position.X - Position.X < RunInLength;

    /// <summary>The mission, for as long as it calls for anything but racing.</summary>
    private Mission? Aim => aim ?? (race.IsMissionMet && race.levelData.mission != Mission.Time ? null : race.levelData.mission);

    public Controls Decide(RaceManager race)
    {
        // A lesson of the first race stops time until its key is pressed.
        if (Clock.Scale == 0)
            return Clock.Frame % 2 == 0 ? new Controls(Turn: 1, Turbo: true, Fire: true) : default;

        this.race = race;
        Rotation += Maths.DeltaAngle(Rotation, race.car.Rotation);
        var landing = IsGrounded ? new Landing(0, Landing.SlopeAt(Position)) : Landing.Foresee(Position, Velocity);
        return new Controls(Steer(landing), WantsTurbo(), WantsToFire());
    }

    private int Steer(Landing landing)
    {
        var toLevel = Maths.DeltaAngle(Rotation, landing.Slope);
        if (flipGoal is { } goal && (IsGrounded || Math.Abs(goal - Rotation) < 90))
            flipGoal = null;
        flipGoal ??= PlanFlip(landing, toLevel);

        var error = (flipGoal - Rotation ?? toLevel) - Car.SuspensionModule.RotationSpeed * SpinLag;
        return Math.Abs(error) > (IsGrounded ? ToleranceOnTheGround : ToleranceInTheAir) ? Math.Sign(error) : 0;
    }

    /// <summary>
    /// The rotation at which a flip would end, if there is time for one. A front flip pays more; for a mission of flips,
    /// as many turns as the air allows.
    /// </summary>
    private float? PlanFlip(Landing landing, float toLevel)
    {
        var reach = (landing.Seconds - FlipMargin) * Car.SuspensionModule.RotationAcceleration + LandingSlack;
        for (var turns = Aim == Mission.Flips ? MostTurns : 1; turns >= 1; turns--)
        {
            foreach (var turn in (ReadOnlySpan<float>)[toLevel - 360 * turns, toLevel + 360 * turns])
            {
                if (Math.Abs(turn) >= CarObserver.FlipDegrees && Math.Abs(turn) <= reach)
                    return Rotation + turn;
            }
        }

        return null;
    }

    private bool WantsTurbo()
    {
        var share = Car.TurboModule.barrel.Value / Car.TurboModule.barrel.MaxValue;
        isBurningSpare = share > (isBurningSpare ? SpareTurbo.To : SpareTurbo.From);
        if (share <= 0 || flipGoal is not null || Math.Abs(Maths.DeltaAngle(0, Rotation)) > SteepestBoost)
            return false;
        if (IsOnRunIn && race.position > 1 || Velocity.X < CrawlingSpeed)
            return true;

        return Aim switch
        {
            Mission.Time => IsBehindSchedule() || isBurningSpare && IsGrounded,
            Mission.Flips => IsGrounded && (isBurningSpare || IsRampAhead()),
            Mission.Ram or Mission.Kills => IsGrounded && Quarry(RammingRange) is not null,

            // A boss that gets away must be caught before it can be shot.
            Mission.KillBoss => IsGrounded && (Quarry(RammingRange) is not null || isBurningSpare && race.position > 1),

            // Whoever leads gets to the props first.
            Mission.Obstacles => IsGrounded && race.position > 1,
            _ => IsOnRunIn || isBurningSpare && IsGrounded,
        };
    }

    private bool IsBehindSchedule() =>
        race.timeElapsed > race.totalTime * ScheduleShare * Maths.InverseLerp(race.start.Position.X, race.finish.Position.X, Position.X);

    private bool IsRampAhead() => Landing.SlopeAt(Position) > RampSlope || Landing.SlopeAt(Position + new Vector2(RampSight / 2, 0)) > RampSlope;

    private bool WantsToFire()
    {
        var weapon = Car.WeaponModule;
        if (weapon.Target is not { } target || Vector2.Distance(target.Position, Position) > FiringRange || !IsInSight(target))
            return false;

        // A ram counts only if it is the last blow.
        return Aim != Mission.Ram || target.Get<Car2DAIController>().HealthModule.Value > weapon.dmg * weapon.RocketNum;
    }

    private bool IsInSight(SceneObject target) =>
        Physics.Linecast(Position + Vector2.UnitY, target.Position, Layers.Ground | Layers.Default) is null;

    /// <summary>An opponent just ahead.</summary>
    private Car2DAIController? Quarry(float range) => race.Opponents.FirstOrDefault(opponent =>
        opponent.Owner.Active && opponent.Owner.Position.X > Position.X && Vector2.Distance(opponent.Owner.Position, Position) < range);
}
