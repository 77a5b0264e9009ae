namespace Cragrun.Game;

/// <summary>Asks whether to leave the game.</summary>
public sealed class NewQuitController : Component
{
    public const string Template = "pane_quit";

    public required Animator _animGlobal { get; init; }

    public static void Quit() => App.Quit();

    public void Show() => _animGlobal.SetBool(MapPane.is_ON, true);

    public void close() => _animGlobal.SetBool(MapPane.is_ON, false);
}
