namespace Cragrun.Game.Pellora;

/// <summary>A channel that may have an exit dialog of its own.</summary>
public interface IExit
{
    bool IsSupportExit();

    void Exit();
}
