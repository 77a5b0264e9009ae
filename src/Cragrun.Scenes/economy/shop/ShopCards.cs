namespace Cragrun.Scenes;

/// <summary>The pieces that the shops' and the offers' cards are made of.</summary>
internal static class ShopCards
{
    public const float ButtonHeight = 64;

    private static readonly ParticleStyle Sparks = Flourishes.Starburst with { Burst = 12, Speed = (160, 380), Size = (14, 30) };

    /// <summary>A picture of goods before a soft light.</summary>
    public static Image Showcase(this SceneObject parent, string sprite, float width, float height)
    {
        var stand = parent.Group("Showcase", width, height);
        stand.Picture("glow", height * 1.25f, height * 1.25f).Tinted(Ink.Amber.WithAlpha(0.4f));
        return stand.Picture(sprite, width, height);
    }

    /// <summary>Makes a card able to cheer, with a jump of one of its pictures.</summary>
    public static CardCheer Cheering(this SceneObject card, SceneObject picture)
    {
        var stars = picture.Particles(Sparks);
        stars.PlaysOnEnable = false;
        var jump = new Clip(CardCheer.Clip, CardCheer.Seconds)
            .Scale(picture, 1.3f, 1, Ease.Overshoot)
            .Turn(picture, 0, 9, t => MathF.Sin(2 * MathF.Tau * t) * (1 - t));
        return card.Add(new CardCheer { Animator = picture.Animator().State(jump), Stars = stars, Card = card.GetOrAdd<FadeGroup>() });
    }

    /// <summary>A button that shows a price, behind the icon of what it is paid in if one is named.</summary>
    public static (Button Button, Label Price) PriceButton(
        this SceneObject parent, string name, Tone tone, string? icon, float width, float height = ButtonHeight)
    {
        var button = parent.BlankButton(name, click: null, tone, width, height);
        var iconRoom = icon is null ? 0 : height * 0.66f;
        if (icon is not null) button.Face().Icon(icon, iconRoom).Anchored(Anchor.Left, 12 + iconRoom / 2);
        return (button, button.Face().Value("", height * 0.44f, width - iconRoom - 30).At(iconRoom / 2, 0));
    }

    /// <summary>
    /// A button that plays a video. The label returned is a tag on the button's top right corner, shown once the game
    /// writes a count of videos into it; the verb stays on the button.
    /// </summary>
    public static (Button Button, Label Caption) VideoButton(this SceneObject parent, float width, float height = ButtonHeight)
    {
        const float TagWidth = 76;
        const float TagHeight = 34;
        var (button, verb) = parent.PriceButton("Video", Tone.Purple, "video", width, height);
        verb.Key = "WATCH";
        var tag = button.Face().Picture("badge_pill", TagWidth, TagHeight).Anchored(Anchor.TopRight, 4 - TagWidth / 2, 6).Owner.Inactive();
        var count = tag.Value("", 20, TagWidth - 14);
        button.Owner.Add(new VideoCaption(count, tag));
        return (button, count);
    }

    /// <summary>A dark plate that stands in place of a button. Place it by the label's parent.</summary>
    public static (Label Text, Image Icon) StatusPlate(this SceneObject parent, string icon, float width)
    {
        var plate = parent.Picture("panel_pill", width, 52).Owner;
        // A word such as TOMORROW takes the room that a timer's figures leave, in every language.
        return (plate.Value("", 22, width - 68, 42).At(20, 0), plate.Icon(icon, 40).Anchored(Anchor.Left, 28));
    }

    /// <summary>A swallow-tailed flag on a card's top left corner, with room for two short lines. Its parent is the flag.</summary>
    public static Label Flag(this SceneObject card) =>
        card.Picture("shop_flag").Anchored(Anchor.TopLeft, 66, -28).Owner.Value("", 20, 112, 38).At(-6, 2);

    /// <summary>An icon and a text beside it. Place it by the label's parent.</summary>
    public static Label IconLine(this SceneObject parent, string icon, float size, float width, TextPaint? paint = null)
    {
        var line = parent.Group("Line", width, size * 1.5f);
        line.Icon(icon, size * 1.5f).Anchored(Anchor.Left, size * 0.75f);
        return line.Value("", size, width - size * 1.7f, paint: paint).Aligned(TextAlign.Left).At(size * 0.85f, 0);
    }

    /// <summary>An empty jerrycan. The full one over it is returned, to be filled from the bottom.</summary>
    public static Image Jerrycan(this SceneObject parent, float size)
    {
        var full = parent.Icon("fuel", size).Tinted(Color.Hex("#6a5f85")).Owner.Icon("fuel", size);
        full.FillStyle = FillStyle.FromBottom;
        return full;
    }

    /// <summary>The widget that holds a label or a picture, by which the whole is placed.</summary>
    public static SceneObject Holder(this Component part) => part.Owner.Parent!;
}
