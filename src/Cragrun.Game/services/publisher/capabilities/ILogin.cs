namespace Cragrun.Game.Pellora;

/// <summary>A channel that logs the player in.</summary>
public interface ILogin
{
    void Login(Action? success, Action? fail);
}
