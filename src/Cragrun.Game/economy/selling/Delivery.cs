namespace Cragrun.Game;

/// <summary>Shows and sounds the arrival of goods that have been granted and saved.</summary>
public static class Delivery
{
    /// <summary>Coins and fuel fly from a widget to the hub's counters, which count up; cars are unveiled.</summary>
    public static void Show(Goods goods, SceneObject from)
    {
        Sound(goods);
        if (goods.CarNumbers.Count > 0) CarReveal.Show(goods.CarNumbers);
        if (MapUIView.Current is not { } hub) return;

        hub.CountUp(goods);
        Fly(goods, from, hub._txtCoins.Owner, hub._txtFuel.Owner);
    }

    public static void Sound(Goods goods)
    {
        if (goods.Coins > 0 || goods.CarNumbers.Count > 0) Audio.PlayAsync("shop_coins_added");
        if (goods.HasFuel) Audio.PlayAsync("fuel");
    }

    /// <summary>The flight alone, for a screen with counters of its own.</summary>
    public static void Fly(Goods goods, SceneObject from, SceneObject coinCounter, SceneObject fuelCounter)
    {
        if (goods.Coins > 0) GoodsFlight.Launch("icon_coin", goods.Coins, from, coinCounter);
        if (goods.IsUnlimitedFuel) GoodsFlight.Launch("icon_fuel_infinite", int.MaxValue, from, fuelCounter);
        else if (goods.Fuel > 0) GoodsFlight.Launch("icon_fuel", goods.Fuel, from, fuelCounter);
    }
}
