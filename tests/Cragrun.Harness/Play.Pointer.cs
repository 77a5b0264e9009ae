namespace Cragrun.Harness;

public sealed partial class Play
{
    /// <summary>Every button that the player could click now.</summary>
    public IEnumerable<Button> ReachableButtons => Run.Stage.FindAll<Button>().Where(button => button.IsReachable);

    /// <summary>Every label that is on the screen and not faded out, though a window may cover it.</summary>
    public IEnumerable<Label> ShownLabels => Run.Stage.FindAll<Label>().Where(IsShown);

    public bool Shows(string text) => ShownLabels.Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>The reachable button with this object name, caption or caption key.</summary>
    public Button? FindButton(string name) =>
        ReachableButtons.FirstOrDefault(button =>
            button.Owner.Name == name || button.Owner.AllBelow<Label>().Exists(label => label.Text == name || label.Key == name));

    /// <summary>Waits until the player could click a button of this name or caption, and clicks it with the pointer.</summary>
    public Play Click(string name, double patience = 5) =>
        WaitUntil(() => FindButton(name) is not null, patience, $"a button \"{name}\" within reach").Click(FindButton(name)!);

    /// <summary>Waits until the player could click a target, and clicks it with the pointer.</summary>
    public Play Click(PointerTarget target, double patience = 5) =>
        WaitUntil(() => target.IsReachable, patience, $"\"{target.Owner}\" within reach").WaitForRest(target).ClickAt(Middle(target));

    /// <summary>Clicks a target, and a moment later the same spot again, whatever is there by then.</summary>
    public Play DoubleClick(PointerTarget target) => Click(target).Frames(6).ClickAt(Run.Input.Pointer);

    /// <inheritdoc cref="DoubleClick(PointerTarget)"/>
    public Play DoubleClick(string name) => Click(name).Frames(6).ClickAt(Run.Input.Pointer);

    public Play ClickAt(Vector2 screenPoint) => PointerDown(screenPoint).PointerUp();

    public Play PointerDown(PointerTarget target) => PointerDown(Middle(target));

    public Play PointerDown(Vector2 screenPoint)
    {
        Run.Input.SendPointerMove(screenPoint);
        Run.Input.SendPointerButton(down: true);
        return Frame();
    }

    public Play PointerUp()
    {
        Run.Input.SendPointerButton(down: false);
        return Frame();
    }

    public Play MovePointer(Vector2 screenPoint)
    {
        Run.Input.SendPointerMove(screenPoint);
        return Frame();
    }

    public Play Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        return PointerUp();
    }

    public Play Roll(float notches)
    {
        Run.Input.SendWheel(notches);
        return Frame();
    }

    public Play Type(string text)
    {
        foreach (var character in text)
            Run.Input.SendCharacter(character);
        return Frame();
    }

    private static Vector2 Middle(PointerTarget target) => target.Owner.Box!.ScreenBounds.Center;

    // A target that is still sliding in would be gone from under the pointer by the release.
    private Play WaitForRest(PointerTarget target)
    {
        for (var frame = 0; frame < FrameClock.FramesPerSecond; frame++)
        {
            var before = Middle(target);
            Frame();
            if (Vector2.Distance(before, Middle(target)) < 2)
                break;
        }

        return this;
    }

    private bool IsShown(Label label)
    {
        for (var widget = label.Owner; widget is not null; widget = widget.Parent)
        {
            if (widget.Find<FadeGroup>() is { Alpha: <= 0 })
                return false;
        }

        return label.IsLive && label.Bounds.Width > 0 && Run.Screen.Bounds.Overlaps(label.Bounds);
    }
}
