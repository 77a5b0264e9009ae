namespace Cragrun.Game;

// Builds the race from the level table, and releases the cars when the countdown is over.
public sealed partial class RaceManager
{
    public const string ObjectName = "RaceManager";

    private const int CarsWithGhosts = 4;
    private const int BonusLabels = 40;
    private const float GridGap = 10;
    private const float TournamentGridGap = 25;
    private const int OrdersPerOpponent = 10;
    private const float GridZoom = 11;

    /// <summary>How much nearer the camera comes to a car at rest than its zoom asks, as it does on the grid.</summary>
    private const float GridCloseIn = 4;

    /// <summary>The room left between the front of the foremost car on the grid and the edge of the screen.</summary>
    private const float GridMargin = 1.5f;
    private const float ActivationDistance = 3;
    private const float HighestShadowCaster = 10;
    private const float SmallestShadow = 0.05f;

    private static readonly Vector2 DropHeight = new(0, 3);
    private static readonly Vector2 StartWallOffset = new(-20, 0);
    private static readonly Vector2 StartWallSize = new(5, 50);

    private static readonly string[] RaceSounds =
    [
        "bns_money", "bns_health", "bns_nitro", "bns_ammo", "crash_car1", "col_carscar1", "col_metal", "col_stone", "col_wood",
        "crash_barrel", "crash_bones", "crash_box", "crash_box2", "crash_brick", "crash_car2", "crash_car3", "crash_coffin",
        "crash_glass", "crash_ice", "crash_ice2", "crash_stone", "crash_wood", "game_egg", "car_damage", "game_gate", "exp_volcano",
        "game_start2", "music_gameplay", "music_interface",
    ];

    public SerializableClasses.LevelData levelData { get; private set; } = null!;

    /// <summary>The player's car; absent until the race has been set up.</summary>
    public Car2DController carController { get; private set; } = null!;

    public Car2DController? ghostController { get; private set; }

    public SceneObject? ghost => ghostController?.Owner;

    public SceneObject start { get; private set; } = null!;

    /// <summary>The root of the race's HUD.</summary>
    public SceneObject RTHUD { get; private set; } = null!;

    /// <summary>Every opponent that started, destroyed ones included.</summary>
    public IReadOnlyList<Car2DAIController> Opponents { get; private set; } = [];

    /// <summary>A rocket booster was earned before the drop-in ship had delivered the car.</summary>
    public bool addRoketVideoForNEmesis { get; set; }

    private static SceneObject MainCamera => Camera.Main?.Owner ?? throw new ContentException($"\"{Stage.SceneName}\" has no camera.");

    public override void StartRace()
    {
        base.StartRace();
        Progress.game.loseBoss = false;
        carController.EngineModule.Break(false);
        carController.GhostModule.StartRecording();
        ghost?.Active = true;
        ghostController?.GhostModule.StartPlay();
        carController.Enabled = true;
    }

