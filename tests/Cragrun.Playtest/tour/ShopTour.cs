/*
 * Pictures the places where the game sells something: the premium shop, the shop reached from a
 * race without fuel, the coins-and-fuel window and the map's offers. Each walk prepares a save
 * that brings up what it needs, then clicks through a single game. The steps inside a walk build
 * on each other, so moving one changes the pictures after it.
 */
namespace Cragrun.Playtest;

/// <summary>The premium shop, the coins-and-fuel window and the map's offers.</summary>
internal sealed class ShopTour : ITour
{
    public void Walk(Tourist tourist)
    {
        PremiumShop(tourist);
        OverRace(tourist);
        Window(tourist);
        Offers(tourist);
    }

    private static void PremiumShop(Tourist tourist)
    {
        using var game = tourist.VisitMap(() =>
        {
            Saves.Fuel(3);
            Saves.Coins(27400);
            CarDiscount.Start();
        });
        tourist.Snap(game.Click("SHOP").Wait(0.6), "shop_coins");
        var list = game.Run.Stage.Find<PremiumShopController>()!._scrScrollRect;
        // Two videos are watched in full before the third, which is pictured after only 0.35 s to
        // catch the delivery under way.
        game.Click("WATCH").Wait(0.6).Click("WATCH").Wait(0.6);
        tourist.Snap(game.Click("WATCH").Wait(0.35), "shop_delivery");
        list.Offset = PremiumShopItemLine.Height;
        tourist.Snap(game.Wait(1), "shop_coin_packs");
        tourist.Snap(game.Click("FUEL").Wait(0.6), "shop_fuel");
        // Adds two lines to wherever the list stands after the FUEL click, whereas the coin packs
        // were reached by an absolute offset of one line.
        list.Offset += 2 * PremiumShopItemLine.Height;
        tourist.Snap(game.Wait(0.3).Click("Info").Wait(0.5), "shop_info");
        game.Wait(3);
        tourist.Snap(game.Click("SPECIAL").Wait(0.6), "shop_special");
        tourist.Snap(game.Click("25000").Wait(1.5), "shop_new_cars");
        list.Position = 1;
        tourist.Snap(game.Click("OK").Wait(0.5), "shop_bought");
    }

    private static void Window(Tourist tourist)
    {
        using var game = tourist.VisitMap(() => Saves.Fuel(12));
        ShopWindowModel.Open(isCoins: true);
        tourist.Snap(game.Wait(0.6), "store_window_coins");
        tourist.Snap(game.Skip(TimeSpan.FromSeconds(100)).Click("FUEL").Wait(0.5), "store_window_fuel");
        // Set before the window opens again, so that it opens with unlimited fuel already in
        // force.
        ProgressManager.instance.game.isInfinite = true;
        ShopWindowModel.Open(isCoins: false);
        tourist.Snap(game.Wait(0.6), "store_window_unlimited");
    }

    private static void Offers(Tourist tourist)
    {
        using var game = tourist.VisitMap(() =>
        {
            Saves.Reach(Locations.Egypt, 5);
            Saves.Current.game.loseBoss = true;
        });
        tourist.Snap(game.Wait(1), "offer_dragon");
        tourist.Snap(game.Press(Key.Escape).Wait(0.6), "offer_buttons");
        tourist.Snap(game.Click("NewPack").Click("Video").Wait(0.8), "offer_new_pack");
        tourist.Snap(game.Press(Key.Escape).Click("LimitedOffer").Wait(0.6), "offer_limited");
        tourist.Snap(game.Click("Buy COINS").Wait(0.6), "offer_no_store");
        // The coin is switched on by hand, object first and animation second, instead of being
        // earned through play.
        game.Press(Key.Escape).Wait(2).Run.Stage.Find<ForDragonLimited>()!.GOCoin.Active = true;
        game.Run.Stage.Find<ForDragonLimited>()!.animCoin.SetBool(MapPane.is_ON, true);
        tourist.Snap(game.Wait(0.6), "offer_coins");
    }

    private static void OverRace(Tourist tourist)
    {
        // Starts the race directly with a new machine from the tourist. The empty tank is what
        // makes RESTART bring up the shop.
        using var game = Play.Race(1, 2, prepare: () => Saves.Fuel(0), options: tourist.NewMachine());
        tourist.Snap(game.Press(Key.Escape).Click("RESTART").Wait(0.8), "shop_over_race");
    }
}
