/*
 * Builds the rows of the premium shop's list. Build splits a row into equal cells: a full row gets
 * plain amount cards, a row with fewer cells gets wide gold offers. Either way Cell creates a
 * PremiumShopItem, and AddAmount or AddOffer fills in its labels, pictures and buttons, mostly
 * blank. BuildRecharge makes the separate card that shows the fuel refilling. The shared constants
 * keep pictures, texts and buttons of the different cards in line.
 */
namespace Cragrun.Scenes;

/// <summary>The premium shop's rows and cells: the goods on the left of a card, their amount and their price on the right.</summary>
internal static class PremiumShopRows
{
    private const float Gap = 10;
    private const float CardHeight = PremiumShopItemLine.Height - Gap;
    private const float AmountWidth = PremiumShopPane.ListWidth / PremiumShopItemLine.MostCells;
    private const float ButtonWidth = 172;
    private const float ButtonY = -54;
    private const float PictureX = -96;
    private const float TextX = 80;
    private const float AmountSize = 28;
    private const float PriceSize = 26;

    /// <summary>
    /// Needs at least one cell, since the first is read without a check, and only the first three
    /// reach the item line.
    /// </summary>
    public static void Build(SceneObject root, int cells)
    {
        root.Add<Flow>();
        var width = PremiumShopPane.ListWidth / cells;
        // ToList builds the cells once and in order; a lazy sequence would build new ones each
        // time it was read.
        var items = Enumerable.Range(0, cells).Select(_ => Cell(root, width, isSpecial: cells < PremiumShopItemLine.MostCells)).ToList();
        // Item2 and Item3 are null in a row too short to have them.
        root.Add(new PremiumShopItemLine { Item1 = items[0], Item2 = items.ElementAtOrDefault(1), Item3 = items.ElementAtOrDefault(2) });
    }

    public static void BuildRecharge(SceneObject root)
    {
        // The card is as wide as an amount card and uses the same offsets, so it lines up with the
        // rows of packs.
        var card = root.AsSheet().Card(AmountWidth - Gap, CardHeight);
        var can = card.Jerrycan(136);
        can.Holder().At(PictureX, 0);
        var waiting = card.Group("Waiting").At(TextX, 0);
        waiting.Caption("NEXT FUEL IN", 24, ButtonWidth, 64, Ink.Soft).At(0, 34);
        waiting.Picture("panel_pill", ButtonWidth, 52).At(0, ButtonY).Owner.Icon("clock", 40).Anchored(Anchor.Left, 28);
        // The full-tank caption lies over the waiting texts at the same TextX, so the two are
        // meant to be seen in turn.
        root.Add(new ItemRestorFuel
        {
            _imgFill = can,
            _txtTimer = waiting.Value("", 26, 104).At(20, ButtonY),
            _txtFull = card.Caption("TANK FULL", 36, ButtonWidth, 110, Ink.Green).At(TextX, 0),
        });
    }

    private static PremiumShopItem Cell(SceneObject row, float width, bool isSpecial)
    {
        var cell = row.Group("Cell", width, PremiumShopItemLine.Height);
        // The item sits on the cell and its card is a child, 10 smaller each way, which makes the
        // gap between neighbours.
        var item = cell.Add(new PremiumShopItem { _item = cell.Card(width - Gap, CardHeight, gold: isSpecial) });
        if (isSpecial) AddOffer(item, width - Gap);
        else AddAmount(item);
        item._txtFlag = item._item.Flag();
        return item;
    }