    /// <summary>Takes each of the player's wheels out of the simulation for a frame, which renews its contacts.</summary>
    public IEnumerator<Wait> fixWheels()
    {
        foreach (var wheel in carController.WheelsRigitbodies())
        {
            wheel.IsEnabled = false;
            yield return Wait.Frame;
            wheel.IsEnabled = true;
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate() => Clock.Scale = 0;

    protected override void OnStart()
    {
        levelData = Config.ActiveLevel();
        WarmSounds();
        if (levelData.mission == SerializableClasses.LevelData.Mission.Time)
            totalTime = levelData.target;

        StartShadows();
        SpawnGUI();
        SpawnCars();
        SpawnCamera();
        InitObjectsActivator();
        SpawnParallax(Progress.levels.active_pack);
        foreach (var racer in carTransforms.Where(entry => entry != finish))
            ShadowPool.Add(racer, 1);
        MainCamera.Add(new AIMove(this));

        Clock.Scale = 1;
        Begin(waitForStart());
        position = totalCars;
        if (TutorialInterface.isTutorial)
            EmptyTurboAndRockets();
        SpawnStartCollider(start);
    }

    private static SceneObject Tagged(string tag) =>
        Stage.FindTagged(tag) ?? throw new ContentException($"\"{Stage.SceneName}\" has nothing tagged \"{tag}\".");

    /// <summary>Readies every clip of the race by playing it once, silent, and lets go of the copies at once: held on, the pieces of
    /// music among them would be paused and resumed with the race as a second, silent copy of the music.</summary>
    private static void WarmSounds()
    {
        foreach (var sound in RaceSounds)
            Audio.PlayAsync(sound, 0);
        foreach (var sound in RaceSounds)
            Audio.Stop(sound);
    }

    private static void StartShadows()
    {
        ShadowPool.DisableHighObjects(HighestShadowCaster);
        ShadowPool.DisableSizeLess(SmallestShadow);
        ShadowPool.StartShadows();
    }

    private void SpawnGUI() => LabelPool.Init(BonusLabels).AttachTo(RTHUD = Templates.Spawn(InterfaceModel.TemplateName));

    private static void SpawnPlaceLabel(SceneObject racer) =>
        Templates.Spawn<NumberCarPosition>(NumberCarPosition.TemplateName, InterfaceModel.instance!.view.FORNUMBER).target = racer;

    private static Car2DController SpawnPlayer(SceneObject spawnPoint)
    {
        var player = Templates.Get($"Car_Player_{Progress.game.activeCar}").SpawnAt(spawnPoint.Position + DropHeight).Get<Car2DController>();
        player.Owner.Add<CarObserver>().OnFlipevent += player.OnFlip;
        SpawnPlaceLabel(player.Owner);
        return player;
    }

    private static void SpawnParallax(int location) => ParallaxSystem.Create(MainCamera, location);

    private static void SpawnStartCollider(SceneObject start) =>
        new SceneObject("_startCollider").At(start.Position + StartWallOffset).Add(new BoxCollider { Size = StartWallSize });

    private void SpawnCars()
    {
        start = Tagged(Tags.Start);
        carController = SpawnPlayer(start);

        // In the tournament the drop-in ship sets the car up as it delivers it.
        if (Progress.levels.active_pack != Locations.Nemesis)
            carController.Init();
        carController.HealthModule.OnDieEvent += OnDie;
        carController.EngineModule.Break(true);

        if (Progress.settings is { isGhost: true, chalengesStart: false })
            ghostController = SpawnGhost();
        Opponents = SpawnEnemies();

        Init(carController.Owner, Tagged(Tags.Finish), [.. Opponents.Select(opponent => opponent.Owner)]);
    }

    private Car2DController? SpawnGhost()
    {
        var number = Enumerable.Range(0, CarsWithGhosts).FirstOrDefault(candidate => Store.Has(GhostRecord.Key(candidate)), -1);
        if (number < 0)
            return null;

        var root = Templates.Get($"Car_Player_{number}").SpawnAt(start.Position + DropHeight);
        root.Name = Car2DController.GhostName;
        var controller = root.Get<Car2DController>();
        controller.GhostModule.Enabled = true;
        controller.Init();
        controller.SelectedSkin.Render.GhostAlpha(root);
        root.Active = false;
        return controller;
    }

    private List<Car2DAIController> SpawnEnemies() => [.. OpponentEntry.ParseList(levelData.enemies).Select(SpawnEnemy)];

    private Car2DAIController SpawnEnemy(OpponentEntry entry, int slot)
    {
        var lead = (Progress.levels.isTurnire ? TournamentGridGap : GridGap) + levelData.enemies_delta * slot;
        var root = Templates.Get(OpponentEntry.TemplateName(Progress.levels.active_pack, entry.Model))
            .SpawnAt(start.Position + new Vector2(lead, AIMove.ParkingHeight));

        var opponent = root.Get<Car2DAIController>();
        var step = entry.Difficulty - 1;
        opponent.Init(carController.Owner);
        opponent.Difficuld(step, step, step);
        opponent.HealthLabel();
        opponent.SkinerModule.Render.SetLayerDepth(root, OrdersPerOpponent * (slot + 1));
        SpawnPlaceLabel(root);
        return opponent;
    }

    private void SpawnCamera()
    {
        var follower = MainCamera.GetOrAdd<CarFollow>();
        follower.car = car;
        follower.StartFollow();
        follower.zoom.ZoomOnSpeed = GridZoom;
    }

    /// <summary>Widens the view on the grid, if it has to, until it shows every car that waits there.</summary>
    private void FitTheGrid() =>
        CarFollow.instance?.zoom.ZoomOnSpeed = GridZoom + Math.Max(0, WholeGridHalfHeight() - (GridZoom - GridCloseIn));

    /// <summary>
    /// Half the height of a view that shows the whole grid at the screen's shape: the camera stands over the player's car,
    /// and the view has to reach past the front of the foremost opponent on the track. Those still parked above it, as on a
    /// bonus track, do not count.
    /// </summary>
    private float WholeGridHalfHeight()
    {
        var front = Opponents.Where(opponent => opponent.Owner.Active).SelectMany(opponent => opponent.Owner.AllBelow<SpriteRenderer>())
            .Select(sprite => sprite.Bounds.Max.X).DefaultIfEmpty(car.Position.X).Max();
        return (front + GridMargin - car.Position.X) / Camera.Main!.Aspect;
    }

    private void InitObjectsActivator()
    {
        var activator = ObjectsActivator.Create(MainCamera, ActivationDistance);
        if (levelData.difficulty == 1)
            activator.DeactivateObjectsWithTag(Tags.ObjectsMedium);
        if (levelData.difficulty is 1 or 2)
            activator.DeactivateObjectsWithTag(Tags.ObjectsHard);

        activator.StartOnTrack();
    }

    /// <summary>The first race teaches the turbo and the rockets where it hands them out. The empty increases show the empty barrels.</summary>
    private void EmptyTurboAndRockets()
    {
        carController.TurboModule.barrel.Value = 0;
        carController.Turbo(true);
        carController.TurboModule.Increase(0);
        carController.WeaponModule.barrel.Value = 0;
        carController.Fire();
        carController.WeaponModule.Increase(0, false);
    }

    private IEnumerator<Wait> waitForStart()
    {
        while (GameManager.instance.currentState != GameManager.gameState.Race)
        {
            FitTheGrid();
            yield return Wait.PhysicsStep;
        }

        StartRace();
    }
}
