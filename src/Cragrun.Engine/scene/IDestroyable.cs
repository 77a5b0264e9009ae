namespace Cragrun.Engine;

/// <summary>A scene object or a component: something that can be gone while others still hold it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    internal void DestroyNow();
}
