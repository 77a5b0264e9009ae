namespace Cragrun.Scenes;

/// <summary>The widgets that the briefing, car selection and the garage share.</summary>
internal static class GarageWidgets
{
    /// <summary>A green button with a price in coins, and a grey cover for it that shows the price when it cannot be paid.</summary>
    public static (Button Button, Label Price, Label TooDear) PriceButton(this SceneObject parent, float width, float height)
    {
        var button = parent.BlankButton("Buy", click: null, Tone.Green, width, height);
        var cover = button.Face().Parent!.Picture("button_grey_up", width, height).Owner;
        return (button, Price(button.Face().Sheet("Price"), lift: 0, Ink.White), Price(cover, lift: 4, Ink.Red));

        Label Price(SceneObject panel, float lift, TextPaint paint)
        {
            var coin = height * 0.52f;
            panel.Icon("coin", coin).Anchored(Anchor.Left, 9 + coin / 2, lift);
            return panel.Value("", height * 0.42f, width - coin - 20, paint: paint).At(coin / 2, lift);
        }
    }

    /// <summary>The race button that costs fuel and the one that costs a video, on one spot.</summary>
    public static (Button ForFuel, Button ForVideo) RaceButtons(this SceneObject row, float width, float height) => (
        row.Button("RACE", icon: "flag", width: width, height: height).AsMain(),
        row.Button("RACE", tone: Tone.Purple, icon: "video", width: width, height: height).AsMain());

    /// <summary>The arrows that step through the owned cars, as the arrow keys do.</summary>
    public static (Button Left, Button Right) CarArrows(this SceneObject middle, float reach, float size) => (
        middle.RoundButton("arrow_left", size: size).At(-reach, 0).WithHotkey(Key.Left),
        middle.RoundButton("arrow_right", size: size).At(reach, 0).WithHotkey(Key.Right));

    /// <summary>Makes a card swell and flash, and throws stars from a place on it, when its animator hears of a purchase.</summary>
    public static Animator Celebrating(this SceneObject card, Vector2 place)
    {
        var flash = card.Sheet("Flash").With(new Image { SpriteName = "panel_bubble" });
        flash.Add(new FadeGroup { Alpha = 0 });
        var stars = card.Particles(Flourishes.Starburst with { Burst = 0, Speed = (160, 420) }).At(place.X, place.Y);
        return card.Animator().OnTrigger(GarageItem.is_BOUGHT, new Clip("Bought", 0.4f)
            .Scale(card, 1.06f, 1)
            .Fade(flash, 0.8f, 0)
            .Cue(0, () => stars.Emit(14)));
    }

    /// <summary>Turns a card gold while a parameter of its animator is true.</summary>
    public static Animator GoldWhile(this Animator card, string parameter) => card.Switch(parameter, new Clip(parameter, 0), isGold =>
        card.Owner.Get<Image>().SpriteName = isGold ? "panel_card_gold" : "panel_card");
}
