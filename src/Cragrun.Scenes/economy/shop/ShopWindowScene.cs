namespace Cragrun.Scenes;

/// <summary>The coins-and-fuel window: cards on a panel, with two tabs that slide out of its right edge.</summary>
internal static class ShopWindowScene
{
    private const float Width = 900;
    private const float Height = 600;
    private const float TabWidth = 210;

    // Both tabs grow out of the frame's right edge: their open roots lie over its rim, on the edge of the face.
    private const float FrameRim = 15;
    private const float TabX = (Width + TabWidth) / 2 - FrameRim;
    private const float ButtonWidth = 200;

    // A tab that is not chosen sits this much further in under the frame.
    private const float TabTuck = 14;

    // The tones of the main shop's tabs: orange for the chosen one, blue for the other.
    private static readonly Color Pressed = Color.Hex("#ffa01f");
    private static readonly Color Original = Color.Hex("#1fb0dc");

    public static void Build()
    {
        var root = new SceneObject(ShopWindowModel.Scene).AsCanvas(CanvasOrder.Popups);
        var panel = root.Sheet("MainPanel").Inactive();
        panel.Veil();
        var body = panel.Group("Body", Width, Height).At(-70, -30);
        body.Panel(Width, Height);
        var (coinsTab, fuelTab) = (Tab(body, "COINS", "coins", 170), Tab(body, "FUEL", "fuel", 36));
        body.Ribbon("SHOP", 320).Holder().Anchored(Anchor.Top, 0, -6);

        var (coins, fuel) = (body.Grid(3, spacing: 12).At(0, -40), body.Grid(3, spacing: 12).At(0, -40));
        var fuelCards = FuelCards(fuel, out var jerrycan);
        var other = Switch(body);
        var video = new SkinWindow(panel.Sheet("VideoWindow").Inactive(), "FREE", 480, 320).OpenWhenActive();
        video.Body.Showcase("shop_video_coins", 250, 200).Holder().At(0, -10);

        root.Add(new ShopWindowView
        {
            _mainPanel = panel,
            _opening = panel.Animator()
                .State(new Clip(ShopWindowView.OpeningClip, 0.28f).Fade(panel, 0, 1).Scale(body, 0.8f, 1, Ease.Overshoot)),
            _getCoinsContent = coins,
            _getFuelContent = fuel,
            _showGetCoinsBtn = coinsTab,
            _showGetFuelBtn = fuelTab,
            _tweenIcons = [fuelTab.Owner.Get<Animator>(), coinsTab.Owner.Get<Animator>()],
            _showCoinsFuelNewButton = other,
            _switchIcon = other.Face().FindBelow<Image>(includeInactive: true)!,
            _switchCaption = other.Face().FindBelow<Label>(includeInactive: true),
            _closeBtn = body.RoundButton("close", tone: Tone.Red, size: 64).Anchored(Anchor.TopRight, -14, -14),
            _backKey = body.Group("Back", 1, 1).Anchored(Anchor.BottomLeft, 8, 8).Add<Button>().WithHotkey(Key.Escape),
            _buyCoinsBtns = CoinCards(coins),
            _buyFuelBtns = fuelCards,
            _jerrycanFill = jerrycan,
            _fuelText = Counter(body, "fuel", -120),
            _coinsText = Counter(body, "coin", 130),
            _coinsBtnPosX = (int)TabX,
            _fuelBtnPosX = (int)TabX,
            _pressCoinsBtnPosX = (int)(TabX - TabTuck),
            _pressFuelBtnPosX = (int)(TabX - TabTuck),
            _videoWindow = video.Root,
            _closeVideoWindowBtn = video.CloseButton(),
        });
    }

    // The switch names the tab it leads to, beside that tab's icon.
    private static Button Switch(SceneObject body)
    {
        var button = body.BlankButton("Switch", click: null, Tone.Blue, 176, 60).At(-334, 240);
        button.Face().Icon("fuel", 42).Anchored(Anchor.Left, 33);
        button.Face().Caption("FUEL", 24, 110, 42).At(20, 0);
        return button;
    }

    private static Label Counter(SceneObject body, string icon, float x)
    {
        var counter = body.Counter(icon, 210).Bouncing();
        counter.Holder().At(x, 240);
        return counter;
    }

