/*
 * Draws one upgrade row from the workshop's figures: its level, its price or the maximum mark, and
 * the action behind its button.
 */
namespace Cragrun.Game;

/// <summary>One of the garage's six rows.</summary>
public sealed class GarageItemUpgrade : GarageItem
{
    /// <summary>The level points, from level 1.</summary>
    public required List<SceneObject> _listUpgradeLvl;
    public required Label _txtLvlUpgrage;
    public required SceneObject _objTextMax;

    public void Show(Workshop shop, UpgradeRow row, bool isAffordable, Action buy)
    {
        // Null means that no further level is for sale; the price set to 0 below then stays
        // hidden.
        var price = shop.NextPrice(row);
        LvLUpgrade(row.Level(shop.CarUpgrades));
        SetMaxLvlAndInactive(price is null, isAffordable);
        SetPrice(price.GetValueOrDefault());
        actionBuy = buy;
    }

    public void LvLUpgrade(int lvl)
    {
        // At level 3 the points with index 0, 1 and 2 are lit.
        foreach (var (index, point) in _listUpgradeLvl.Index()) point.Active = index < lvl;
        _txtLvlUpgrage.Text = $"TL. {lvl}";
    }

    public void SetMaxLvlAndInactive(bool max, bool isAffordable)
    {
        (_objTextMax.Active, _btnBuy.Owner.Active) = (max, !max);
        ShowPrice(!max, isAffordable);
    }
}
