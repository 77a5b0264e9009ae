/*
 * Pairs the garage's offers with a check, which tells whether the offer can be bought now, and a
 * purchase. A purchase is made by the workshop in CarInfo, and its result goes to Answer, which
 * redraws and celebrates if the sale went through.
 */
namespace Cragrun.Game;

// The purchases, and how the garage answers them.
public sealed partial class NewGarageController
{
    public bool CanEngineUpgrade() => CarInfo.CanUpgrade(UpgradeRow.Engine);

    public bool CanNitroUpgrade() => CarInfo.CanUpgrade(UpgradeRow.Nitro);

    public bool CanHealthUpgrade() => CarInfo.CanUpgrade(UpgradeRow.Armor);

    public bool CanWheelsUpgrade() => CarInfo.CanUpgrade(UpgradeRow.Wheels);

    public bool CanRocketsUpgrade() => CarInfo.CanUpgrade(UpgradeRow.Rockets);

    public bool CanAbsorbUpgrade() => CarInfo.CanUpgrade(UpgradeRow.Absorbers);

    public bool CanRamUpgrade(int num) => CarInfo.CanAffordRam(num);

    public bool CanDecalUpgrade(int num) => CarInfo.CanBuyDecal(num);

    public void EngineUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Engine), _itemEngine);

    public void NitroUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Nitro), _itemNitro);

    public void HealthUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Armor), _itemArmor);

    public void WheelsUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Wheels), _itemWheels);

    public void RocketsUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Rockets), _itemRocket);

    public void AbsorbUpgrade() => Answer(CarInfo.Upgrade(UpgradeRow.Absorbers), _itemAbsorbers);

    /// <summary>
    /// A number beyond the shown items gives a null item, and Answer then skips that item's own
    /// animation.
    /// </summary>
    public void RamUpgrade(int num) => Answer(CarInfo.BuyRam(num), _itemsTuning.ElementAtOrDefault(num));

    /// <returns>Whether the car now wears the decal.</returns>
    public bool DecalUpgrade(int num)
    {
        // The same sale decides both the celebration and the returned value.
        var sale = CarInfo.WearDecal(num).Worn();
        Answer(sale, _itemsDecal.ElementAtOrDefault(num));
        return sale is Sale.Sold;
    }

    /// <summary>Opens the premium shop on its coins, from which the player comes back here.</summary>
    public void ShowCoinsPanel()
    {
        Settings.OpenShopWhithGarage = true;
        _mapUI.PremiumShow(isFuel: false);
    }

    private void Answer(Sale sale, GarageItem? item)
    {
        // A sale turned down here ends the method, with nothing redrawn or celebrated.
        if (!sale.Answer(ShowCoinsPanel)) return;

        // Replaces CarInfo, so levels and prices are read afresh. It runs before the purchase
        // triggers because redrawing a ram kit fires a trigger on the same animator.
        RefreshUpgrades();
        _mapUI.RefreshCoins();
        Audio.PlayAsync("shop_upgrade");
        item?._anim.SetTrigger(GarageItem.is_BOUGHT);
        _animPurchase.SetTrigger(GarageItem.is_BOUGHT);
    }
}
