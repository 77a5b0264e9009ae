/*
 * Turns SDL events into input calls on a run, looking keys up by scancode and mapping mouse
 * positions through the run's screen. The constructor registers the watch and hooks the window's
 * text input, which brings typed characters separately from key presses. Dispose takes the watch
 * off again.
 */
namespace Cragrun.Desktop;

/// <summary>Passes the window's events on to a run. Polling would lose a click that is shorter than a frame.</summary>
internal sealed class WindowInput : IDisposable
{
    private readonly Run run;
    /// <summary>
    /// Held in a field because SDL keeps only a native pointer, which does not stop the garbage
    /// collector from taking the delegate. Dispose must also pass the same one that was added.
    /// </summary>
    private readonly Sdl.EventWatch watch;

    // By place on the keyboard, so that A and D lie side by side in every layout.
    private readonly Dictionary<int, Key> keys = Enum.GetValues<Key>().ToDictionary(key => Sdl.ScancodeOf(SdlName(key)));

    public WindowInput(Run run, Xna.GameWindow window)
    {
        this.run = run;
        keys[Sdl.ScancodeOf("Keypad Enter")] = Key.Enter;
        watch = OnEvent;
        Sdl.AddEventWatch(watch, 0);
        window.TextInput += (_, typed) =>
        {
            if (!char.IsControl(typed.Character))
                run.Input.SendCharacter(typed.Character);
        };
    }

    public bool HasFocus { get; private set; } = true;

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int OnEvent(nint userData, in SdlEvent next)
    {
        switch (next.Type)
        {
            case SdlEvent.KeyDown or SdlEvent.KeyUp when keys.TryGetValue(next.Scancode, out var key):
                // Only Backspace repeats while it is held.
                if (next.Repeat != 0 && key == Key.Backspace)
                    run.Input.SendKey(key, down: false);
                // A held Backspace arrives here as a release and then a new press.
                run.Input.SendKey(key, next.Type == SdlEvent.KeyDown);
                break;
            case SdlEvent.MouseMotion:
                run.Input.SendPointerMove(run.Screen.FromPixel(next.X, next.Y));
                break;
            case SdlEvent.MouseDown or SdlEvent.MouseUp when next.Button == SdlEvent.LeftButton:
                // The position goes first, so that the button acts where the click happened even
                // if no motion event came before.
                run.Input.SendPointerMove(run.Screen.FromPixel(next.X, next.Y));
                run.Input.SendPointerButton(next.Type == SdlEvent.MouseDown);
                break;
            case SdlEvent.MouseWheel:
                run.Input.SendWheel(next.Notches);
                break;
            case SdlEvent.Window when next.WindowChange is SdlEvent.FocusGained or SdlEvent.FocusLost:
                HasFocus = next.WindowChange == SdlEvent.FocusGained;
                break;
        }

        return 0;
    }

    private static string SdlName(Key key) => key switch
    {
        Key.LeftShift => "Left Shift",
        Key.Enter => "Return",
        _ => key.ToString(),
    };
}
