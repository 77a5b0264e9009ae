using System.Globalization;

namespace Cragrun.Game;

/// <summary>Something that the garage offers, with its price on a button. It holds no game state.</summary>
public abstract class GarageItem : Component
{
    /// <summary>The trigger that celebrates a purchase.</summary>
    public const string is_BOUGHT = "is_BOUGHT";

    public required Button _btnBuy;
    public required Animator _anim;

    /// <summary>The price; its parent is the price panel.</summary>
    public required Label _txtPrice;

    /// <summary>The price as it looks when it cannot be paid; its parent is the inactive price panel.</summary>
    public required Label _txtPriceInactive;

    public Action? actionBuy;

    public void SetPrice(int price) => _txtPrice.Text = _txtPriceInactive.Text = price.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable() => _btnBuy.Bind(() => actionBuy?.Invoke());

    protected void ShowPrice(bool isForSale, bool isAffordable)
    {
        _txtPrice.Owner.Parent!.Active = isForSale && isAffordable;
        _txtPriceInactive.Owner.Parent!.Active = isForSale && !isAffordable;
    }
}