    private static void AddAmount(PremiumShopItem item)
    {
        var card = item._item;
        item._imgBigIco = card.Showcase("pack_chest", 162, 130);
        item._imgBigIco.Holder().At(PictureX, -12);
        item._cheer = card.Cheering(item._imgBigIco.Owner);

        var amount = card.Column(spacing: 0).At(TextX, 36);
        var count = amount.Group("Amount", ButtonWidth, 56);
        // The icon covers -86 to -50 and the count starts at -48, so they never touch. The
        // UNLIMITED caption overlaps the count and stands in for it.
        item._imgSmallIco = count.Icon("coin", 36).Anchored(Anchor.Left, 18);
        // Every amount has one size, at which the largest pack still fits; the text may reach past the button to the card's edge.
        item._txtCount = count.Value("", AmountSize, ButtonWidth - 28, paint: Ink.Gold).Aligned(TextAlign.Left).At(24, 0);
        // Where the word for it takes two, it has the amount's two lines.
        item._txtCountUnlim = count.Caption("UNLIMITED", 26, ButtonWidth - 46, 56, Ink.Gold).At(23, 0);
        item._txtBonusFuel = amount.IconLine("fuel", 26, ButtonWidth - 4);

        // The video, coin and money buttons and the status plate all occupy this one slot, so a
        // card reads properly with just one of them active.
        var slot = card.Group("Price").At(TextX, ButtonY);
        (item._btnWatchVideo, item.txt_caption) = slot.VideoButton(ButtonWidth);
        (item._btnBuyForCoin, item._txtPriceCoin) = slot.PriceButton("BuyForCoin", Tone.Orange, "coin", ButtonWidth);
        item._btnBuy = slot.BlankButton("Buy", click: null, Tone.Green, ButtonWidth, ShopCards.ButtonHeight);
        item._txtPriceCode = item._btnBuy.Face().Value("", PriceSize, 44);
        item._txtPrice = item._btnBuy.Face().Value("", PriceSize, 104);
        // PriceLine replaces the widths given above with measured ones, within 172 - 32 = 140. A
        // code 60 wide and a price of 112 need 180 with the gap of 8, so both shrink from 26 to
        // about 20.
        item._btnBuy.Owner.Add(new PriceLine(item._txtPriceCode, item._txtPrice, ButtonWidth - 32, PriceSize));
        (item._txtTimerVideo, item._imgStatus) = slot.StatusPlate("clock", ButtonWidth);
    }

    private static void AddOffer(PremiumShopItem item, float width)
    {
        const float SideWidth = 230;
        var card = item._item;
        // The stage takes what the side column leaves. On a card 1100 wide it is 830 across, from
        // -536 to 294, and the buy button, 220 wide around 413, starts at 303.
        var stage = card.Group("Stage", width - SideWidth - 40, CardHeight - 26).At(-SideWidth / 2 - 6, 3);
        stage.Box!.Clips = true;
        stage.Shine(stage.Box.Size.X);
        var goods = stage.Row(spacing: 10);
        item._imgBigIco = goods.Picture("pack_chest", 260, 177);
        // The extra pictures start inactive, so an offer with a single item shows only the big
        // one. All three take 760 with their gaps.
        item._listIcons = [goods.Picture("pack_chest", 260, 177).Inactive(), goods.Picture("pack_chest", 220, 150).Inactive()];
        item._cheer = card.Cheering(item._imgBigIco.Owner);

        var side = card.Group("Side").Anchored(Anchor.Right, -SideWidth / 2 - 22);
        // The title keeps to the left of the info button, which sits in the card's corner, and takes two lines where it has two words.
        item._txtCount = side.Value("", 32, SideWidth - 50, 92, Ink.Gold).At(-15, 38);
        var slot = side.Group("Price").At(0, ButtonY + 6);
        (item._btnBuy, item._txtPrice) = slot.PriceButton("Buy", Tone.Green, "coin", SideWidth - 10);
        (item._txtTimerVideo, item._imgStatus) = slot.StatusPlate("check", SideWidth - 10);
        // The info parts come last, so that the bubble is added to the card after the goods it has
        // to cover.
        AddInfo(item);
    }

    private static void AddInfo(PremiumShopItem item)
    {
        item._btnShowInfo = item._item.BareButton("Info", click: null, 48, 48).Anchored(Anchor.TopRight, -34, -34);
        item._btnShowInfo.Face().Icon("info", 42);
        // The card of contents stands over the last of the goods, clear of the cars before it.
        item._objInfo = item._item.Picture("panel_bubble", 270, 170).Anchored(Anchor.Right, -386, 2).Owner.PoppingIn().Inactive();
        // Two car lines and one currency line are made for every offer, all blank until the item
        // fills them.
        var lines = item._objInfo.Column(spacing: 4).At(0, 2);
        item._txtInfoCar = lines.IconLine("car", 28, 226, Ink.Dark);
        item._txtInfoCar2 = lines.IconLine("car", 28, 226, Ink.Dark);
        item._txtInfoCurrency = lines.IconLine("fuel", 28, 226, Ink.Dark);
    }
}
