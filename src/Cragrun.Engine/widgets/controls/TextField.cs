/*
 * Runs a one-line text entry by polling the input once a frame. A pointer press anywhere sets or
 * drops the focus, and with focus the typed characters and keys go through Edit into Text. OnFrame
 * then copies Text to the label and updates the hint and caret from the result.
 */
namespace Cragrun.Engine;

/// <summary>One line that the player types into after clicking it.</summary>
public sealed class TextField : PointerTarget
{
    private const int BlinkFrames = 30;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty and not being typed into.</summary>
    public SceneObject? Hint { get; init; }

    /// <summary>A mark that blinks after the last character.</summary>
    public SceneObject? Caret { get; init; }

    public int MaxLength { get; init; } = 32;

    public bool HasFocus { get; set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    } = "";

    protected internal override void OnFrame()
    {
        var input = Ambient.Input;
        if (input.PointerPressed)
            HasFocus = IsHeld;
        if (HasFocus && Responds)
            Edit(input);

        Display.Text = Text;
        Hint?.Active = Text.Length == 0 && !HasFocus;
        // With 30 blink frames, the caret shows for frames 0 to 29 and hides for 30 to 59. Its
        // place is read after Display has the new text, or it would trail by a frame.
        Caret?.Active = HasFocus && Ambient.Clock.Frame / BlinkFrames % 2 == 0;
        Caret?.LocalPosition = new Vector2(Display.LocalBounds.Max.X, 0);
    }

    protected override void OnDisable() => HasFocus = false;

    /// <summary>
    /// Typed characters go in first, so Enter in the same frame submits them too. Surrogates are
    /// skipped one char at a time, so typing never leaves half a pair.
    /// </summary>
    private void Edit(InputState input)
    {
        foreach (var character in input.Typed)
        {
            if (Text.Length < MaxLength && !char.IsControl(character) && !char.IsSurrogate(character))
                Text += character;
        }

        if (input.TakePress(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (input.TakePress(Key.Enter))
            Submitted?.Invoke(Text);
    }
}
