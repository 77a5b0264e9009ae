namespace Cragrun.Game;

/// <summary>Lays a soft blob on the ground under cars, props and pickups.</summary>
public sealed class ShadowPool : PoolBase
{
    private const string TemplateName = "Shadow";
    private const int Capacity = 100;
    private const float RayLength = 20;
    private const float SteepestRise = 3;
    private const float Opacity = 0.6f;
    private const float FadeHeight = 15;

    private readonly List<Shadow> allObjects = [];
    private readonly List<Shadow> objectsWithShadow = [];
    private readonly Stack<SpriteRenderer> shadowStack = new();
    private bool isFilled;
    private bool isStarted;

    public static ShadowPool instance => Stage.SceneService<ShadowPool>(nameof(ShadowPool));

    public static void Add(SceneObject t, float size) => instance.allObjects.Add(t.Add(new Shadow(instance, size)));

    public static void StartShadows() => instance.isStarted = true;

    /// <summary>Takes the shadow from everything with no ground that near below it.</summary>
    public static void DisableHighObjects(float maxHeight) => Disable(caster => Ground(caster.Owner.Position, maxHeight) is null);

    public static void DisableSizeLess(float minSize) => Disable(caster => caster.size <= minSize);

    /// <summary>Lends a free sprite, which shows once there is ground under the caster.</summary>
    internal SpriteRenderer? CastShadow(Shadow caster)
    {
        if (!isFilled)
            Init(Capacity);
        if (!shadowStack.TryPop(out var sprite))
            return null;

        sprite.Owner.Scaled(caster.size);
        objectsWithShadow.Add(caster);
        return sprite;
    }

    internal void Release(Shadow caster)
    {
        if (!objectsWithShadow.Remove(caster) || caster.shadow is not { } sprite)
            return;

        sprite.Owner.Active = false;
        shadowStack.Push(sprite);
    }

    // After the frame handlers, when the casters have moved.
    protected override void OnAfterFrame()
    {
        if (!isStarted)
            return;

        foreach (var caster in objectsWithShadow)
            Lay(caster.shadow!, caster.Owner.Position);
    }

    private static Vector2? Ground(Vector2 from, float within) => Physics.Raycast(from, -Vector2.UnitY, within, Layers.Ground)?.Point;

    private static void Disable(Predicate<Shadow> unwanted)
    {
        foreach (var caster in instance.allObjects.FindAll(unwanted))
        {
            instance.allObjects.Remove(caster);
            caster.Destroy();
        }
    }

    private static void Lay(SpriteRenderer sprite, Vector2 caster)
    {
        if (Ground(caster + new Vector2(-1, 1), RayLength) is not { } left || Ground(caster + Vector2.One, RayLength) is not { } right)
        {
            sprite.Color = Color.Clear;
            return;
        }

        var (middle, slope) = ((left + right) / 2, right - left);
        var alpha = MathF.Abs(slope.Y) > SteepestRise ? 0 : Opacity - (caster.Y - middle.Y) / FadeHeight;
        sprite.Color = Color.Black.WithAlpha(Maths.Clamp01(alpha));
        (sprite.Owner.Position, sprite.Owner.Rotation, sprite.Owner.Active) = (middle, slope.Angle(), true);
    }

    private void Init(int count)
    {
        isFilled = true;
        CreatePool(Owner);
        Add(TemplateName, count);
        foreach (var copy in allObjectsWithName(TemplateName)!)
            shadowStack.Push(copy.Get<SpriteRenderer>());
    }
}
