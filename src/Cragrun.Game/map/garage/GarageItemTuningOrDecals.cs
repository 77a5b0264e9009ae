namespace Cragrun.Game;

/// <summary>One of the garage's ram kits or decals.</summary>
public sealed class GarageItemTuningOrDecals : GarageItem
{
    /// <summary>The animator parameter that is true while the item is on the car.</summary>
    public const string is_active = "is_active";

    /// <summary>The animator trigger that a redraw of the item fires.</summary>
    public const string isnt_active = "isnt_active";

    public required Image _ico;

    /// <summary>The mark of an item that is on the car.</summary>
    public required Label _txtEqiped;

    /// <summary>The mark of an owned decal that is not in use.</summary>
    public required Label _txtEqiped2;

    /// <summary>Stands in the price's place when the item is not made for this car.</summary>
    public SceneObject? _lock;

    public void ShowKit(Workshop shop, int kit, bool isAffordable, Action buy)
    {
        Stock(shop.RamIcon(kit), shop.RamPrice(kit), buy);
        SetEquipAndInactiveBtn(shop.HasRam(kit), !isAffordable);
    }

    public void ShowDecal(Workshop shop, int decal, bool isAffordable, Action buy)
    {
        Stock(shop.DecalIcon(decal), shop.DecalPrice(decal), buy);
        SetEquipAndInactiveBtnDecal(shop.HasDecal(decal), shop.CarUpgrades.activeDecal == decal, !isAffordable);
    }

    /// <summary>The price as it looks when it cannot be paid.</summary>
    public Label _txtPriceIncative => _txtPriceInactive;

    /// <summary>Shows a ram kit as fitted, or for sale at a price that can or cannot be paid.</summary>
    public void SetEquipAndInactiveBtn(bool Equip, bool Inactive)
    {
        _anim.SetTrigger(isnt_active);
        _txtEqiped.Owner.Active = Equip;
        _txtEqiped2.Owner.Active = false;
        _btnBuy.Owner.Active = !Equip;
        ShowPrice(!Equip, !Inactive);
    }

    /// <summary>Shows a decal as worn, owned, or for sale at a price that can or cannot be paid.</summary>
    public void SetEquipAndInactiveBtnDecal(bool bought, bool Equip, bool Inactive)
    {
        var isWorn = bought && Equip;
        _txtEqiped.Owner.Active = isWorn;
        _txtEqiped2.Owner.Active = bought && !Equip;
        _btnBuy.Owner.Active = !isWorn;
        ShowPrice(!bought, !Inactive);
        if (!bought) _anim.SetTrigger(isnt_active);
    }

    private void Stock(string? icon, int? price, Action buy)
    {
        Owner.Active = icon is not null && price is not null;
        _lock?.Active = false;
        if (icon is not null) _ico.SpriteName = icon;
        SetPrice(price.GetValueOrDefault());
        actionBuy = buy;
    }
}
