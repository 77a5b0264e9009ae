/*
 * Puts cars on sample hills for the driving demos. Drive serves the camera scenes, the race and
 * the speed test: it makes the hills, has Car build and configure the driver, then adds the camera
 * that its caller's factory makes. Car and the component scene share Chassis, which draws the
 * starter and gives it bodies, and must run before any set-up that needs the wheels. The race and
 * the speed test go on from the hills and car that Drive returns, adding rivals, a finish or a
 * ghost.
 */
namespace Cragrun.Scenes;

/// <summary>The samples of the car, its cameras and the race.</summary>
public static class VehicleSamples
{
    private const float RideHeight = 2.2f;
    private const float Crest = 6;
    private const float FinishX = 160;

    // A camera that keeps the place and size it starts with sees this much, so that the first stretch of the drive stays in view.
    private const float WideHalfHeight = 15;

    private static SerializableClasses.CarsValues.StartData StartValues => Config.CarStartValues(Cars.Starter);

    public static void Register(Catalog catalog)
    {
        catalog.Scene(nameof(Car2DControllerExample), () => Drive(nameof(Car2DControllerExample), _ => new CameraFollowExample()));
        catalog.Scene(nameof(CameraFollow2D), () => Drive(nameof(CameraFollow2D), car => new CameraFollow2D { target = car }));
        catalog.Scene(nameof(CameraExample), () => Drive(nameof(CameraExample), _ => Widened(new CameraExample())));
        catalog.Scene(nameof(AIControllerExample), BuildPilot);
        catalog.Scene(nameof(RaceManagerExample), BuildRace);
        catalog.Scene(nameof(SpeedTestExample), BuildSpeedTest);
        catalog.Scene(nameof(ComponentCarExample), BuildComponentCars);
    }

    private static (SampleHills Hills, Car2DControllerExample Car) Drive(
        string title, Func<SceneObject, Component> camera, float crest = Crest)
    {
        var hills = new SampleHills(title, crest);
        var car = Car(hills, new Car2DControllerExample { WriteGhost = true });
        // Car has already run Configure, so these jump settings come after the start values and
        // stand.
        var jump = car.JumpModule;
        (jump.Enabled, jump.Angle, jump._forceMode, jump.Power) = (true, 0, ForceMode.Impulse, 16);
        (jump.barrel.MaxValue, jump.barrel.Restore) = (1, true);
        hills.Camera.Add(camera(car.Owner));
        SampleStage.Keys(("UP DOWN", "drive"), ("A D", "tilt"), ("SHIFT", "turbo"), ("SPACE", "jump"), ("X", "rocket"));
        return (hills, car);
    }

    private static Component Widened(Component camera)
    {
        // This runs while Drive evaluates the camera's argument, after the hills are made and
        // before the new component joins their camera, so the component starts from the widened
        // view.
        Stage.Find<Camera>()!.HalfHeight = WideHalfHeight;
        return camera;
    }

    private static T Car<T>(SampleHills hills, T car)
        where T : SampleCar
    {
        Chassis(hills.Above("Car", 0, RideHeight).With(car), car.SkinerModule);
        // Configure follows Chassis because the suspension adds hubs and springs at set-up, and
        // the wheels must be there by then.
        car.Configure(StartValues);
        (car.TurboModule.barrel.Restore, car.TurboModule.turboScrap) = (true, Pool.Scraps.scrap6);
        return car;
    }

    private static CarParts Chassis(SceneObject root, Car2DSkinerModule skin)
    {
        var parts = CarLook.Sample(root, Cars.Starter, skin);
        Array.ForEach(parts.Rams, ram => ram.Inactive());
        // The starter is drawn white and Sample's Init passes color -1, so the colour is set
        // afterwards.
        skin.BodySkin.SetBodyColor(0);
        CarRig.PlayerChassis(root, parts);
        return parts;
    }

    private static void BuildPilot()
    {
        var hills = new SampleHills(nameof(AIControllerExample), Crest, slopes: 80);
        Car(hills, new AIControllerExample());
        hills.Camera.Add<CameraFollowExample>();
    }

