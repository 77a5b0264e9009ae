namespace Cragrun.Scenes;

/// <summary>
/// Keeps the verb on a video button once the game writes a count over its caption, so that "(1/3)" still reads as
/// something to press: the verb goes before the count where the button is wide enough for both, else above it.
/// A caption that follows the text table is the verb itself and stands alone.
/// </summary>
internal sealed class VideoCaption(Label caption, Label verb, float buttonHeight) : Component
{
    private const float Gap = 10;
    private const float SmallShare = 0.8f;

    private readonly Vector2 home = caption.Owner.LocalPosition;
    private readonly float fullSize = caption.FontSize;
    private (string Count, string Word)? shown;

    protected override void OnAfterFrame()
    {
        var counting = caption.Key is null && caption.Text.Length > 0;
        (string Count, string Word)? wanted = counting ? (caption.Text, verb.Text) : null;
        if (wanted == shown) return;
        shown = wanted;
        verb.Owner.Active = counting;
        (caption.FontSize, verb.FontSize, caption.Owner.LocalPosition) = (fullSize, fullSize, home);
        if (counting) Lay();
    }

    private void Lay()
    {
        var room = caption.Owner.Box!.Size.X;
        var (countWidth, verbWidth) = (caption.LocalBounds.Width, verb.LocalBounds.Width);
        var total = countWidth + Gap + verbWidth;
        if (total <= room)
        {
            caption.Owner.At(home.X + (total - countWidth) / 2, home.Y);
            verb.Owner.At(home.X - (total - verbWidth) / 2, home.Y);
            return;
        }

        (caption.FontSize, verb.FontSize) = (fullSize * SmallShare, buttonHeight * 0.28f);
        caption.Owner.At(home.X, home.Y - buttonHeight * 0.16f);
        verb.Owner.At(home.X, home.Y + buttonHeight * 0.2f);
    }
}
