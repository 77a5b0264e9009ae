namespace Cragrun.Engine;

/// <summary>A named node of the scene graph, with a pose, children and components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes an active object in the current scene, at its parent's origin or the world's.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Run = Run.Current;
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        ActiveInScene = parent?.ActiveInScene ?? true;
        IsInterface = parent?.IsInterface ?? false;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public Layer Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// This object's own switch. Switching it off deactivates everything below, and ends their routines; an animator that
    /// <see cref="Animator.ClosesBeforeHiding"/> first plays its switches back, and the object stays live until they are done.
    /// </summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            var closer = Find<Animator>();
            if (value)
                closer?.StopClosing();
            else if (closer?.BeginClosing() == true)
                return;

            RefreshActivation();
        }
    } = true;

    /// <summary>Active, as are all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Set on a root object to keep it when another scene is loaded.</summary>
    public bool SurvivesSceneChange { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its parent's children. In an interface, later children are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal Run Run { get; }

    private List<SceneObject> Siblings => Parent?.children ?? Run.Stage.RootList;

    /// <summary>Makes a new child.</summary>
    public SceneObject Child(string name) => new(name, this);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active object it is created at once, or else when the template being built is complete.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Run.Stage.Wake(component);
        return component;
    }

    /// <summary>Moves this object under another, or to the top of the scene. It keeps its local pose unless told to stay in place.</summary>
    public void AttachTo(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Name}\" cannot be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Origin = Vector2.Zero;
        InvalidatePose();
        RefreshInterfaceFlag();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale / (parent?.WorldScale ?? Vector2.One));
        RefreshActivation();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="other"/> or lies below it.</summary>
    private bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Removes this object and all below it before the frame is drawn.</summary>
    public void Destroy() => Run.Stage.DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => components.Remove(component);

    void IDestroyable.DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivation();
        foreach (IDestroyable component in components.ToArray())
            component.DestroyNow();
        foreach (IDestroyable child in children.ToArray())
            child.DestroyNow();
        Siblings.Remove(this);
    }

    /// <summary>Takes effect of <see cref="Active"/> after a closing has played.</summary>
    internal void RefreshActivation()
    {
        // The whole branch is switched before any handler runs. Handlers may switch others, which stack on the same list.
        var affected = Run.Stage.AffectedComponents;
        var first = affected.Count;
        PropagateActivation(affected);
        var end = affected.Count;

        for (var i = first; i < end; i++)
            affected[i].CreateIfActive();
        for (var i = first; i < end; i++)
            affected[i].UpdateLiveness();
        affected.RemoveRange(first, end - first);
    }

    private void PropagateActivation(List<Component> affected)
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene)
            return;

        ActiveInScene = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.PropagateActivation(affected);
    }
}
