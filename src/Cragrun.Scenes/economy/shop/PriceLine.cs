namespace Cragrun.Scenes;

/// <summary>
/// Sets the word on a buy button and the price after it on one line at one size: the full size where both fit the
/// button, else the largest at which they do, so that neither a long word nor a long price leaves the other small.
/// </summary>
internal sealed class PriceLine(Label word, Label price, float room, float size) : Component
{
    private const float Gap = 8;

    private (string Word, string Price)? shown;

    protected override void OnAfterFrame()
    {
        var wanted = (word.Text, price.Text);
        if (wanted == shown) return;
        shown = wanted;
        (word.FontSize, price.FontSize) = (size, size);
        var (wordWidth, priceWidth) = (word.NaturalWidth, price.NaturalWidth);
        var gap = wordWidth > 0 && priceWidth > 0 ? Gap : 0;
        var share = Math.Min(1, room / (wordWidth + gap + priceWidth));
        (word.FontSize, price.FontSize) = (size * share, size * share);
        (wordWidth, priceWidth, gap) = (wordWidth * share, priceWidth * share, gap * share);
        var left = -(wordWidth + gap + priceWidth) / 2;
        Place(word, left + wordWidth / 2, wordWidth);
        Place(price, left + wordWidth + gap + priceWidth / 2, priceWidth);
    }

    private static void Place(Label label, float x, float width)
    {
        var box = label.Owner.Box!;
        box.Size = new Vector2(width + 2, box.Size.Y);
        label.Owner.LocalPosition = new Vector2(x, label.Owner.LocalPosition.Y);
    }
}
