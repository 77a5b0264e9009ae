namespace Cragrun.Game;

/// <summary>
/// Keeps only the objects near the camera active. The rest wait on a stack at each side of the window,
/// so a frame costs the same however long the track is.
/// </summary>
public sealed class ObjectsActivator : Component
{
    private readonly PositionComparer positionComparer = new();
    private readonly Stack<TObject> leftStack = new();
    private readonly Stack<TObject> rightStack = new();
    private readonly List<TObject> activeTrans = [];
    private readonly List<TObject> allTransforms = [];
    private readonly HashSet<SceneObject> objectsToDestroy = [];
    private readonly Camera mainCamera;
    private readonly SceneObject followTransform;
    private readonly float distanceToActivate;

    /// <summary>Set once the objects have been laid out; until then the window does nothing.</summary>
    private bool _isStart;

    private ObjectsActivator(Camera camera, SceneObject follow, float reach) =>
        (mainCamera, followTransform, distanceToActivate) = (camera, follow, reach);

    /// <summary>The window made last, while it lasts.</summary>
    public static ObjectsActivator? activator => PerRun<Slot>()._activator.OrNull();

    /// <summary>How far the window reaches to each side.</summary>
    public float distance => mainCamera.HalfWidth * (distanceToActivate + 1);

    private (float Left, float Right) Window => (followTransform.Position.X - distance, followTransform.Position.X + distance);

    /// <summary>Adds a window to the main camera that reaches <paramref name="distance"/> half-widths beyond its view.</summary>
    public static ObjectsActivator Create(SceneObject followTransform, float distance)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The activation window needs a camera.");
        return PerRun<Slot>()._activator = camera.Owner.Add(new ObjectsActivator(camera, followTransform, distance));
    }

    /// <summary>Switches an object off for good, so that the window does not bring it back.</summary>
    public static void Retire(SceneObject spent)
    {
        activator?.DestroyedObject(spent);
        spent.Active = false;
    }

    /// <summary>Takes charge of every active object with a component of the type.</summary>
    public void SetObjects<T>()
        where T : Component => Register(Stage.FindAll<T>().Select(component => component.Owner));

    /// <summary>Takes charge of plain scenery: untagged sprites that stand alone or in a group of "objects".</summary>
    public void SetUntaggedSprites() => Register(
        from sprite in Stage.FindAll<SpriteRenderer>()
        where sprite.Owner.Tag == SceneObject.Untagged
        where sprite.Owner.Parent?.Name.Contains("objects", StringComparison.OrdinalIgnoreCase) ?? true
        select sprite.Owner);

    public void DeactivateObjectsWithTag(string tag) => Stage.FindAllTagged(tag).ForEach(tagged => tagged.Active = false);

    public void StartActivation()
    {
        allTransforms.Sort(positionComparer);
        for (var i = allTransforms.Count - 1; i >= 0; i--)
        {
            allTransforms[i].transform.Active = false;
            rightStack.Push(allTransforms[i]);
        }

        var (left, right) = Window;
        while (rightStack.TryPeek(out var next) && next.rightX <= left)
            leftStack.Push(rightStack.Pop());

        Admit(left: float.PositiveInfinity, right);
        activeTrans.ForEach(entry => entry.transform.Active = true);
        _isStart = true;
    }

    /// <summary>Takes charge of all that a track is made of, and starts.</summary>
    public void StartOnTrack()
    {
        SetObjects<ObjectActor>();
        SetObjects<Boosts>();
        SetObjects<ObjectGroup>();
        SetObjects<HillPiece>();
        SetUntaggedSprites();
        StartActivation();
    }

    public void DestroyedTransform(SceneObject transform) => DestroyedObject(transform);

    /// <summary>Makes the window forget an object at its next update.</summary>
    public void DestroyedObject(SceneObject obj) => objectsToDestroy.Add(obj);

    protected override void OnFrame()
    {
        if (_isStart)
            UpdateObjects();
    }

    private void Register(IEnumerable<SceneObject> found)
    {
        foreach (var transform in found.Distinct())
        {
            allTransforms.Add(new TObject(transform));
            transform.Active = false;
        }
    }

    public void UpdateObjects()
    {
        var (left, right) = Window;
        var kept = 0;
        for (var i = 0; i < activeTrans.Count; i++)
        {
            var entry = activeTrans[i];
            var isGone = entry.transform.IsDestroyed || objectsToDestroy.Contains(entry.transform);
            var side = entry.rightX < left ? leftStack : entry.leftX > right ? rightStack : null;
            entry.transform.Active = !isGone && side is null;
            if (isGone)
                continue;

            if (side is null)
                activeTrans[kept++] = entry;
            else
                side.Push(entry);
        }

        activeTrans.RemoveRange(kept, activeTrans.Count - kept);
        objectsToDestroy.Clear();
        Admit(left, right);
    }

    private void Admit(float left, float right)
    {
        while (rightStack.TryPeek(out var next) && next.leftX <= right)
            activeTrans.Add(rightStack.Pop());
        while (leftStack.TryPeek(out var next) && next.rightX >= left)
            activeTrans.Add(leftStack.Pop());
    }

    /// <summary>An object and its width, measured once and carried along when it moves.</summary>
    public sealed class TObject
    {

        public TObject(SceneObject measured)
        {
            transform = measured;
            var own = measured.Find<Visual>()?.Bounds ?? new Rect(measured.Position, measured.Position);

            // An emitter has no extent worth the name until it has thrown something.
            var box = measured.AllBelow<Visual>().Where(visual => visual is not ParticleEmitter)
                .Aggregate(own, (all, visual) => all.Union(visual.Bounds));
            (ds, size) = (measured.Position.X - box.Center.X, box.Width / 2);
        }

        public SceneObject transform { get; }

        /// <summary>How far the object's origin lies right of the middle of its box.</summary>
        public float ds { get; }

        /// <summary>Half the width of its box.</summary>
        public float size { get; }

        /// <summary>A place in a linked list, should the entries ever be chained; the window keeps them on its stacks.</summary>
        public LinkedListNode<TObject>? node { get; set; }

        public float leftX => transform.Position.X - ds - size;

        public float rightX => transform.Position.X - ds + size;
    }

    /// <summary>Orders entries by their left ends.</summary>
    public sealed class PositionComparer : IComparer<TObject>
    {
        public int Compare(TObject? x, TObject? y) => (x?.leftX ?? float.NegativeInfinity).CompareTo(y?.leftX ?? float.NegativeInfinity);
    }

    private sealed class Slot
    {
        public ObjectsActivator? _activator;
    }
}
