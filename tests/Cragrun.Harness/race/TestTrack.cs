namespace Cragrun.Harness;

/// <summary>A short track written in a script, with the player's car driving along it and the activation window following.</summary>
public sealed class TestTrack : IDisposable
{
    public TestTrack(string track, string declarations = "", int location = Locations.Egypt, int car = 0, int level = 0)
    {
        Track = Read(track, declarations, location);
        using (Stage.Wiring())
            TrackScene.Build(Track);

        ProgressManager.instance.game.activeCar = car;
        var saved = ProgressManager.instance.Car;
        saved.engineActLev = saved.activeWheel = saved.activeAbsorber = level;
        Array.Fill(saved.ramSkiner, Math.Sign(level));
        Car = Templates.Spawn<Car2DController>($"Car_Player_{car}").At(0, 2.5f);
        Car.Init();
        Car.Enabled = true;
        CarFollow.instance!.car = Car.Owner;
        CarFollow.instance.StartFollow();

        ObjectsActivator.Create(Camera.Main!.Owner, 3).StartOnTrack();
        ShadowPool.StartShadows();
        ParallaxSystem.Create(Camera.Main.Owner, location);
    }

    public Play Game { get; } = Play.Empty();

    public Track Track { get; }

    public Car2DController Car { get; }

    public Vector2 Position => Car.Owner.Position;

    public float Speed => Car.currentVelocity.Length();

    public float Damage => Car.maxHp - Car.HealthModule.Value;

    public float Clearance => Position.Y - Track.Ground.HeightAt(Position.X);

    public static Track Read(string track, string declarations = "", int location = Locations.Egypt) =>
        TrackReader.Read(Kit.Load(location).Declare("test.kit", declarations), "test.track", track.Replace(';', '\n'));

    /// <summary>Every component of a type, whether the window has it active or not.</summary>
    public static List<T> All<T>()
        where T : class => [.. Stage.Roots.SelectMany(root => root.AllBelow<T>(includeInactive: true))];

    /// <summary>Leans towards the slope of the ground, as a player does.</summary>
    public void Balance()
    {
        var lean = Maths.DeltaAngle(Car.Owner.Rotation, Track.Ground.AngleAt(Position.X, 6));
        Car.rotationUse = Math.Abs(lean) < 20 ? 0 : -Math.Sign(lean);
    }

    /// <summary>Drives to an x, and looks at every frame on the way.</summary>
    public void DriveTo(float x, Action? look = null, double seconds = 15) => Game.WaitUntil(
        () =>
        {
            Balance();
            look?.Invoke();
            return Position.X >= x;
        },
        seconds,
        $"the car is at {x}");

    public void Dispose() => Game.Dispose();
}
