namespace Cragrun.Game;

/// <summary>A plain object of which the game has one, made on first use and kept until it is released.</summary>
public abstract class GlobalObject<T> : IGlobalObject where T : GlobalObject<T>, new()
{
    public static T Instance => PerRun<Slot>().Instance ?? Create();

    public virtual void Active() { }

    public virtual void Release() => PerRun<Slot>().Instance = null;

    protected virtual void Init() { }

    private static T Create()
    {
        var created = PerRun<Slot>().Instance = new T();
        created.Init();
        GlobalObjectManager.Retain(created);
        return created;
    }

    private sealed class Slot
    {
        public T? Instance;
    }
}
