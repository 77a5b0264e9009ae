namespace Cragrun.Game.Pellora;

/// <summary>Holds the callback of one request until its answer comes.</summary>
public sealed class ActionHandler<T>
{
    public Action<T>? Complete;

    public void Invoke(T t, bool clear)
    {
        Complete?.Invoke(t);
        if (clear) Clear();
    }

    public void Clear() => Complete = null;
}
