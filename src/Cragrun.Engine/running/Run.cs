namespace Cragrun.Engine;

/// <summary>One running game. It owns all state, so two runs in one process share nothing.</summary>
public sealed partial class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    private readonly Dictionary<Type, object> shared = [];
    private bool hasFocus = true;
    private bool hasEnded;

    public Run(RunSetup setup)
    {
        Enter();
        Log.Logged += setup.LogSink;
        Clock = new FrameClock(setup.WallClock);
        Dice = new RandomSource(setup.Seed);
        Content = new ContentFiles(setup.ContentFolder);
        Store = new KeyValueStore(setup.StoreFile, Log);
        Texts = new TextTables(Content);
        App = new AppServices(setup, Log);
        Catalog = setup.Catalog;
        Stage = new SceneDirector(this);
        Pointer = new PointerRouter(Widgets, Input);
    }

    /// <summary>The run that this thread last entered.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public RunLog Log { get; } = new();

    public InputState Input { get; } = new();

    public ScreenArea Screen { get; } = new();

    public WidgetTree Widgets { get; } = new();

    public FrameClock Clock { get; }

    public RandomSource Dice { get; }

    public ContentFiles Content { get; }

    public KeyValueStore Store { get; }

    public TextTables Texts { get; }

    public AppServices App { get; }

    public Catalog Catalog { get; }

    public SceneDirector Stage { get; }

    /// <summary>Where sound goes. Without one the game plays the same, in silence, and nothing is synthesised.</summary>
    public Mixer? Mixer { get; set; }

    internal LiveComponents Components { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal PointerRouter Pointer { get; }

    internal Painter Painter { get; } = new();

    /// <summary>Makes this the run that <see cref="Ambient"/> refers to on the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>Plays one frame of 1/60 s, and draws it when given a picture.</summary>
    public void Frame(DrawList? picture = null)
    {
        Enter();
        Clock.Advance();
        Input.Advance();
        Components.StartNew();
        Log.Guard(Pointer, static pointer => pointer.Route());

        if (Clock.Scale > 0)
            StepPhysics();

        Components.Dispatch(static component => component.OnFrame());
        Scheduler.Resume(FramePhase.Frame);
        Components.StartNew();
        Components.Dispatch(static component => component.OnAfterFrame());
        Stage.RemoveDestroyed();
        Widgets.Arrange();

        if (picture is not null)
            Draw(picture);

        Scheduler.Resume(FramePhase.EndOfFrame);
        Stage.ApplySceneChanges();
        Components.Compact();
        Store.FlushChanges();
    }

    /// <summary>Draws the scene as it stands, without playing a frame.</summary>
    public void Draw(DrawList picture)
    {
        Enter();
        Painter.Paint(picture);
        Widgets.Paint(picture);
        Screen.PicturesDrawn++;
    }

    /// <summary>Tells the game that its window went to the background or came back.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == hasFocus)
            return;

        Enter();
        hasFocus = focused;
        if (!focused)
            Input.ReleaseAll();
        Components.Dispatch(component => component.OnFocusChanged(focused));
        Store.Flush();
    }

    /// <summary>
    /// This run's one <typeparamref name="T"/>, made on first use: the home of what would otherwise be static. One that is
    /// <see cref="IDisposable"/> is disposed when the run ends.
    /// </summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value))
            shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Ends the run: components get their last word and the store is written.</summary>
    public void Dispose()
    {
        if (hasEnded)
            return;

        Enter();
        hasEnded = true;
        Components.Dispatch(static component => component.OnQuit());
        Store.Flush();
        foreach (var value in shared.Values.OfType<IDisposable>())
            value.Dispose();
    }

    private void StepPhysics()
    {
        Components.Dispatch(static component => component.OnPhysicsStep());
        Log.Guard(this, static run => run.Physics.Step(run.Clock.Delta));
        Scheduler.Resume(FramePhase.PhysicsStep);
    }
}
