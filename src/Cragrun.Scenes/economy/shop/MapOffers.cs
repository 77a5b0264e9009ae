/*
 * Fills the map's offer rows and builds the pop-ups behind them. AddTo puts the new-pack medal and
 * the two video medals in the Promos row and the limited offer in the Offers row, with windows and
 * controlling components on one shared sheet. Medal and Nameplate give the round buttons their
 * common look. AddPopUps builds three windows with PopUp and ties them to a single
 * ForDragonLimited, whose methods serve as click handlers.
 */
namespace Cragrun.Scenes;

/// <summary>The rows of offers under the map's counters, and the pop-ups that come on arrival.</summary>
internal static class MapOffers
{
    private const float MedalSize = 104;
    private const float PlateEnds = 20;

    public static void AddTo(HubLayout hub)
    {
        var root = hub.View._objParrentOverlay.Sheet("Offers");
        // The row grows from the left: the videos, which come and go with the allowance, go last,
        // so that nothing slides under the pointer when one leaves.
        var newPack = hub.View._btnNewPack = hub.Promos.Medal("NewPack", "orange");
        newPack.Face().Picture("car_icon_5", 106, 72).At(0, 8).Owner.Pulsing(1.07f, 1.6f);
        newPack.Nameplate().Key = "FREE";
        // AddPopUps runs at once, while the map is being built, and only OpenNewPack waits for the
        // click. All three windows therefore exist from the start, hidden.
        newPack.OnClick(AddPopUps(root, hub.View).OpenNewPack);
        AddVideos(hub.Promos, root);

        LimitedOffer.Build(hub.Offers, root);
    }

    /// <summary>A round button of the row, for a picture on its face.</summary>
    public static Button Medal(this SceneObject parent, string name, string tone)
    {
        // The button is 8 wider than its medal, 112 against 104, which leaves a little room at
        // each side in the row.
        var button = parent.BareButton(name, click: null, MedalSize + 8, MedalSize);
        button.Face().Picture($"shop_medal_{tone}");
        return button;
    }

    // A long word widens the plate into the gap between the medals.
    private static Label Nameplate(this Button medal)
    {
        var plate = medal.Face().Picture("panel_pill", MedalSize, 36).At(0, -44).Owner;
        var label = plate.Value("", 22, MedalSize - PlateEnds, paint: Ink.Gold).Stretched(Axes.Horizontal, PlateEnds / 2);
        // The label starts at 104 - 20 = 84 wide, with 10 free at each end, and the last value,
        // 132, is the plate's widest.
        plate.Box!.Widening = (label, PlateEnds, MedalSize + 28);
        return label;
    }

    private static void AddVideos(SceneObject row, SceneObject root)
    {
        // The same tuning amounts go on the nameplates and into coinAdd and fuelAdd, so the number
        // shown and the number handed to the component cannot drift apart.
        var tuning = ConfigFormap.instance.currency;
        var pair = row.Row(spacing: 12);
        var fuel = Video("FreeFuel", "shop_video_fuel", tuning.CollFuelZaREclamu);
        var coins = Video("FreeCoins", "shop_video_coins", tuning.CollCoinZaREclamu);
        var videos = root.Add(new ForMapBtnVideo
        {
            AdCoin = coins.Owner,
            AdFuel = fuel.Owner,
            _btnFirstVideoCoin = coins,
            _btnFirstVideoFuel = fuel,
            coinAdd = tuning.CollCoinZaREclamu,
            fuelAdd = tuning.CollFuelZaREclamu,
            Buttons = pair.Add<FadeGroup>(),
        });
        // Handlers are attached last because each side needs the other: the component takes the
        // finished buttons, and the clicks call the component.
        coins.OnClick(() => videos.ShowReclama(coin: true));
        fuel.OnClick(() => videos.ShowReclama(coin: false));

        Button Video(string name, string picture, int amount)
        {
            var button = pair.Medal(name, "teal");
            button.Face().Picture(picture, 88, 70).At(1, 10);
            button.Nameplate().Text = $"+{amount}";
            // Both video medals start hidden, so neither appears until something activates it.
            return button.Inactive();
        }
    }

