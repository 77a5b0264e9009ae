using Cragrun.Game.Vellorin.DebugModule;

namespace Cragrun.Game;

/// <summary>The way into the developer mode: one button, pressed many times.</summary>
public sealed class DeveloperGesture
{
    /// <summary>The presses that do nothing.</summary>
    public const int Threshold = 9;

    private int cheatCount;

    /// <summary>Makes the developer bar answer its swipe, with the cheats behind "CUSTOM".</summary>
    public static void OpenDebug()
    {
        DebugFacade.Init();
        DebugFacade.CustomAction = GameCheats.Create;
    }

    /// <returns>True for the one press that completes the gesture.</returns>
    public bool Press() => ++cheatCount == Threshold + 1;
}
