/*
 * Binds its buttons whenever it is enabled: Yes quits the application, while No, the close button
 * and the tint all lower the animator flag that Show raises. The pane's visibility is thus left to
 * the animator, and no object is deactivated here.
 */
namespace Cragrun.Game;

/// <summary>Asks whether to leave the game.</summary>
public sealed class NewQuitController : Component
{
    public const string Template = "pane_quit";

    public required Animator _animGlobal { get; init; }

    public required Button _btnYes { get; init; }

    public required Button _btnNo { get; init; }

    public required Button _btnClose { get; init; }

    /// <summary>The dimmed screen around the pane.</summary>
    public required PointerTarget _btnTint { get; init; }

    public static void Quit() => App.Quit();

    public void Show() => _animGlobal.SetBool(MapPane.is_ON, true);

    public void close() => _animGlobal.SetBool(MapPane.is_ON, false);

    protected override void OnEnable()
    {
        _btnYes.Bind(Quit);
        _btnNo.Bind(close);
        _btnClose.Bind(close);
        _btnTint.Bind(close);
    }
}
