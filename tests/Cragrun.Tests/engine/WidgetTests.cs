/*
 * Plays a user's part against buttons, windows, lists, labels and other widgets on one canvas.
 * Input goes through Play or Input, frames are then run, and callbacks append to the shared list
 * heard, so a single comparison checks what happened, how often and in which order. Layout and
 * animation advance with the frames, which is why tests run some before they aim, click or
 * measure.
 */
namespace Cragrun.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Play game = Play.Empty();
    private readonly List<string> heard = [];
    private readonly SceneObject canvas;

    /// <summary>
    /// Runs after the field initialisers, so the game is up before the canvas joins it.
    /// </summary>
    public WidgetTests() => canvas = new SceneObject("Canvas").AsCanvas(CanvasOrder.Screen);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickShorterThanAFrameCountsWhereItHappened()
    {
        var button = canvas.Button("GO", () => heard.Add("go"));
        game.Frame();

        // Press, release and moving away all arrive before the next frame. The click must count at
        // the place of the press, not where the pointer ends up.
        Input.SendPointerMove(button.Owner.Position);
        Input.SendPointerButton(down: true);
        Input.SendPointerButton(down: false);
        Input.SendPointerMove(Vector2.Zero);
        game.Frames(3);

        Assert.Equal(["go"], heard);
    }

    [Fact]
    public void OnlyTheTopmostWindowHearsThePointerAndEscapeEvenWhilePaused()
    {
        // Stops scaled time; the windows must open and close regardless.
        Clock.Scale = 0;
        // Made first, so both windows lie above it.
        var behind = canvas.Button("BEHIND", () => heard.Add("behind")).Anchored(Anchor.BottomLeft, 150, 60);
        foreach (var name in new[] { "lower", "upper" })
        {
            var window = new SkinWindow(canvas.Child(name), name, 500, 300).OpenWhenActive();
            window.CloseButton(() => window.Animator.SetBool(Skin.IsOn, false)).OnClick(() => heard.Add(name));
        }

        // The second Escape arrives while the upper window is still closing and must not reach the
        // lower one. Only the Escape after the next wait closes that.
        game.Wait(seconds: 1).ClickAt(behind.Owner.Position).Press(Key.Escape).Press(Key.Escape);
        Assert.Equal(["upper"], heard);

        game.Wait(seconds: 1).Press(Key.Escape).Click("BEHIND");
        Assert.Equal(["upper", "lower", "behind"], heard);
    }

    [Fact]
    public void AWindowHiddenOutrightClosesBeforeItGoesAndOpensAgainEachTimeItIsShown()
    {
        // Starts inactive, so its content is complete before it is first shown.
        var window = new SkinWindow(canvas.Child("pane").Inactive(), "PANE", 500, 300).OpenWhenActive();
        window.Footer().Button("OK", () => heard.Add("ok"));
        var fade = window.Root.Get<FadeGroup>();
        window.Root.Active = true;
        game.Wait(seconds: 1);

        window.Root.Active = false;
        // Hiding only starts the closing: ten frames later the root is still in the scene and half
        // faded, but its button can no longer be found.
        game.Frames(10);
        Assert.True(window.Root.ActiveInScene);
        Assert.InRange(fade.Alpha, 0.05f, 0.95f);
        Assert.Null(game.FindButton("OK"));

        game.Wait(seconds: 0.5);
        Assert.False(window.Root.ActiveInScene);

        window.Root.Active = true;
        game.Frame();
        // A window shown again fades in from the start and does not appear at its old full
        // strength.
        Assert.InRange(fade.Alpha, 0, 0.5f);

        game.Wait(seconds: 1);
        window.Root.Active = false;
        // Six frames leave the closing unfinished. Showing the window now must turn it round, or
        // the pending close would hide it later.
        game.Frames(6);
        window.Root.Active = true;
        game.Wait(seconds: 1).Click("OK");
        Assert.Equal(1, fade.Alpha);
        Assert.Equal(["ok"], heard);
    }

    [Fact]
    public void AWindowClosingOutLetsTheClickAndTheKeysThroughToTheWindowBelowAtOnce()
    {
        var lower = new SkinWindow(canvas.Child("lower"), "LOWER", 500, 300).OpenWhenActive();
        var ok = lower.Footer().Button("OK", () => heard.Add("ok"));
        lower.CloseButton(() => heard.Add("lower closed"));
        // Larger and made later, so it covers the OK button of the lower window.
        var upper = new SkinWindow(canvas.Child("upper"), "UPPER", 700, 500).OpenWhenActive();
        upper.CloseButton(() => heard.Add("upper closed"));
        game.Wait(seconds: 1);
        Assert.False(ok.IsReachable);

        upper.Root.Active = false;
        // Aims at the spot rather than the button, one frame into the closing. The upper window is
        // still in the scene but must take neither the click nor the Escape.
        game.Frame().ClickAt(ok.Owner.Box!.ScreenBounds.Center).Press(Key.Escape);
        Assert.True(upper.Root.ActiveInScene);
        Assert.Equal(["ok", "lower closed"], heard);
    }

    [Fact]
    public void AHotkeyShowsItsButtonDownForAMomentOrForAsLongAsTheKeyIsHeld()
    {
        var button = canvas.Button("GO", () => heard.Add("go")).WithHotkey(Key.Enter);
        // Press also lets go of the key, yet the button stays lit for a few frames so that the tap
        // can be seen.
        game.Frame().Press(Key.Enter);
        Assert.Equal(["go"], heard);
        Assert.True(button.IsLit);

        game.Frames(10);
        Assert.False(button.IsLit);

        // Thirty frames outlast the flash of a short press, so the light must come from the held
        // key. Holding adds one "go", not one per frame.
        game.Hold(Key.Enter).Frames(30);
        Assert.True(button.IsLit);
        game.Release(Key.Enter).Frame();
        Assert.Equal(["go", "go"], heard);
        Assert.False(button.IsLit);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndClipsThePointer()
    {
        var list = canvas.Scroller(Axes.Vertical, 300, 200, view => view.Column());
        var buttons = Enumerable.Range(0, 10).Select(i => list.Content.Owner.Button($"{i}", () => heard.Add($"{i}"))).ToList();
        game.Frames(2);
        // The fourth button lies beyond the 200 high view and is clipped, so the pointer cannot
        // reach it.
        Assert.False(buttons[3].IsReachable);

        // The drag starts on button 0, which must not count as a click; the final list holds only
        // "9".
        game.Drag(buttons[0].Owner.Position, buttons[0].Owner.Position + new Vector2(0, 30)).Wait(seconds: 1);
        Assert.InRange(list.Position, 0.01f, 0.5f);

        game.MovePointer(list.Owner.Position).Roll(-20).Wait(seconds: 1).Click("9");
        Assert.Equal(["9"], heard);
    }

    [Fact]
    public void AHeldButtonIsReleasedWhenItIsHiddenOrTheWindowLosesFocus()
    {
        var button = canvas.Button("TURBO");
        button.Released += () => heard.Add("released");
        game.Frame().PointerDown(button);
        // Hiding the held button raises Released. The PointerUp that follows must not raise it
        // again, as the two expected entries are one for hiding and one for the lost focus.
        button.Owner.Active = false;
        game.Frame().PointerUp();

        button.Owner.Active = true;
        game.Frame().PointerDown(button).Run.SetFocus(false);
        game.Frame();

        Assert.Equal(["released", "released"], heard);
    }

    /// <summary>
    /// The canvas keeps at least 1280 by 720 units and grows along the other axis. For 1024 by 768
    /// the scale is the smaller of 0.8 and 1.07, giving 1280 by 960; for 2520 by 1080 it is 1.5,
    /// giving 1680 by 720.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2520, 1080, 1680, 720)]
    public void AnchorsFollowTheWindowsCorners(int width, int height, float right, float top)
    {
        var corner = canvas.Group("Corner").Anchored(Anchor.TopRight, -10, -10);
        Screen.Resize(width, height);
        game.Frame();

        Assert.True(Vector2.Distance(new Vector2(right - 10, top - 10), corner.Position) < 0.01f);
    }

    [Fact]
    public void ALabelShrinksIntoItsBoxAndOwnsUpWhenItCannot()
    {
        var label = canvas.Value("HÖCHSTGESCHWINDIGKEIT", 30, 280);
        Assert.False(label.Overflows);
        // The lower bound shows that the label still fills most of its box and has not shrunk
        // further than needed.
        Assert.InRange(label.LocalBounds.Width, 200, 281);

        // Eight copies in the same box are too much even for the smallest size, and the label must
        // say so.
        label.Text = string.Join(' ', Enumerable.Repeat(label.Text, 8));
        Assert.True(label.Overflows);
    }

    [Fact]
    public void LabelsOfOneSetTakeTheSizeOfTheOneThatNeedsTheLeastWhileItShows()
    {
        var row = canvas.Row();
        // The lone "GO" is outside the set and gives the full size to compare with.
        var (alone, brief, longest) = (canvas.Value("GO", 30, 200), row.Value("GO", 30, 200), row.Value("HÖCHSTGESCHWINDIGKEIT", 30, 280));
        _ = new LabelSizes(brief, longest);
        game.Frame();
        Assert.Equal(longest.LocalBounds.Height, brief.LocalBounds.Height, 0.01f);
        Assert.InRange(brief.LocalBounds.Height, 1, alone.LocalBounds.Height * 0.8f);
        Assert.False(longest.Overflows);

        // A hidden label no longer holds the others down, so the short one returns to full size.
        longest.Owner.Active = false;
        game.Frame();
        Assert.Equal(alone.LocalBounds.Height, brief.LocalBounds.Height, 0.01f);
    }

    /// <summary>
    /// A width of 0 marks the case between the limits, where the expected width is the caption's
    /// natural width plus 32. The first case stays at the least width of 200 and the last stops at
    /// 400.
    /// </summary>
    [Theory]
    [InlineData("GO", 200)]
    [InlineData("GESCHWINDIGKEIT", 0)]
    [InlineData("HÖCHSTGESCHWINDIGKEIT HÖCHSTGESCHWINDIGKEIT", 400)]
    public void AButtonWidensForItsCaptionUpToItsGreatestWidth(string caption, float width)
    {
        var button = canvas.Row().Button(caption, width: 200, widest: 400);
        var label = button.Face().FindChild("Label")!.Get<Label>();
        game.Frame();

        var expected = width > 0 ? width : label.NaturalWidth + 32;
        Assert.Equal(expected, button.Owner.Box!.Size.X, 0.01f);
        // The row must take up the button's new width as well.
        Assert.Equal(expected, button.Owner.Parent!.Box!.Size.X, 0.01f);
    }

    [Fact]
    public void AFlowStartsANewRowForAChildThatWouldPassItsWidth()
    {
        var flow = canvas.Child("Flow").With(new Flow { Columns = 3, Spacing = new Vector2(10), MaxWidth = 500 });
        var cells = new[] { 300f, 150, 150, 100 }.Select((width, i) => flow.Group($"{i}", width, 50)).ToList();
        game.Frame();

        // 300 + 10 + 150 fits in 500, a further 150 does not; the columns still end a row after three.
        var rows = cells.Select(cell => cell.Position.Y).ToList();
        Assert.Equal(rows[0], rows[1]);
        Assert.Equal(rows[2], rows[3]);
        Assert.True(rows[2] < rows[1]);
        // The wider row gives 300 + 10 + 150 = 460, and two rows of 50 with a gap of 10 give 110.
        Assert.Equal(new Vector2(460, 110), flow.Box!.Size);
    }

    [Fact]
    public void ABalancedLabelLeavesNoWordAloneOnItsLastLine()
    {
        // Its last line is short, though not so short that every label would even it out.
        const string Line = "Full tank. Fresh rockets. No more Mister Nice Truck, not from this day on.";
        var greedy = canvas.Value(Line, 28, 770, 76);
        var balanced = canvas.Value(Line, 28, 770, 76);
        balanced.Balanced = true;

        // Equal heights mean that balancing added no line; it only narrows the block, by at least
        // 8 percent here.
        Assert.Equal(greedy.LocalBounds.Height, balanced.LocalBounds.Height);
        Assert.InRange(balanced.LocalBounds.Width, greedy.LocalBounds.Width * 0.5f, greedy.LocalBounds.Width * 0.92f);
        Assert.False(balanced.Overflows);
    }

    [Fact]
    public void AFieldTakesTypingOnlyOnceClicked()
    {
        var field = canvas.TextField("CODE", 300);
        field.Submitted += heard.Add;

        // "lost" is typed before the field is clicked and vanishes. Backspace then turns "gifts"
        // into "gift", which Enter submits.
        game.Frame().Type("lost").Click(field).Type("gifts").Press(Key.Backspace).Press(Key.Enter);

        Assert.Equal(["gift"], heard);
    }

    [Fact]
    public void AnOverlayButtonReportsAClickOnceAndGoesWhenNoLongerAskedFor()
    {
        var tool = canvas.Add(new Tool(heard));
        // The button is asked for again in each of the five further frames, but answers true in
        // just one of them.
        game.Click("Start").Frames(5);
        tool.IsEnabled = false;
        game.Frames(2);

        Assert.Equal(["start"], heard);
        Assert.Null(game.FindButton("Start"));
    }

    [Fact]
    public void AClipCallsBackAtItsCuesAndItsEndOnScaledTime()
    {
        // The scale grows from 1 to 3 in one second, so it is 2 after half a second, with the cue
        // at 0.25 already passed.
        var animator = canvas.Add<Animator>()
            .State(new Clip("Grow", 1).Scale(canvas, 1, 3, Ease.Linear).Cue(0.25f, () => heard.Add("cue")));
        animator.Play("Grow", () => heard.Add("ended"));
        game.Wait(seconds: 0.5);
        Clock.Scale = 0;
        // Two seconds of waiting with the clock stopped must leave the scale at 2.
        game.Wait(seconds: 2);
        Assert.Equal(2, canvas.Scale.X, tolerance: 0.01f);

        Clock.Scale = 1;
        game.Wait(seconds: 1);
        // Playing backwards passes the cue again without calling it, as "cue" is expected once.
        animator.PlayBackwards("Grow", () => heard.Add("back"));
        game.Wait(seconds: 2);

        Assert.Equal(["cue", "ended", "back"], heard);
        Assert.Equal(Vector2.One, canvas.Scale);
    }

    private sealed class Tool(List<string> heard) : Component
    {
        /// <summary>
        /// An overlay button exists only while it is asked for each frame, so disabling this
        /// component removes it.
        /// </summary>
        protected override void OnFrame()
        {
            if (Overlay.Current.Button(10, 10, 100, 50, "Start"))
                heard.Add("start");
        }
    }
}
