/*
 * Runs one of two coroutines, chosen by isStart. A delivering ship starts by itself, hides the car
 * until the countdown state, plays its arrival clip and then shows and initialises the car. A
 * fetching ship waits for the player's car to enter its trigger, then carries it off under
 * spawnloc and sets off the death effect of the AI cars.
 */
namespace Cragrun.Game;

/// <summary>A ship that delivers the player's car during the countdown, or takes it away after the finish.</summary>
public sealed class ShipAnimation : Component
{
    public const string ArrivalClip = "ShipAnim";
    public const string DepartureClip = "finish";

    private const float LandingSoundLead = 0.5f;
    private const float BoardingSeconds = 0.15f;
    private const int BoosterRockets = 3;

    /// <summary>Delivers the car, rather than fetching it.</summary>
    public bool isStart { get; init; } = true;

    /// <summary>What carries the car away.</summary>
    public required SceneObject spawnloc { get; init; }

    public required Animator Anim { get; init; }

    /// <summary>The player's car, once the ship has found it.</summary>
    public Car2DController? car { get; private set; }

    /// <summary>The car has been fetched.</summary>
    public bool isFinished { get; private set; }

    protected override void OnStart()
    {
        if (isStart)
            Begin(waitForStart());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isStart && !isFinished && other.Owner.IsPlayerCar() && RaceManager.instance is { } race)
            Begin(waitForFinish(race.carController));
    }

    private IEnumerator<Wait> waitForStart()
    {
        // Polls, since the race or its car may not exist yet when this component starts.
        while (RaceManager.instance?.carController is null)
            yield return Wait.PhysicsStep;
        var race = RaceManager.instance;
        car = race.carController;
        car.Owner.Active = false;

        while (GameManager.instance.currentState != GameManager.gameState.StartCounting)
            yield return Wait.PhysicsStep;
        Anim.Play(ArrivalClip);
        Audio.Play("plane_out");
        // The two waits add up to the clip's length: a clip of 3 seconds waits 2.5, plays the
        // landing sound, then waits 0.5.
        yield return Wait.Seconds(Anim.StateLength - LandingSoundLead);
        Audio.Play("plane_in");
        yield return Wait.Seconds(LandingSoundLead);

        car.Owner.Active = true;
        car.Init();
        if (race.addRoketVideoForNEmesis)
            race.AddBoost(Boosts.enBoost.Rocket, BoosterRockets, null, ignor: true);
        // Cleared once used, so the flag grants its rockets for a single delivery.
        race.addRoketVideoForNEmesis = false;
    }

    private IEnumerator<Wait> waitForFinish(Car2DController fetched)
    {
        car = fetched;
        // Set ahead of the wait, so that another trigger entry by the car does not begin a second
        // departure.
        isFinished = true;
        car.Owner.AttachTo(spawnloc, keepWorldPose: true);
        // Kinematic bodies ignore gravity and forces, which would otherwise pull the car's parts
        // away from spawnloc.
        foreach (var body in car.BodyRegitBodyes())
            body.IsKinematic = true;

        Anim.Play(DepartureClip);
        Audio.Play("plane_out");
        foreach (var opponent in Stage.FindAll<Car2DAIController>())
            opponent.DeathEffect();

        yield return Wait.Seconds(BoardingSeconds);
        car.Owner.Active = false;
    }
}
