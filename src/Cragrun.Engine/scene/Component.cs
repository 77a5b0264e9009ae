namespace Cragrun.Engine;

/// <summary>A piece of behaviour on a scene object. Subclasses override the handlers they need.</summary>
public abstract partial class Component : IDestroyable
{
    private bool isCreated;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A disabled component gets no frame handlers; its routines go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                UpdateLiveness();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set while the scene or template around this component is still being wired.</summary>
    internal bool IsDormant { get; set; }

    internal bool HasStarted { get; set; }

    internal int LiveIndex { get; set; }

    /// <summary>Takes this component off its object before the frame is drawn.</summary>
    public void Destroy() => Owner.Run.Stage.DestroyLater(this);

    /// <summary>Once, when the object is first active. Its scene or template is fully wired by then.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first of the frame handlers.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>Every frame, whatever the time scale.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after all frame handlers and timed routines.</summary>
    protected internal virtual void OnAfterFrame()
    {
    }

    /// <summary>When the window goes to the background or comes back.</summary>
    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>When the run ends, before the store's last write.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Each time the component stops being live, its destruction included.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, on destruction, if the component was ever created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(SceneObject owner)
    {
        Owner = Owner is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on \"{Owner.Name}\".");
        Attached();
    }

    internal void CreateIfActive()
    {
        if (isCreated || IsDormant || IsDestroyed || !Owner.ActiveInScene)
            return;

        isCreated = true;
        Notify(static component => component.OnCreate());
    }

    internal void UpdateLiveness()
    {
        if (!Owner.ActiveInScene)
            StopRoutines(delayedCallsToo: false);

        var live = isCreated && IsEnabled && !IsDestroyed && Owner.ActiveInScene;
        if (live == IsLive)
            return;

        IsLive = live;
        LivenessChanged();
        if (live)
        {
            Owner.Run.Components.Add(this);
            Notify(static component => component.OnEnable());
        }
        else
        {
            Owner.Run.Components.Remove(this);
            Notify(static component => component.OnDisable());
        }
    }

    void IDestroyable.DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        UpdateLiveness();
        StopRoutines();
        if (isCreated)
            Notify(static component => component.OnDestroy());
        Owner.Forget(this);
    }

    /// <summary>Where the engine's own components do their bookkeeping, leaving the handlers to their subclasses.</summary>
    private protected virtual void LivenessChanged()
    {
    }

    /// <summary>Called as the component is put on its object, even while a template is being wired.</summary>
    private protected virtual void Attached()
    {
    }

    /// <summary>Calls a handler; what it throws is logged.</summary>
    internal void Notify(Action<Component> handler) => Owner.Run.Log.Guard(this, handler);
}
