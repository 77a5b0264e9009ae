namespace Cragrun.Game;

/// <summary>Something that <see cref="GlobalObjectManager"/> keeps, and can let go of.</summary>
public interface IGlobalObject
{
    void Active();

    void Release();
}
