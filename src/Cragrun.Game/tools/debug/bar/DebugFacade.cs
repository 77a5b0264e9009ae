/*
 * Draws a strip of three developer buttons and collects log text for a console. SwipeHandler's
 * events switch pIsDebug, which decides whether OnFrame draws the strip. The first showing also
 * adds a LogHandler, whose entries Receive gathers in one string; RefreshConsole copies that
 * string into the console whenever one exists. The collected text therefore outlives any single
 * console.
 */
using Cragrun.Game.Vellorin.DebugModule.Console;
using Cragrun.Game.Vellorin.DebugModule.Logs;

namespace Cragrun.Game.Vellorin.DebugModule;

/// <summary>The developer bar, with its log console and frame-rate meter. It does not exist until the settings gesture calls for it.</summary>
public sealed class DebugFacade : Component
{
    private const int BufferLimit = 5000;
    private const float BarHeightShare = 0.075f;

    private LogHandler? logHandler;
    private DebugConsole? console;
    private SwipeHandler? swipe;
    private SceneObject? meter;
    private Action? customAction;

    // The console's text, and the characters of messages counted into it since it was last emptied.
    private string s = "";
    private int counletter;

    private bool pIsDebug;
    private bool isFirstOpen;
    private bool showFPS;

    public static DebugFacade instance => Stage.Service<DebugFacade>("_debug panel");

    /// <summary>Whether the bar is shown. Asking creates nothing.</summary>
    public static bool isDebug => p_instance.Exists() && p_instance.pIsDebug;

    /// <summary>
    /// Kept apart from instance, which creates the bar when asked. OnCreate fills this in, so
    /// isDebug can look without creating.
    /// </summary>
    private static DebugFacade? p_instance
    {
        get => PerRun<Instance>().Facade;
        set => PerRun<Instance>().Facade = value;
    }

    /// <summary>What the "CUSTOM" button does.</summary>
    public static Action? CustomAction
    {
        get => instance.customAction;
        set => instance.customAction = value;
    }

    /// <summary>
    /// Reading instance is what brings the bar into being; the result tells whether it exists.
    /// </summary>
    public static bool Init() => instance.Exists();

    protected override void OnCreate()
    {
        p_instance = this;
        swipe = Owner.Add<SwipeHandler>();
        swipe.onShow += Show;
        swipe.onHide += Hide;
    }

    protected override void OnFrame()
    {
        // Each button is drawn and tested for a click by the same call, so leaving here both hides
        // and disables the strip.
        if (!isDebug)
            return;

        if (BarButton(0, "FPS"))
            ToggleMeter();
        if (BarButton(1, "CONSOLE"))
            ToggleConsole();
        if (BarButton(2, "CUSTOM"))
            customAction?.Invoke();
    }

    /// <summary>One of three buttons that share the middle half of the screen's top edge.</summary>
    private static bool BarButton(int place, string caption)
    {
        // On a 1200 by 800 screen a slot is 200 wide and the strip 60 high. Buttons start at 300,
        // 500 and 700, each 195 wide and 48 high, 6 from the top.
        var (slot, height) = (Screen.Width / 6, Screen.Height * BarHeightShare);
        return Overlay.Current.Button(Screen.Width / 4 + slot * place, height * 0.1f, slot * 0.975f, height * 0.8f, caption);
    }

    private void Show()
    {
        pIsDebug = true;
        if (isFirstOpen)
            return;

        // Set once, so later showings only raise the flag. Subscribing again would enter each
        // message twice.
        isFirstOpen = true;
        logHandler = Owner.Add<LogHandler>();
        logHandler.OnError += Receive;
        logHandler.OnWarning += Receive;
        logHandler.OnLog += Receive;
        logHandler.OnException += Receive;
    }

    private void Hide()
    {
        pIsDebug = false;
        // A console still on screen stays there when the bar goes; a hidden one is destroyed.
        // Collecting continues, so a console opened later starts with the text kept in the string.
        if (console.Exists() && !console.Owner.Active)
            console.Owner.Destroy();
    }

    private void Receive(LogEntry entry)
    {
        counletter += entry.Message.Length;
        // At 4990 a message of 20 characters makes 5010, so the text is emptied and this message
        // becomes its first line. Its own length is then not in the count, nor are level names and
        // line breaks ever.
        if (counletter > BufferLimit)
            (s, counletter) = ("", 0);

        s += $"\n{(entry.Level == LogLevel.Info ? "Log" : entry.Level)}: {entry.Message}";
        RefreshConsole();
    }

    private void ToggleMeter()
    {
        showFPS = !showFPS;
        meter?.Destroy();
        meter = showFPS ? Templates.Spawn("HUDFPS", Owner) : null;
    }

    private void ToggleConsole()
    {
        if (console.Exists())
            console.Toggle();
        else
            console = Templates.Spawn<DebugConsole>("ConsolePrefab");
        // A newly spawned console has no text of its own yet, and gets what was gathered so far.
        RefreshConsole();
    }

    private void RefreshConsole()
    {
        if (!console.Exists())
            return;

        // AddText appends to what is shown, so without clearing first the whole log would repeat
        // at each refresh.
        console.ClearText();
        console.AddText(s);
    }

    private sealed class Instance
    {
        public DebugFacade? Facade { get; set; }
    }
}
