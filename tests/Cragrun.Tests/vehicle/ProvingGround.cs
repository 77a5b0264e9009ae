namespace Cragrun.Tests;

/// <summary>A player's car, set up and released, on bare ground of any shape.</summary>
internal sealed class ProvingGround : IDisposable
{
    private const int Length = 2400;
    private const int RunOff = 40;

    public ProvingGround(Func<float, float>? height = null, int car = 0, int level = 0, Action<ProgressManager.CarUpgrades>? tune = null)
    {
        Height = height ?? (_ => 0);
        ProgressManager.instance.game.activeCar = car;
        var saved = ProgressManager.instance.Car;
        saved.armorActLev = saved.engineActLev = saved.nitroActLev = saved.activeWheel = saved.activeAbsorber = saved.activeWeapon = level;
        if (level == ProgressManager.CarUpgrades.MaxLevel)
            Array.Fill(saved.ramSkiner, 1);
        tune?.Invoke(saved);

        Vector2[] line = [.. Enumerable.Range(-RunOff, Length).Select(x => new Vector2(x, Height(x)))];
        new SceneObject("Ground").OnLayer(Layers.Ground).Add(new EdgeCollider { Points = line });
        Templates.Spawn("Pool");
        Car = Templates.Spawn<Car2DController>($"Car_Player_{car}").At(0, Height(0) + 2.2f);
        Car.Init();
        Game.Wait(0.5);
        Car.Enabled = true;
    }

    public Play Game { get; } = Play.Empty();

    public Func<float, float> Height { get; }

    public Car2DController Car { get; }

    public Vector2 Position => Car.Owner.Position;

    public float Speed => Car.currentVelocity.Length();

    public float Health => Car.HealthModule.Value;

    public float Turbo => Car.TurboModule.barrel.Value;

    public float Rockets => Car.WeaponModule.barrel.Value;

    public bool IsGrounded => Car.Wheels.Exists(wheel => wheel.IsGrounded);

    /// <summary>Level ground that turns into waves.</summary>
    public static Func<float, float> Hills(float wavelength, float height) =>
        x => x < RunOff ? 0 : height / 2 * (1 - MathF.Cos((x - RunOff) / wavelength * MathF.Tau));

    /// <summary>The height of a slope that curves up to its angle over <paramref name="bend"/> units.</summary>
    public static float Slope(float x, float degrees, float bend) =>
        MathF.Tan(float.DegreesToRadians(degrees)) * (x < 0 ? 0 : x < bend ? x * x / (2 * bend) : x - bend / 2);

    /// <summary>Puts the car in the air with a velocity.</summary>
    public void Throw(float height, float rotation, Vector2 velocity)
    {
        Car.Owner.At(Position.X, Height(Position.X) + height).Turned(rotation);
        Car.BodyRegitBodyes().ForEach(body => body.Velocity = velocity);
    }

    /// <summary>Leans towards the slope of the ground ahead, as a player does.</summary>
    public void Balance()
    {
        var ahead = Position.X + Car.currentVelocity.X * 0.2f;
        var error = Maths.DeltaAngle(Car.Owner.Rotation, new Vector2(4, Height(ahead + 2) - Height(ahead - 2)).Angle());
        Car.rotationUse = Math.Abs(error) < 20 ? 0 : -Math.Sign(error);
    }

    public void Dispose() => Game.Dispose();
}
