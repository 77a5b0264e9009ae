namespace Cragrun.Game.Pellora;

/// <summary>A channel that may require the notice on healthy play.</summary>
public interface IHasGameCounsel
{
    bool HasGameCounsel();
}