    private static void BuildRace()
    {
        var (hills, car) = Drive(nameof(RaceManagerExample), _ => new CameraFollowExample(), crest: 0);
        // The query is lazy: the rivals are built when the spread into obj_enemies runs through
        // it, after the finish stands. Going through it twice would build them twice. Bosses drop
        // out before the numbering, so places run 0, 1, 2 without gaps.
        var rivals = CarModel.Opponents(Locations.Egypt).Values.Where(model => !model.IsBoss).Select((model, place) =>
        {
            // Places 0 and 1 stand at 8 and 16. The height sets the rear wheel on the ground: a
            // wheel at y -0.9 with radius 0.5 gives 1.4, and 1.4 - 0.9 - 0.5 = 0.
            var rival = hills.Above("Rival", 8 * (place + 1), model.Wheels[0].Radius - model.Wheels[0].Position.Y);
            var skin = new Car2DSkinerModule();
            CarLook.Opponent(rival, model, skin);
            skin.Render.SetLayerDepth(rival, -10 * (place + 1));
            return rival;
        });
        var finish = hills.Stand("finish", FinishX);
        hills.Sample.Add(new RaceManagerExample { obj_Car = car.Owner, obj_Finish = finish, obj_enemies = [.. rivals] });
        new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen).LogWell(220, lines: 3).Anchored(Anchor.TopRight, -120, -62);
    }

    private static void BuildSpeedTest()
    {
        var (hills, car) = Drive(nameof(SpeedTestExample), _ => new CameraFollowExample());
        car.After(0, car.GhostModule.StartRecording);
        var gate = hills.Stand("finish", FinishX);
        WorldTemplates.FinishLine(gate);
        gate.Add<SpeedTestExample>();
        new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen)
            .RoundButton("restart", () => Stage.Load(Stage.SceneName)).Anchored(Anchor.TopRight, -50, -50);
        // Without a saved record there is nothing to replay, so the scene keeps the driven car
        // alone.
        if (GhostRecord.Load(Car2DControllerExample.RecordKey) is null)
            return;

        var ghost = Car(hills, new Car2DControllerExample());
        // PlayerChassis tagged the ghost's root as CarMain. The tag comes off once Car is done, so
        // that it marks the driven car.
        ghost.SkinerModule.Render.GhostAlpha(ghost.Owner.Tagged(SceneObject.Untagged));
        ghost.After(0, ghost.GhostModule.StartPlay);
    }

    private static void BuildComponentCars()
    {
        var hills = new SampleHills(nameof(ComponentCarExample), Crest, slopes: 80);
        var rival = hills.Above("Rival", 10, RideHeight);
        var skin = new Car2DSkinerModule();
        CarRig.Opponent(rival, CarLook.Opponent(rival, CarModel.Opponents(Locations.Egypt)['1'], skin));
        skin.Render.SetLayerDepth(rival, -10);
        AddModules(rival, isAI: true).Get<NEWCar2DEngineModuleBase>().MaxSpeed /= 2;

        var car = hills.Above("Car", 0, RideHeight);
        Chassis(car, new Car2DSkinerModule()).Hull.Add<NEWCarComponentDamage>();
        AddModules(car, isAI: false).With(new NEWCar2DHealthModuleBase()).Add<NEWCar2DWeaponModuleBase>();
        hills.Camera.Add<CameraFollowExample>();
        SampleStage.Keys(("UP DOWN", "drive"), ("A D", "tilt"), ("SHIFT", "turbo"), ("X", "rocket"));
    }

    // These modules count per second and share masses among the wheels, so the starter's values are converted.
    private static SceneObject AddModules(SceneObject car, bool isAI)
    {
        var (engine, springs, turbo) = (StartValues._engine, StartValues._suspansion, StartValues._turbo);
        // CarRig adds the WheelComponents, so the chassis must be built first; with none found,
        // the masses below would be zero. Two wheels turn a WheelMass of 5 into 10.
        var wheels = car.AllBelow<WheelComponent>().Count;
        car.Add(new NEWCar2DEngineModuleBase { MaxSpeed = engine.MaxSpeed, Torque = engine.Torque });
        car.Add(new NEWCar2DSuspensionModuleBase
        {
            BodyMass = springs.BodyMass,
            WheelMass = springs.WheelMass * wheels,
            SpringMass = springs.SpringMass * wheels,
            Distance = springs.Distance,
            Frequency = springs.Frequency,
            MaxFriquency = springs.Frequency,
            Damping = springs.Damping,
            WheelsFriction = springs.WheelsFriction,
        });
        var power = car.Add(new NEWCar2DPowerModuleBase { Power = turbo.Power, Angle = turbo.Angle, _forceMode = ForceMode.Impulse });
        // The barrel is set after this call, so that the call cannot replace its values. At 50
        // frames a second, a use of 0.02 a frame would become 1 a second.
        power.UpdateModuleValue(1);
        (power.barrel.UsageValue, power.barrel.Restore) = (turbo.UsageValue * FrameClock.FramesPerSecond, true);
        power.barrel.RestoreTime = turbo.RestoreTime;
        return car.With(new ComponentCarExample { isAI = isAI });
    }
}
