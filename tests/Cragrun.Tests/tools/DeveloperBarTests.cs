/*
 * Checks the developer bar with its console and frame meter, and the dialogs and pop-ups of the
 * same module. xUnit makes a new instance of the class for each test, so the game and the list of
 * heard callbacks start fresh, and Dispose ends the game afterwards. Callbacks write a name into
 * the list, which then shows both which of them ran and in what order. For the console and the
 * meter, DebugFacade.Init has to come before the key that shows the bar.
 */
using Cragrun.Game.Vellorin.DebugModule;
using Cragrun.Game.Vellorin.DebugModule.Console;
using Cragrun.Game.Vellorin.DebugModule.DebugWindows;

namespace Cragrun.Tests;

public sealed class DeveloperBarTests : IDisposable
{
    private readonly Play game = Play.Empty();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheKeyShowsTheBarOnlyOnceTheModeIsOpened()
    {
        game.Press(Key.F12);
        Assert.False(DebugFacade.isDebug);
        Assert.Null(game.Run.Stage.Find<DebugFacade>());

        // Setting the action is all that changes between the two presses of the key, and it is
        // enough for the bar to appear.
        DebugFacade.CustomAction = () => heard.Add("custom");
        game.Press(Key.F12).Click("CUSTOM").Press(Key.F12);

        Assert.Equal(["custom"], heard);
        // The flag follows the bar on screen, not the opened mode: the last press hid the bar and
        // so cleared it.
        Assert.False(DebugFacade.isDebug);
        Assert.Null(game.FindButton("CUSTOM"));
    }

    [Fact]
    public void TheConsoleShowsTheLogAndStartsOverPastItsLimit()
    {
        DebugFacade.Init();
        game.Press(Key.F12);
        Log.Warning("early");
        Assert.True(game.Click("CONSOLE").Frame().Shows("Warning: early"));

        // By message length alone, "early" and this text make 5 + 4995 = 5000, which still fits.
        // The 8 letters of "crossing" then go past the limit.
        Log.Info(new string('x', 4995));
        Assert.True(game.Frame().Shows("Warning: early"));

        // The message that crosses the limit starts the text afresh, and is not counted again.
        Log.Info("crossing");
        Assert.False(game.Frame().Shows("early"));
        Log.Info(new string('y', 4995));
        Assert.True(game.Frame().Shows("Log: crossing"));
    }

    [Fact]
    public void AShortLogHangsFromTheTopOfTheConsole()
    {
        DebugFacade.Init();
        game.Press(Key.F12);
        Log.Warning("alone");
        game.Click("CONSOLE").Frames(2);

        var console = game.Run.Stage.Find<DebugConsole>()!;
        var view = console.text.Owner.Parent!.Parent!.Box!.ScreenBounds;
        // The text's bounds are local to its label, so they are transformed before they are
        // compared with those of the view.
        var text = console.text.LocalBounds.Transformed(console.text.Owner.WorldMatrix);
        // This is the gap between the top edges, as Y grows upwards. Text that hung from the
        // bottom or the middle would leave a larger one.
        Assert.InRange(view.Max.Y - text.Max.Y, 0, 60);
    }

    [Fact]
    public void AConsoleClosedWhenTheBarHidesIsGoneAndTheNextOneShowsTheWholeLog()
    {
        DebugFacade.Init();
        game.Press(Key.F12);
        Log.Warning("before");
        var console = game.Click("CONSOLE").Run.Stage.Find<DebugConsole>();
        // The second click closes the console and the key hides the bar straight after, so the
        // closing has to complete although the bar is going away.
        game.Click("CONSOLE").Press(Key.F12).Frame();
        Assert.False(console.Exists());

        Log.Warning("after");
        game.Press(Key.F12).Click("CONSOLE").Frame();

        // "after" was logged while no console was open, so the log is kept apart from the console
        // that shows it.
        Assert.True(game.Shows("Warning: before\nWarning: after"));
    }

