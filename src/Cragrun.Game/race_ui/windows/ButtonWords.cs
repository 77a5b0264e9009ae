namespace Cragrun.Game;

/// <summary>The word on a button.</summary>
public static class ButtonWords
{
    /// <summary>Gives the button's caption, its first label that follows the language, a key of the text table.</summary>
    public static void SetWord(this Button button, string key)
    {
        if (button.Owner.AllBelow<Label>(includeInactive: true).Find(static label => label.Key is not null) is { } caption)
            caption.Key = key;
    }
}
