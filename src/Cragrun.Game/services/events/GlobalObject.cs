namespace Cragrun.Game;

/// <summary>A plain object of which the game has one, made on first use and kept until it is released.</summary>
public abstract class GlobalObject<T> : IGlobalObject where T : GlobalObject<T>, new()
{
    public static T Instance => _instance ?? Create();

    public virtual void Active() { }

    public virtual void Release() => _instance = null;

    protected virtual void Init() { }

    private static T Create()
    {
        var created = _instance = new T();
        created.Init();
        GlobalObjectManager.Retain(created);
        return created;
    }

    private static T? _instance
    {
        get => PerRun<Slot>().Instance;
        set => PerRun<Slot>().Instance = value;
    }

    private sealed class Slot
    {
        public T? Instance;
    }
}
