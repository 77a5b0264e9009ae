/*
 * Builds the limited offer's badge in a row of the map and its window of three panels under the
 * given root. Panel makes one card for the pack, the coins and the fuel alike and returns the
 * parts that differ later. Build then hands badge, window, buttons and labels to a single
 * LimitOfferForMAp on the root. The buttons get no click handler here, and most labels start
 * empty.
 */
namespace Cragrun.Scenes;

/// <summary>The limited offer's badge on the map, and its window.</summary>
internal static class LimitedOffer
{
    private const float Gap = 12;

    public static void Build(SceneObject row, SceneObject root)
    {
        var badge = row.Card(236, 116, gold: true).With(new PointerTarget());
        var open = badge.BareButton("LimitedOffer", click: null, 104, 104).At(-60, 2);
        var (buy, price) = badge.PriceButton("BuyLimited", Tone.Green, icon: null, 112, 50);
        buy.At(50, -20);
        // The infinity sign shares the badge's upper line with the coin and fuel icons and the
        // coin amount, so these overlap if all are shown at once.
        var unlimited = badge.Picture("map_infinity").At(50, 26).Owner;

        var window = new SkinWindow(root.Sheet("LimitedOffer").Inactive(), "LIMITED OFFER", 1060, 520).OpenWhenActive();
        // The closing state is registered under LimitOfferForMAp.ClosingClip, so it must be found
        // by that same constant.
        var closing = new Clip(LimitOfferForMAp.ClosingClip, 0.28f).Fade(window.Root, 1, 0);
        var panels = window.Body.Row(spacing: 14).At(0, -14);
        var pack = Panel(panels, "MEGA PACK", "coin");
        var gold = Panel(panels, "COINS", "coin");
        var fuel = Panel(panels, "FUEL", "fuel_infinite");
        pack.Stage.Picture("car_icon_3", 210, 143).At(40, 26);
        pack.Stage.Picture("car_icon_2", 190, 129).At(-52, -32);
        gold.Stage.Picture("pack_coins_6", 250, 200);
        fuel.Stage.Picture("pack_fuel_4", 250, 200);
        // The fuel panel's text is fixed here, while the amount labels of the other two are passed
        // on as coins1 and coins2.
        fuel.Amount.Key = "UNLIMITED";

        root.Add(new LimitOfferForMAp
        {
            OOAA = window.Root.Add(new OffObjAfterAnim { anim = window.Animator.State(closing), G_O = window.Root }),
            fullWindow = window.Root,
            Global = badge,
            gosImages =
            [
                Picture(LimitOfferForMAp.Pack, "car_icon_3"),
                Picture(LimitOfferForMAp.Gold, "pack_coins_6"),
                Picture(LimitOfferForMAp.Fuel, "pack_fuel_4"),
            ],
            gos = [pack.Card, gold.Card, fuel.Card],
            btn1Imges = open,
            btn1BuyImges = buy,
            btn1 = pack.Buy,
            btn2 = gold.Buy,
            btn3 = fuel.Buy,
            close = window.CloseButton(),
            price1 = pack.Price,
            price2 = gold.Price,
            price3 = fuel.Price,
            coins1 = pack.Amount,
            coins2 = gold.Amount,
            icocoin = badge.Icon("coin", 28).At(8, 26).Owner,
            textcoin = badge.Value("", 22, 82, paint: Ink.Gold).At(64, 26),
            icofuel = badge.Icon("fuel", 28).At(8, 26).Owner,
            icofuelinf = unlimited,
            priceGlobal = price,
        });

        // Each picture hangs in a group named after its offer, all on the one badge button's face
        // and in the same place.
        SceneObject Picture(string offer, string sprite) => open.Face().Group(offer).Picture(sprite, 108, 90).Holder().Pulsing(1.07f, 1.8f);
    }

    private static OfferPanel Panel(SceneObject row, string title, string icon)
    {
        var card = row.Card(320, 420, gold: true);
        card.Caption(title, 34, 280, paint: Ink.Gold).At(0, 168);
        var stage = card.Shine(280).At(0, 40);
        var line = card.Group("Line", 280, 48).At(0, -90);
        var symbol = line.Icon(icon, 48);
        var amount = line.Value("", 32, 280 - 48 - Gap);
        // The label's box is 220 wide whatever its text, so IconHug recentres the pair by the real
        // width. For a text 100 wide the line takes 48 + 12 + 100 = 160, which puts the icon at
        // -56 and the text at 30.
        line.Add(new IconHug(symbol, amount, Gap));
        var (buy, price) = card.PriceButton($"Buy {title}", Tone.Green, icon: null, 240);
        return new OfferPanel(card, stage, amount, buy.At(0, -156), price);
    }

    private sealed record OfferPanel(SceneObject Card, SceneObject Stage, Label Amount, Button Buy, Label Price);
}