    private static Button Tab(SceneObject body, string caption, string icon, float y)
    {
        var tab = body.BareButton(caption, click: null, TabWidth, 120).At(TabX, y);
        var plate = tab.Face().Picture("shop_tab");
        // Set where every language's word for coins and fuel fits beside the picture.
        tab.Face().Caption(caption, 22, 90).At(-22, 4);
        var picture = tab.Face().Icon(icon, 76).At(62, 4).Owner;
        tab.Owner.Animator()
            .Switch(Skin.IsOn, new Clip("Chosen", 0.2f).Tint(plate, Original, Pressed))
            .OnValue(Skin.IsOn, 1, new Clip("Pulse", 1) { Loops = true }.Scale(picture, 1, 1.12f, Ease.ThereAndBack))
            .OnValue(Skin.IsOn, 0, new Clip("Rest", 0.1f).Scale(picture, 1, 1));
        return tab;
    }

    // The grid shows the cards in the order they are made: the one-yuan pack, last in the list, is the cheapest,
    // so it is made right after the video and the row of packs rises in price.
    private static List<ShopWindowCard> CoinCards(SceneObject grid)
    {
        var video = VideoCard(grid, "shop_video_coins", "coin");
        var cheapest = Card(grid, "6", "pack_coins_2", "coin", Tone.Green);
        return
        [
            video,
            Card(grid, "2", "pack_coins_3", "coin", Tone.Green),
            Card(grid, "3", "pack_coins_4", "coin", Tone.Green),
            Card(grid, "4", "pack_coins_5", "coin", Tone.Green),
            Card(grid, "5", "pack_coins_6", "coin", Tone.Green),
            cheapest,
        ];
    }

    private static List<ShopWindowCard> FuelCards(SceneObject grid, out Image jerrycan)
    {
        var first = Card(grid, "1", picture: null, "fuel", Tone.Orange);
        jerrycan = first.Cheer.Animator.Owner.Jerrycan(96);
        jerrycan.Holder().At(0, -6);
        // While the tank fills, the card says that its timer counts down to the next free fuel.
        first.Timer.Holder().Caption("NEXT FUEL IN", 20, 240, paint: Ink.Soft).At(0, 179);
        List<ShopWindowCard> cards =
        [
            first,
            VideoCard(grid, "shop_video_fuel", "fuel"),
            Card(grid, "3", "pack_fuel_3", "fuel", Tone.Orange),
            Card(grid, "4", "shop_fuel_pump", "fuel", Tone.Orange),
            Card(grid, "Unlimited", "pack_fuel_4", "fuel_infinite", Tone.Green),
        ];
        cards[^1].Amount.Key = "UNLIMITED";
        return cards;
    }

    private static ShopWindowCard VideoCard(SceneObject grid, string picture, string icon)
    {
        var card = Card(grid, "Video", picture, icon, Tone.Purple);
        card.Price.Key = "WATCH";
        card.ShowFlag("FREE");
        return card;
    }

    private static ShopWindowCard Card(SceneObject grid, string name, string? picture, string icon, Tone tone)
    {
        var card = grid.Card(270, 240);
        var goods = (picture is null ? card.Group("Goods") : card.Showcase(picture, 145, 116).Holder()).At(0, 46);
        var line = card.IconLine(icon, 28, 214, Ink.Gold).Aligned(TextAlign.Center);
        // The icon keeps beside its amount, the two centred together, as on the shop's cards.
        var symbol = line.Holder().FindBelow<Image>()!.Anchored(Anchor.Center);
        line.Holder().At(0, -28).Add(new IconHug(symbol, line, 8));
        var slot = card.Group("Price").At(0, -80);
        var paidIn = tone switch { Tone.Purple => "video", Tone.Orange => "coin", _ => null };
        var (button, price) = slot.PriceButton(name, tone, paidIn, ButtonWidth, 58);
        var whole = new ShopWindowCard(button, price, line, card.Flag(), slot.StatusPlate("clock", ButtonWidth).Text, card.Cheering(goods));
        whole.Flag.Holder().Scaled(0.75f).At(49, -24);
        whole.ShowFlag(null);
        whole.ShowWait(null);
        return whole;
    }
}
