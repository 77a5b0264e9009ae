namespace Cragrun.Game;

/// <summary>A pool: a row of springs that carries waves, and a drag on every body in it.</summary>
public sealed class Water : Component
{
    private const float springconstant = 0.02f;
    private const float damping = 0.04f;
    private const float spread = 0.05f;
    private const int SpreadPasses = 8;
    private const float LineWidth = 0.1f;
    private const float SplashSpeed = 17;
    private const float SplashSpeedGain = 2;
    private const float SplashLife = 0.5f;
    private const float SplashLifeGain = 0.07f;
    private const float SplashLinger = 0.3f;
    private const float SplashDepth = 0.35f;
    private const float SplashAimHeight = 8;

    // Each column is a quad: its top two corners on the waves, its bottom two on the ground below them.
    private static readonly ushort[] ColumnTriangles = [0, 1, 3, 3, 2, 0];

    /// <summary>The line along the waves.</summary>
    public LineRenderer? Body { get; private set; }

    public float[] xpositions { get; private set; } = [];

    public float[] ypositions { get; private set; } = [];

    /// <summary>Each node's vertical speed, in units a physics step.</summary>
    public float[] velocities { get; private set; } = [];

    private float[] accelerations = [];

    /// <summary>One object a column, each a copy of <see cref="watermesh"/> showing that column.</summary>
    public SceneObject[] meshobjects { get; private set; } = [];

    /// <summary>One trigger a column, which tells what falls into it.</summary>
    public SceneObject[] colliders { get; private set; } = [];

    /// <summary>Each column's four corners in the world: top left, top right, bottom left, bottom right.</summary>
    public Vertex[][] meshes { get; private set; } = [];

    /// <summary>A copy is thrown up at each splash and lingers a little longer than its drops.</summary>
    public required Template splash;

    /// <summary>The colour of the line along the waves.</summary>
    public Color mat = Color.Black;

    /// <summary>What shows a column: a mesh renderer, which is given the column's quad.</summary>
    public required Template watermesh;

    /// <summary>Nodes to a unit.</summary>
    public float Detalization = 5;

    /// <summary>Where the columns are drawn: in front of the cars, so that what wades in is seen through the water.</summary>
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

    private float baseheight;

    /// <summary>The world x of the surface's left end.</summary>
    private float left;

    /// <summary>The world y of the box's bottom.</summary>
    private float bottom;

    private float[] leftDeltas = [];
    private float[] rightDeltas = [];
    private Vector2[] linePoints = [];

    /// <summary>Set once the surface has been laid out; until then the water is still.</summary>
    public bool Inited { get; private set; }

    /// <summary>The water's box, around its object.</summary>
    public Rect Box => new(_Left, _Bottom, _Left + _Width, _Top);

    /// <summary>Kicks the surface where a body enters it, and throws up a splash there.</summary>
    public void Splash(float xpos, float velocity)
    {
        if (xpositions is not [var first, .., var last] || xpos < first || xpos > last)
            return;

        var node = (int)MathF.Round((xpos - first) / (last - first) * (xpositions.Length - 1));
        velocities[node] += velocity;

        var life = SplashLife + SplashLifeGain * MathF.Abs(velocity);
        var from = new Vector2(xpositions[node], ypositions[node] - SplashDepth);
        var towards = new Vector2(xpositions[xpositions.Length / 2], baseheight + SplashAimHeight);
        var drops = splash.Spawn();
        (drops.Position, drops.Rotation) = (from, (towards - from).Angle());
        var emitter = drops.Get<ParticleEmitter>();
        (emitter.Speed, emitter.Life) = (SplashSpeed + SplashSpeedGain * MathF.Sqrt(MathF.Abs(velocity)), life);
        emitter.After(life + SplashLinger, drops.Destroy);
    }

    protected override void OnStart() => SpawnWater();

