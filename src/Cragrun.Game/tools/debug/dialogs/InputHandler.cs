/*
 * Holds one action for press and one for release; setting another replaces it.
 */
namespace Cragrun.Game.Vellorin.DebugModule.DebugWindows;

/// <summary>Turns presses on the backdrop into the dialogs' background actions.</summary>
public sealed class InputHandler : PointerTarget
{
    private Action? pointerUpAction;
    private Action? pointerDownAction;
    private bool pointerDown;

    public void SetPointerUpAction(Action action) => pointerUpAction = action;

    public void SetPointerDownAction(Action action) => pointerDownAction = action;

    protected override void OnCreate()
    {
        Pressed += () =>
        {
            pointerDown = true;
            pointerDownAction?.Invoke();
        };
        Released += () =>
        {
            // A release counts only after a press that began here, so letting go after pressing
            // elsewhere does not run the action.
            if (!pointerDown) return;
            pointerDown = false;
            pointerUpAction?.Invoke();
        };
    }
}