    [Fact]
    public void TheMeterCountsPicturesFromItsFirstReadingOn()
    {
        DebugFacade.Init();
        Assert.True(game.Press(Key.F12).Click("FPS").Frame().Shows("0.0 FPS\n0 AVR"));

        var picture = new DrawList();
        // Each round runs three frames but draws one picture. An average near 20 is a third of 60
        // frames a second, so the meter must be counting pictures and not game frames.
        for (var i = 0; i < 300; i++)
            game.Frame(picture).Frames(2);

        Assert.True(game.Shows("20 AVR") || game.Shows("19 AVR"));
        Assert.False(game.Click("FPS").Frame().Shows("AVR"));
    }

    [Fact]
    public void DialogsComeOneAtATimeInOrderAndTheBackdropDismissesOne()
    {
        foreach (var name in new[] { "first", "second", "third" })
            ModalWindow.OfferFree(name, () => heard.Add(name));

        // Buying takes the first offer, the click near the corner lands on the backdrop and drops
        // the second without running its action, and the last click takes the third.
        game.Click("Buy").ClickAt(new Vector2(5, 5)).Click("Buy");

        Assert.Equal(["first", "third"], heard);
        Assert.Empty(game.ReachableButtons);
    }

    [Fact]
    public void AGridKeepsOneToNineColumnsAndIdsStartOverOnceAllAreDestroyed()
    {
        var modal = ModalWindow.instance;
        var id = modal.Show("question", [new ButtonInfo("Buy", () => { })]);
        var grid = modal.Owner.FindChild("Panel")!.FindChild("QuestionDialog")!.FindChild("ButtonPanel")!.Get<Flow>();

        modal.SetDialogLinesCount(id, 0);
        Assert.Equal(1, grid.Columns);
        modal.SetDialogLinesCount(id, 12);
        Assert.Equal(9, grid.Columns);
        // The log gives the number that was asked for, 12, although the grid was held to 9.
        Assert.Contains(game.Logged, entry => entry.Message == $"find dialog with id:{id} and set lines count to 12");

        modal.DestroyAll();
        // Numbering starts over at 1 after DestroyAll, so this dialog may have the same id as an
        // earlier one; an id kept from before is no longer a sure reference.
        Assert.Equal(1, modal.Show("again", []));
        Assert.False(modal.HasWindow(2));
    }

    [Fact]
    public void DestroyingTheDialogOnScreenFreesThePointer()
    {
        new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen).Button("BEHIND", () => heard.Add("behind"));
        var id = ModalWindow.instance.Show("question", []);
        // The button cannot be found while the dialog is up, which makes the later click proof
        // that the dialog's end released the pointer.
        Assert.Null(game.Frame().FindButton("BEHIND"));

        ModalWindow.instance.DestroyDialog(id);
        game.Click("BEHIND");

        Assert.Equal(["behind"], heard);
    }

    [Fact]
    public void EachPopUpStaysForItsOwnTimeAndLetsThePointerThrough()
    {
        new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen).Button("BEHIND", () => heard.Add("behind"));
        PopUpWindow.instance.Show("short", 1);
        PopUpWindow.instance.Show("long", 3);

        // The pop-ups take turns: "short" has the first second and "long" the three after it. So
        // 0.5 seconds shows the one, 3.5 the other and 4.5 neither.
        Assert.Equal(["short"], PopUps(game.Wait(0.5)));
        // With no patience the click has to land at once, while "short" is still on screen.
        game.Click("BEHIND", patience: 0);
        Assert.Equal(["long"], PopUps(game.Wait(3)));
        Assert.Empty(PopUps(game.Wait(1)));
        Assert.Equal(["behind"], heard);

        static IEnumerable<string> PopUps(Play game) => game.ShownLabels.Select(label => label.Text).Where(text => text != "BEHIND");
    }
}
