using Cragrun.Game.Vellorin.DebugModule;

namespace Cragrun.Game;

/// <summary>The way into the developer mode: one button, pressed many times.</summary>
public sealed class DeveloperGesture
{
    /// <summary>The presses that do nothing.</summary>
    public const int Threshold = 9;

    public int cheatCount { get; private set; }

    /// <summary>Makes the developer bar answer its swipe, with the cheats behind "CUSTOM".</summary>
    public static void OpenDebug()
    {
        DebugFacade.Init();
        DebugFacade.CustomAction = GameCheats.Create;
    }

    /// <returns>True for the one press that completes the gesture.</returns>
    public bool Press()
    {
        if (++cheatCount <= Threshold) return false;

        // Spent for as long as the window lives: the count starts again from as far below as it can go.
        cheatCount = int.MinValue;
        return true;
    }
}
