namespace Cragrun.Game;

/// <summary>A pool: a row of springs that carries waves, and a drag on every body in it.</summary>
public sealed class Water : Component
{
    private const float springconstant = 0.02f;
    private const float damping = 0.04f;
    private const float spread = 0.05f;
    private const int SpreadPasses = 8;
    private const float SplashSpeed = 17;
    private const float SplashSpeedGain = 2;
    private const float SplashLife = 0.5f;
    private const float SplashLifeGain = 0.07f;
    private const float SplashDepth = 0.35f;
    private const float SplashAimHeight = 8;
    private const int SplashDrops = 3;

    /// <summary>Thrown from at each splash; its drops live on in the world when it moves to the next.</summary>
    public required ParticleEmitter splash;

    /// <summary>Nodes to a unit.</summary>
    public float Detalization = 5;

    /// <summary>Where the pool is drawn: in front of the cars, so that what wades in is seen through the water.</summary>
    public string SortingLayer = SortingLayers.Water;

    public int SortingOrder = 10;

    public float _Left = -10;
    public float _Width = 20;
    public float _Top;
    public float _Bottom = -3;

    /// <summary>The deceleration of a body for each of its colliders in the water.</summary>
    public float Frequency = 10;

    /// <summary>More deceleration for each unit of speed. A steady drag alone either does nothing against an engine, or traps the car.</summary>
    public float Viscosity;

    /// <summary>Divides the kick of a splash.</summary>
    public float Density = 100;

    private float[] accelerations = [];
    private float[] deltas = [];
    private float baseheight;

    /// <summary>The world x of the surface's left end.</summary>
    private float left;

    /// <summary>The world y of the box's bottom.</summary>
    private float bottom;

    /// <summary>Set once the surface has been laid out; until then the water is still.</summary>
    public bool Inited { get; private set; }

    public float[] xpositions { get; private set; } = [];

    public float[] ypositions { get; private set; } = [];

    /// <summary>Each node's vertical speed, in units a physics step.</summary>
    public float[] velocities { get; private set; } = [];

    /// <summary>The height of the ground under each node.</summary>
    public float[] bed { get; private set; } = [];

    /// <summary>The water's box, around its object.</summary>
    public Rect Box => new(_Left, _Bottom, _Left + _Width, _Top);

    /// <summary>Kicks the surface where a body enters it.</summary>
    public void Splash(float xpos, float velocity)
    {
        if (xpositions is not [var first, .., var last] || xpos < first || xpos > last)
            return;

        var node = (int)MathF.Round((xpos - first) / (last - first) * (xpositions.Length - 1));
        velocities[node] += velocity;

        var from = new Vector2(xpositions[node], ypositions[node] - SplashDepth);
        splash.Owner.Position = from;
        splash.Owner.Rotation = (new Vector2(xpositions[xpositions.Length / 2], baseheight + SplashAimHeight) - from).Angle();
        splash.Speed = SplashSpeed + SplashSpeedGain * MathF.Sqrt(MathF.Abs(velocity));
        splash.Life = SplashLife + SplashLifeGain * MathF.Abs(velocity);
        splash.Emit(SplashDrops);
    }

    protected override void OnStart() => SpawnWater();

    protected override void OnPhysicsStep()
    {
        if (!Inited)
            return;
        for (var i = 0; i < ypositions.Length; i++)
        {
            accelerations[i] = -(springconstant * (ypositions[i] - baseheight) + damping * velocities[i]);
            ypositions[i] += velocities[i];
            velocities[i] += accelerations[i];
        }

        for (var pass = 0; pass < SpreadPasses; pass++)
            Spread();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Body is { } body)
            body.AddForce(-(body.Velocity.Normalized() * Frequency + body.Velocity * Viscosity) * body.Mass);
    }

    /// <summary>What a bank can be made of: anything solid but the props of the layer "Default".</summary>
    private static readonly LayerMask Banks = LayerMask.All.Without(Layers.Default);

    private static Vector2? Ground(Vector2 from, Vector2 direction, float distance, LayerMask layers) =>
        Physics.Raycast(from, direction, distance, layers)?.Point;

    private float LeftPoint(Vector2 pos) => Ground(pos, Vector2.UnitX, _Width / 2, Banks)?.X ?? pos.X;

    private float RightPoint(Vector2 pos) => Ground(pos, -Vector2.UnitX, _Width / 2, Banks)?.X ?? pos.X;

    private float GroundHeight(Vector2 pos) =>
        Ground(pos, -Vector2.UnitY, _Top + MathF.Abs(_Bottom), Layers.Ground)?.Y ?? Owner.Position.Y + _Bottom;

    /// <summary>Fits the surface between the banks.</summary>
    private void SpawnWater()
    {
        var (low, high) = (Owner.Position + Box.Min, Owner.Position + Box.Max);
        var left = LeftPoint(low with { Y = high.Y });
        SpawnWater(left, MathF.Abs(RightPoint(high) - left), high.Y, low.Y);
        Inited = true;
    }

    private void SpawnWater(float Left, float Width, float Top, float Bottom)
    {
        var columns = Math.Max(1, (int)MathF.Round(Detalization * Width));
        var columnSize = new Vector2(Width / columns, Top - Bottom);

        (baseheight, left, bottom) = (Top, Left, Bottom);
        xpositions = [.. Enumerable.Range(0, columns + 1).Select(node => Left + node * columnSize.X)];
        ypositions = [.. xpositions.Select(_ => Top)];
        bed = [.. xpositions.Select(x => GroundHeight(new Vector2(x, Top)))];
        bed[0] = bed[^1] = Top;
        (velocities, accelerations, deltas) = (new float[columns + 1], new float[columns + 1], new float[columns]);

        Owner.Add(new BoxCollider { IsTrigger = true, Offset = Box.Center, Size = Box.Size });
        if (Owner.Find<WaterSurface>() is { } surface)
            (surface.SortingLayer, surface.SortingOrder) = (SortingLayer, SortingOrder);
        foreach (var x in xpositions[..^1])
        {
            var column = Owner.Child("Trigger").OnLayer(Owner.Layer);
            column.Position = new Vector2(x, Bottom) + columnSize / 2;
            column.Add(new BoxCollider { IsTrigger = true, Size = columnSize });
            column.Add(new WaterDetector { water = this, Density = Density });
        }
    }

    // What one node gives its right neighbour is what it takes from itself, so one difference serves both directions.
    private void Spread()
    {
        for (var i = 0; i < deltas.Length; i++)
            deltas[i] = spread * (ypositions[i] - ypositions[i + 1]);

        for (var i = 0; i < deltas.Length; i++)
        {
            velocities[i] -= deltas[i];
            ypositions[i] -= deltas[i];
            velocities[i + 1] += deltas[i];
            ypositions[i + 1] += deltas[i];
        }
    }
}