    protected override void OnPhysicsStep()
    {
        if (!Inited)
            return;

        var last = meshes.Length - 1;
        for (var i = 0; i < ypositions.Length; i++)
        {
            accelerations[i] = -(springconstant * (ypositions[i] - baseheight) + damping * velocities[i]);
            ypositions[i] += velocities[i];
            velocities[i] += accelerations[i];
            var floor = meshes[Math.Min(i, last)][i % 2 == 0 ? 2 : 3].Position.Y;
            linePoints[i] = new Vector2(xpositions[i], MathF.Max(ypositions[i], floor)) - Owner.Position;
        }

        for (var pass = 0; pass < SpreadPasses; pass++)
            Spread();

        UpdateMeshes();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Body is { } body)
            body.AddForce(-(body.Velocity.Normalized() * Frequency + body.Velocity * Viscosity) * body.Mass);
    }

    /// <summary>Refits each column to the waves, never letting its top sink below the ground.</summary>
    public void UpdateMeshes()
    {
        var top = Owner.Position.Y + _Top;
        for (var i = 0; i < meshes.Length; i++)
        {
            var mesh = meshes[i];
            var (x0, x1, y0, y1) = (xpositions[i], xpositions[i + 1], ypositions[i], ypositions[i + 1]);
            mesh[0] = mesh[0] with { Position = new Vector2(x0, MathF.Max(y0, mesh[2].Position.Y)) };
            mesh[1] = mesh[1] with { Position = new Vector2(x1, MathF.Max(y1, mesh[3].Position.Y)) };
            mesh[2] = mesh[2] with { Position = i == 0 ? new Vector2(x0, y0) : new Vector2(x0, GroundHeight(new Vector2(x0, top))) };
            mesh[3] = mesh[3] with { Position = i == meshes.Length - 1 ? new Vector2(x1, y1) : new Vector2(x1, GroundHeight(new Vector2(x1, top))) };
            meshobjects[i].Get<MeshRenderer>().Refit();
        }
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
        Owner.Add(new BoxCollider { IsTrigger = true, Offset = Box.Center, Size = Box.Size });
        var count = Math.Max(1, (int)MathF.Round(Detalization * Width));
        var columnSize = new Vector2(Width / count, _Top + MathF.Abs(_Bottom));

        (xpositions, ypositions, velocities, accelerations) = (new float[count + 1], new float[count + 1], new float[count + 1], new float[count + 1]);
        (leftDeltas, rightDeltas, linePoints) = (new float[count + 1], new float[count + 1], new Vector2[count + 1]);
        (meshobjects, colliders, meshes) = (new SceneObject[count], new SceneObject[count], new Vertex[count][]);
        (left, bottom, baseheight) = (Left, Bottom, Top);
        for (var i = 0; i <= count; i++)
        {
            (xpositions[i], ypositions[i]) = (Left + i * Width / count, Top);
            linePoints[i] = new Vector2(xpositions[i], Top) - Owner.Position;
        }

        Body = Owner.Add(new LineRenderer
        {
            Points = linePoints,
            Width = LineWidth,
            Color = mat,
            SortingLayer = SortingLayer,
            SortingOrder = SortingOrder + 2,
        });

        for (var i = 0; i < count; i++)
        {
            // Texture rows run downward here: the quad's top takes the picture's top.
            var (x0, x1) = (xpositions[i], xpositions[i + 1]);
            meshes[i] =
            [
                new(new Vector2(x0, Top), new Vector2(0, 0), Color.White),
                new(new Vector2(x1, Top), new Vector2(1, 0), Color.White),
                new(i == 0 ? new Vector2(x0, Top) : new Vector2(x0, GroundHeight(new Vector2(x0, Top))), new Vector2(0, 1), Color.White),
                new(i == count - 1 ? new Vector2(x1, Top) : new Vector2(x1, GroundHeight(new Vector2(x1, Top))), new Vector2(1, 1), Color.White),
            ];
            meshobjects[i] = watermesh.Spawn(Owner, copy =>
            {
                copy.Position = Vector2.Zero;
                var renderer = copy.Get<MeshRenderer>();
                (renderer.Vertices, renderer.Indices) = (meshes[i], ColumnTriangles);
                (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayer, SortingOrder);
            });

            var column = colliders[i] = Owner.Child("Trigger").OnLayer(Owner.Layer);
            column.Position = new Vector2(Left + (i + 0.5f) * columnSize.X, (_Top + _Bottom) / 2 + Owner.Position.Y);
            column.Add(new BoxCollider { IsTrigger = true, Size = columnSize });
            column.Add(new WaterDetector { Density = Density });
        }
    }

    // Each pass works out what every node passes to its neighbours, then moves the neighbours by it.
    private void Spread()
    {
        var n = ypositions.Length;
        for (var j = 0; j < n; j++)
        {
            if (j > 0)
            {
                leftDeltas[j] = spread * (ypositions[j] - ypositions[j - 1]);
                velocities[j - 1] += leftDeltas[j];
            }

            if (j < n - 1)
            {
                rightDeltas[j] = spread * (ypositions[j] - ypositions[j + 1]);
                velocities[j + 1] += rightDeltas[j];
            }
        }

        for (var j = 0; j < n; j++)
        {
            if (j > 0)
                ypositions[j - 1] += leftDeltas[j];
            if (j < n - 1)
                ypositions[j + 1] += rightDeltas[j];
        }
    }
}
