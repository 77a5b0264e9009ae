namespace Cragrun.Game;

/// <summary>Something that <see cref="GlobalObjectManager"/> can let go of.</summary>
public interface IGlobalObject
{
    void Release();
}
