/*
 * Lends a fixed stock of sprites to casters and lays the lent ones on the ground after each frame.
 * Add puts a Shadow on an object; that component borrows through CastShadow when enabled and gives
 * back through Release when disabled, which moves the sprite between shadowStack and
 * objectsWithShadow. The stock is made at the first loan, and nothing is laid until StartShadows
 * has been called.
 */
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
    private readonly List<ShadowObject> objectsWithShadow = [];
    private readonly Stack<ShadowObject> shadowStack = new();
    private bool isFilled;
    private bool isStarted;

    public static ShadowPool instance => Stage.SceneService<ShadowPool>(nameof(ShadowPool));

    public static void Add(SceneObject t, float size) => instance.allObjects.Add(t.Add(new Shadow(instance, size)));

    public static void StartShadows() => instance.isStarted = true;

    /// <summary>Takes the shadow from everything with no ground that near below it.</summary>
    public static void DisableHighObjects(float maxHeight) => Disable(caster => Ground(caster.Owner.Position, maxHeight) is null);

    /// <summary>
    /// A caster of exactly minSize loses its shadow too.
    /// </summary>
    public static void DisableSizeLess(float minSize) => Disable(caster => caster.size <= minSize);

    /// <summary>Lends a free sprite, which shows once there is ground under the caster.</summary>
    internal ShadowObject? CastShadow(SceneObject trans, float size)
    {
        if (!isFilled)
            Init(Capacity);
        // The stock does not grow: with all 100 lent, a caster goes without and asks again only
        // when it is next enabled.
        if (!shadowStack.TryPop(out var lent))
            return null;

        (lent.transform, lent.size) = (trans, size);
        objectsWithShadow.Add(lent);
        return lent;
    }

    /// <summary>
    /// Call this once for each loan: a second call would push the sprite twice, and two casters
    /// could then share it.
    /// </summary>
    internal void Release(ShadowObject lent)
    {
        objectsWithShadow.Remove(lent);
        lent.Disable();
        shadowStack.Push(lent);
    }

    // After the frame handlers, when the casters have moved.
    protected override void OnAfterFrame()
    {
        if (!isStarted)
            return;

        foreach (var lent in objectsWithShadow)
            Lay(lent);
    }

    private static Vector2? Ground(Vector2 from, float within) => Physics.Raycast(from, -Vector2.UnitY, within, Layers.Ground)?.Point;

    private static void Disable(Predicate<Shadow> unwanted)
    {
        // FindAll returns a new list, so the removals from allObjects do not disturb this loop.
        foreach (var caster in instance.allObjects.FindAll(unwanted))
        {
            instance.allObjects.Remove(caster);
            caster.Destroy();
        }
    }

    private static void Lay(ShadowObject lent)
    {
        var (sprite, caster) = (lent.sprite, lent.transform.Position);
        // The rays start one unit above the caster and one to either side, so they reach 19 units
        // below it. Both must hit, as the blob lies along the slope between the two points.
        if (Ground(caster + new Vector2(-1, 1), RayLength) is not { } left || Ground(caster + Vector2.One, RayLength) is not { } right)
        {
            sprite.Color = Color.Clear;
            return;
        }

        var (middle, slope) = ((left + right) / 2, right - left);
        // A rise of more than 3 between the points hides the blob. Otherwise it fades with height:
        // 3 above the ground gives 0.6 - 3 / 15 = 0.4, and from 9 up nothing shows.
        var alpha = MathF.Abs(slope.Y) > SteepestRise ? 0 : Opacity - (caster.Y - middle.Y) / FadeHeight;
        sprite.Color = Color.Black.WithAlpha(Maths.Clamp01(alpha));
        (sprite.Owner.Position, sprite.Owner.Rotation) = (middle, slope.Angle());
        // Enabled only after it has been placed, so that it does not show where an earlier loan
        // left it.
        if (!lent.active)
            lent.Enable();
    }

    private void Init(int count)
    {
        isFilled = true;
        CreatePool(Owner);
        Add(TemplateName, count);
        foreach (var copy in allObjectsWithName(TemplateName)!)
            shadowStack.Push(new ShadowObject(copy.Get<SpriteRenderer>()));
    }

    /// <summary>One of the pool's sprites, and the object that it is lent to.</summary>
    public sealed class ShadowObject(SpriteRenderer sprite)
    {
        public SpriteRenderer sprite { get; } = sprite;

        internal SceneObject transform { get; set; } = null!;

        internal float size { get; set; } = 1;

        /// <summary>The sprite is shown.</summary>
        public bool active { get; private set; }

        internal void Enable()
        {
            sprite.Owner.Scaled(size).Active = true;
            active = true;
        }

        internal void Disable()
        {
            active = false;
            sprite.Owner.Active = false;
        }
    }
}