    /// <summary>
    /// One ForDragonLimited holds all three windows. The dragon's buy and close buttons are passed
    /// to it as fields, while the buttons of the other two are wired by hand further down.
    /// </summary>
    private static ForDragonLimited AddPopUps(SceneObject root, MapUIView hub)
    {
        var dragon = PopUp(root, "DRAGON", "car_icon_3");
        dragon.Pitch.Key = "Rivals too tough? Unleash the Dragon!";
        var (buy, price) = dragon.Window.Footer().PriceButton("BuyDragon", Tone.Green, "coin", 280, 76);

        var coins = PopUp(root, "SPECIAL OFFER", "pack_coins_6");
        coins.Pitch.Key = "A vault full of 100,000 coins!";
        var (buyCoin, priceCoin) = coins.Window.Footer().PriceButton("BuyCoins", Tone.Green, icon: null, 280, 76);

        // Three videos earn this pack: the Rhino with coins and fuel. The shop's start pack, sold for coins, is the Rhino
        // with unlimited fuel, so the two go by different names.
        var pack = PopUp(root, "ROOKIE PACK", "car_icon_5");
        // The amounts are read from Goods.NewPack rather than typed here, so the picture follows
        // the pack's contents.
        AddExtras(pack.Picture, Goods.NewPack);
        var (watch, progress) = pack.Window.Footer().VideoButton(280, 76);

        var offers = root.Add(new ForDragonLimited
        {
            _mapUI = hub,
            GO = dragon.Window.Root,
            anim = dragon.Window.Animator,
            buy = buy,
            close = dragon.Window.CloseButton(),
            price = price,
            GOCoin = coins.Window.Root,
            animCoin = coins.Window.Animator,
            priceCoin = priceCoin,
            GONewPack = pack.Window.Root,
            NewPackPrice = progress,
            DicTime = pack.Pitch,
            NewPackCheer = pack.Window.Body.Cheering(pack.Picture),
        });
        // These handlers are methods of the component just made, so the wiring has to come after
        // it. Each close button needs its own method, since hide serves the coin window and
        // CloseNewPack the pack.
        buyCoin.OnClick(offers.buyClic2).Owner.Add<PushBtn>();
        coins.Window.CloseButton(offers.hide).Owner.Add<PushBtn>();
        watch.OnClick(offers.BuyNewPack);
        pack.Window.CloseButton(offers.CloseNewPack).Owner.Add<PushBtn>();
        return offers;
    }

    /// <summary>
    /// The title names the sheet as well as heading the window. The pitch label comes back empty:
    /// two callers set its Key, and the rookie pack's is passed on as DicTime.
    /// </summary>
    private static (SkinWindow Window, SceneObject Picture, Label Pitch) PopUp(SceneObject root, string title, string sprite)
    {
        var window = new SkinWindow(root.Sheet(title).Inactive(), title, 800, 590).OpenWhenActive();
        var stage = window.Body.Card(724, 330, gold: true).At(0, 76);
        var light = stage.Group("Light", 700, 304).At(0, 3);
        // The shine is 760 across but the group only 700 by 304, so without clipping the rays
        // would spill over the card.
        light.Box!.Clips = true;
        light.Shine(760);
        var picture = stage.Picture(sprite, 430, 292).At(0, 4).Owner;
        stage.Particles(Flourishes.Twinkle with { Area = new Vector2(620, 260) });
        return (window, picture, window.Body.Value("", 28, 710, 72).At(0, -134));
    }

    private static void AddExtras(SceneObject picture, Goods goods)
    {
        // The picture moves left to make room: 430 wide at -112, it ends at 103, and the column,
        // 176 wide at 232, begins at 144. The column hangs on the picture's parent, so it does not
        // move with the picture.
        var extras = picture.At(-112, 4).Parent!.Column(spacing: 4).At(232, 2);
        Extra("pack_coins_3", goods.Coins);
        Extra("pack_fuel_2", goods.Fuel);

        void Extra(string sprite, int amount) =>
            extras.Picture(sprite, 176, 141).Owner.Value($"+{amount}", 38, 176, paint: Ink.Gold).At(0, -50);
    }
}
