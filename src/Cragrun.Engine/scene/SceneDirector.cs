namespace Cragrun.Engine;

/// <summary>Holds the loaded objects, and changes scenes between frames.</summary>
public sealed partial class SceneDirector
{
    private readonly Run run;
    private readonly Queue<(string Name, bool Additive, Action Build)> pendingLoads = new();
    private readonly Queue<IDestroyable> doomed = new();
    private List<Component> dormant = [];
    private int wiringDepth;

    internal SceneDirector(Run run) => this.run = run;

    /// <summary>Raised with a scene's name once its objects have been created, before they start.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Raised when the old scene is gone, before anything of the one that replaces it exists.</summary>
    public event Action? SceneUnloaded;

    /// <summary>The scene last loaded on its own.</summary>
    public string SceneName { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Scratch space for activation, which must not allocate.</summary>
    internal List<Component> AffectedComponents { get; } = [];

    public bool CanLoad(string name) => run.Catalog.HasScene(name);

    /// <summary>Replaces the scene at the end of the frame. Loads still waiting are dropped.</summary>
    public void Load(string name)
    {
        var build = run.Catalog.SceneBuilder(name, additive: false);
        pendingLoads.Clear();
        pendingLoads.Enqueue((name, false, build));
    }

    /// <summary>Adds a scene's objects to the current ones at the end of the frame.</summary>
    public void LoadAdditive(string name) => pendingLoads.Enqueue((name, true, run.Catalog.SceneBuilder(name, additive: true)));

    /// <summary>Holds back the handlers of every component added until the returned scope is disposed.</summary>
    public WiringScope Wiring()
    {
        wiringDepth++;
        return new WiringScope(this);
    }

    /// <summary>Carries out the destruction and the loads asked for so far. The run does this at the end of each frame.</summary>
    public void ApplySceneChanges()
    {
        RemoveDestroyed();

        // A load asked for by the new scene waits for the next frame, so that every scene gets to start.
        var loads = pendingLoads.ToArray();
        pendingLoads.Clear();
        foreach (var load in loads)
            run.Log.Guard(load, Carry);
    }

    internal void Wake(Component component)
    {
        if (wiringDepth > 0)
        {
            component.IsDormant = true;
            dormant.Add(component);
            return;
        }

        component.CreateIfActive();
        component.UpdateLiveness();
    }

    internal void DestroyLater(IDestroyable thing) => doomed.Enqueue(thing);

    internal void RemoveDestroyed()
    {
        while (doomed.TryDequeue(out var thing))
            thing.DestroyNow();
    }

    private void Carry((string Name, bool Additive, Action Build) load)
    {
        if (!load.Additive)
        {
            Unload();
            SceneUnloaded?.Invoke();
            SceneName = load.Name;
        }

        var earlier = RootList.ToHashSet();
        var firstDormant = dormant.Count;
        wiringDepth++;
        try
        {
            load.Build();
        }
        catch (Exception cause)
        {
            // What the builder made never starts: a scene runs whole or not at all.
            Discard(earlier, firstDormant);
            wiringDepth--;
            run.Log.Failure($"scene {load.Name} failed to build", cause);
            return;
        }

        EndWiring();
        SceneLoaded?.Invoke(load.Name);

        // What the build left behind is swept now, while the load holds the frame, so that play starts with room to spare.
        // A scene added on top opens while the one below goes on, so it is not held up for this.
        if (!load.Additive)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>Destroys, without a handler, the objects and components made since a build began.</summary>
    private void Discard(HashSet<SceneObject> earlier, int firstDormant)
    {
        var made = dormant[firstDormant..];
        dormant.RemoveRange(firstDormant, made.Count);
        foreach (IDestroyable component in made)
            component.DestroyNow();
        foreach (IDestroyable root in RootList.Where(root => !earlier.Contains(root)).ToArray())
            root.DestroyNow();
    }

    private void Unload()
    {
        // Farewell handlers may make new objects, which belong to the old scene too.
        while (RootList.FindLast(static root => !root.SurvivesSceneChange) is IDestroyable root)
            root.DestroyNow();
    }

    private void EndWiring()
    {
        if (--wiringDepth > 0)
            return;

        var wired = dormant;
        dormant = [];
        wired.ForEach(static component => component.IsDormant = false);
        wired.ForEach(static component => component.CreateIfActive());
        wired.ForEach(static component => component.UpdateLiveness());
    }

    /// <summary>See <see cref="Wiring"/>.</summary>
    public readonly struct WiringScope(SceneDirector director) : IDisposable
    {
        public void Dispose() => director.EndWiring();
    }
}
