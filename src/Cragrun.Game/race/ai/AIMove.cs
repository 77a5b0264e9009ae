namespace Cragrun.Game;

/// <summary>
/// Gives opponents real physics only near the camera, on whose object it sits. Farther off they are parked high above the track
/// and moved along it as points, quickly when behind and slowly when ahead, so that the pack keeps coming back to the player.
/// </summary>
public sealed class AIMove(RaceManager raceMgr) : Component
{
    public const float ParkingHeight = 100;

    /// <summary>The activation distance, in halves of the view's width on the grid.</summary>
    private const float HalfViewsToActivate = 2.5f;

    /// <summary>How much farther off an opponent is hidden than it is shown, so that it does not flicker between the two.</summary>
    private const float HidingMargin = 10;

    private const float GroundProbeDepth = 10;
    private const float DropHeight = 3.75f;
    private const float EntryPush = 3000;
    private const float HiddenSpeedPerSpin = 0.007f;
    private const float HiddenCatchUpFactor = 5;
    private const int LastOrdinaryTrack = 3;

    private readonly List<AiVisibility> aiCars = [];
    private Camera camera = null!;
    private float gridHalfHeight;
    private bool raceIsStarted;
    private bool inited;

    /// <summary>Tells the player's weapon that an opponent may no longer be aimed at.</summary>
    private Action<SceneObject> ExitTarget = null!;

    /// <summary>Tells the player's weapon that an opponent may be aimed at.</summary>
    private Action<SceneObject> EnterTarget = null!;

    /// <summary>The object whose x the opponents are measured from: the camera's.</summary>
    private SceneObject mainCar = null!;

    private Vector2 followerPosition;

    /// <summary>On a bonus track each opponent lies in wait until the player is well past it.</summary>
    private bool isBonusLevel;

    /// <summary>How near the camera an opponent is shown. It follows the window's shape, so nothing appears in view.</summary>
    public float distance => gridHalfHeight * HalfViewsToActivate * camera.Aspect;

    private Car2DWeaponModuleBase PlayersWeapon => raceMgr.carController.WeaponModule;

    protected override void OnCreate()
    {
        camera = Owner.Get<Camera>();
        gridHalfHeight = camera.HalfHeight;
        Begin(waitForCar());
    }

    protected override void OnFrame()
    {
        if (!inited || Clock.Scale == 0)
            return;

        followerPosition = mainCar.Position;
        DropTheDead();
        foreach (var player in aiCars)
            ShowOrHide(player);

        if (!raceIsStarted && raceMgr.isStarted)
            ReleaseTheGrid();
        if (!raceIsStarted)
            return;

        foreach (var player in aiCars)
        {
            if (!player.visible && (!LiesInWait(player) || Lag(player) > distance + HidingMargin))
                InvisibleMove(player);
        }
    }

    private static void SetCarPhysics(AiVisibility player, bool enable) => player.body.IsKinematic = !enable;

    /// <summary>The first solid thing below a wheel, on any layer: the ground, or a prop or car standing on it.</summary>
    private static Vector2? GroundBelow(SceneObject wheel) =>
        Physics.Raycast(wheel.Position - new Vector2(0, GroundProbeDepth), -Vector2.UnitY)?.Point;

    private IEnumerator<Wait> waitForCar()
    {
        while (!raceMgr.car.Exists())
            yield return Wait.Frame;

        (mainCar, followerPosition) = (Owner, Owner.Position);
        isBonusLevel = Stage.SceneName is [_, _, var track, ..] && char.IsAsciiDigit(track) && track - '0' > LastOrdinaryTrack;
        aiCars.AddRange(raceMgr.Opponents.Select(opponent => new AiVisibility(opponent)));
        (ExitTarget, EnterTarget) = (PlayersWeapon.RemoveTarget, PlayersWeapon.AddTarget);
        aiCars.ForEach(OnInvisible);
        inited = true;
    }

    /// <summary>How far an opponent is behind the camera; negative when it is ahead.</summary>
    private float Lag(AiVisibility player) => followerPosition.X - player.transform.Position.X;

    private bool LiesInWait(AiVisibility player) => isBonusLevel && !player.actived;

    private void DropTheDead()
    {
        for (var i = aiCars.Count - 1; i >= 0; i--)
        {
            if (aiCars[i].ai.IsAlive)
                continue;
            OnInvisible(aiCars[i]);
            aiCars.RemoveAt(i);
        }
    }

    private void ShowOrHide(AiVisibility player)
    {
        var lag = Lag(player);
        if (!player.visible && (LiesInWait(player) ? lag > distance : Math.Abs(lag) < distance))
            OnVisible(player);
        else if (player.visible && Math.Abs(lag) > distance + HidingMargin)
            OnInvisible(player);
    }

    private void ReleaseTheGrid()
    {
        raceIsStarted = true;
        foreach (var player in aiCars)
        {
            if (player.visible)
                HoldOrRelease(player);
        }
    }

    private void HoldOrRelease(AiVisibility player)
    {
        player.ai.Enabled = raceIsStarted;
        player.ai.EngineModule.Break(!raceIsStarted, player.transform);
    }

    /// <summary>Drops an opponent onto the slope below it. With no ground there, it stays hidden.</summary>
    private void OnVisible(AiVisibility player)
    {
        if (GroundBelow(player.wheels[0]) is not { } rear || GroundBelow(player.wheels[1]) is not { } front)
            return;

        player.visible = player.actived = true;
        player.transform.At(player.transform.Position.X, Math.Max(rear.Y, front.Y) + DropHeight).Turned((front - rear).Angle());
        HoldOrRelease(player);
        SetCarPhysics(player, true);
        player.transform.Active = true;
        if (Lag(player) > 0)
            player.body.AddForce(Vector2.UnitX * player.body.Mass * EntryPush);
        EnterTarget(player.transform);
    }

    private void OnInvisible(AiVisibility player)
    {
        player.visible = player.ai.Enabled = false;
        SetCarPhysics(player, false);
        player.transform.Inactive().At(player.transform.Position.X, ParkingHeight).Turned(0);
        ExitTarget(player.transform);
    }

    private void InvisibleMove(AiVisibility player)
    {
        var speed = player.ai.EngineModule.MaxSpeed * HiddenSpeedPerSpin * (Lag(player) > 0 ? HiddenCatchUpFactor : 1);
        player.transform.Position += new Vector2(speed * Clock.Delta, 0);
    }

    private sealed class AiVisibility(Car2DAIController driver)
    {
        public Car2DAIController ai { get; } = driver;

        public SceneObject transform => ai.Owner;

        public Body body { get; } = driver.Owner.Get<Body>();

        /// <summary>The first of them the one on the left of the first two.</summary>
        public List<SceneObject> wheels { get; } = LeftFirst(driver.WheelsTransforms());

        public bool visible { get; set; }

        private static List<SceneObject> LeftFirst(List<SceneObject> wheels)
        {
            if (wheels[0].Position.X > wheels[1].Position.X)
                wheels.Reverse();
            return wheels;
        }

        /// <summary>It has been shown at least once.</summary>
        public bool actived { get; set; }
    }
}
