/*
 * Finds the tip on the stage or spawns it from its template, then shows it by activating its
 * animator's owner and playing the clip.
 */
namespace Cragrun.Game;

/// <summary>The tip over any screen that says that progress cannot be saved.</summary>
public sealed class SaveTroubleTip : Component
{
    public const string Template = "SaveTroubleTip";
    public const string Clip = "Show";
    public const string Message = "Your progress cannot be saved. The disk may be full, or the folder read-only.";

    public required Animator Tip;
    public required Label Text;

    public static SaveTroubleTip instance => Stage.Single<SaveTroubleTip>() ?? Templates.Spawn<SaveTroubleTip>(Template);

    public bool IsShown => Tip.Owner.Active;

    public void Show()
    {
        Text.Key = Message;
        Tip.Owner.Active = true;
        // Nothing else here hides the tip, so without this callback IsShown would stay true.
        Tip.Play(Clip, () => Tip.Owner.Active = false);
    }
}
