/*
 * Fills a shop cell from one record and keeps its face in step with the game. Fill must run first,
 * since it sets the record and the controller that the rest reads; it also binds the clicks and
 * writes what depends on the record alone. Refresh then rewrites what play can change: amounts,
 * discounted prices and the buttons on show. Status decides between the plate and the buttons, so
 * a cell with a status offers nothing to press for buying.
 */
using static Cragrun.Game.PremiumShopConfig;
using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Game;

/// <summary>A cell of the premium shop: coins, fuel or a special offer. This file shows it.</summary>
public sealed partial class PremiumShopItem : Component
{
    private const float InfoSeconds = 3;

    public SceneObject _item = null!;
    public CardCheer _cheer = null!;
    public Image _imgBigIco = null!;

    /// <summary>The amount, or a special offer's title.</summary>
    public Label _txtCount = null!;

    public Button _btnBuy = null!;
    public Label _txtPrice = null!;

    /// <summary>Stands in place of the buttons, with the wait or "BOUGHT". Its parent is its plate.</summary>
    public Label _txtTimerVideo = null!;

    public Image _imgStatus = null!;

    /// <summary>The words of the flag in the corner, which is their parent.</summary>
    public Label _txtFlag = null!;

    // Coin and fuel cells only.
    public Image _imgSmallIco = null!;
    public Label _txtCountUnlim = null!;
    public Label _txtBonusFuel = null!;
    public Label _txtPriceCode = null!;
    public Button _btnBuyForCoin = null!;
    public Label _txtPriceCoin = null!;
    public Button _btnWatchVideo = null!;
    public Label txt_caption = null!;

    // Special offers only.
    public List<Image> _listIcons = [];
    public Button _btnShowInfo = null!;
    public SceneObject _objInfo = null!;
    public Label _txtInfoCar = null!;
    public Label _txtInfoCar2 = null!;
    public Label _txtInfoCurrency = null!;

    /// <summary>
    /// The pending hiding of the info panel, kept so that another click can cancel it.
    /// </summary>
    private Routine? corutShowInfo;

    private PremiumShopController _premiumShopController = null!;

    public PremiumRecord Record { get; private set; } = null!;

    /// <summary>The position of the cell's record in its category's list.</summary>
    public int ID { get; private set; }

    public PremiumShopController premiumShopController => _premiumShopController;

    /// <summary>The map whose counters the cell brings up to date.</summary>
    public MapUIView mapUIView => _premiumShopController.mapUIView;

    /// <summary>
    /// Blocks Buy, BuyForCoin and, through Status, Video. Setting it changes nothing on screen
    /// until the next Refresh.
    /// </summary>
    public bool IsBought { get; set; }

    public bool Coin => Record is PremiumCoin;

    public bool Fuel => Record is PremiumFuel;

    public bool Special => Record is PremiumSpecial;

    public void Fill(PremiumShopController controller, PremiumRecord record, int id)
    {
        (_premiumShopController, Record, ID) = (controller, record, id);
        _imgBigIco.SpriteName = record.Ico;
        _btnBuy.Bind(Buy);
        // Needs the record and controller assigned above, because FillAmount reads them through
        // Coin and BonusFuel. A record that is neither an amount nor a special offer fails at the
        // cast.
        if (record is PremiumAmount amount) FillAmount(amount);
        else FillSpecial((PremiumSpecial)record);
    }

    /// <summary>Shows what can change while the shop is open.</summary>
    public void Refresh()
    {
        var status = Status();
        _txtTimerVideo.Owner.Parent!.Active = status is not null;
        // The pattern matches only a status that is not null; otherwise the old words stay in the
        // plate, which is hidden.
        if (status is var (text, icon)) (_txtTimerVideo.Text, _imgStatus.SpriteName) = (text, icon);

        if (Record is PremiumAmount amount) RefreshAmount(amount, isForSale: status is null);
        else RefreshSpecial();
    }

    public void ShowInfo()
    {
        PushBtn.OnClick();
        // Without this, the first click's timer would cut the second showing short: clicks at 0
        // and 2 seconds now close the panel at 5, not at 3.
        corutShowInfo?.Stop();
        _objInfo.Active = true;
        corutShowInfo = AfterReal(InfoSeconds, () => _objInfo.Active = false);
    }

    /// <summary>
    /// Hides the label's parent along with it when there is no key, so no empty flag or plate
    /// remains.
    /// </summary>
    private static void ShowIn(Label label, string? key)
    {
        label.Key = key;
        label.Owner.Parent!.Active = key is not null;
    }

    /// <summary>
    /// Null means that the cell can be bought now. The order matters: a bought cell says so
    /// whatever wait is running.
    /// </summary>
    private (string Text, string Icon)? Status()
    {
        if (IsBought) return ("BOUGHT".Localize(), "icon_check");
        if (IsDailyGift && !QelSDK.instance.NewDay) return ("今日已领取".Localize(), "icon_calendar");
        return Allowance?.Countdown() is { } wait ? (wait, "icon_clock") : null;
    }

    private void FillAmount(PremiumAmount record)
    {
        var isUnlimited = record is PremiumFuel { Infinity: true };
        _txtCountUnlim.Owner.Active = isUnlimited;
        _txtCount.Owner.Active = !isUnlimited;
        _imgSmallIco.SpriteName = Coin ? premiumShopController._icoCoin : premiumShopController._icoFuel;
        _txtPrice.Text = $"{InAppManager.instance.GetPriceLocalizedPrice(record.ID)}.00";
        _txtPriceCode.Key = InAppManager.instance.GetIsoCurrencyCode(record.ID);
        // The same text that BuyForCoin parses as a whole number for its charge.
        _txtPriceCoin.Text = record.PriceRealMoneyDefault;
        ShowIn(_txtFlag, record.Flag);
        ShowIn(_txtBonusFuel, Coin && BonusFuel > 0 ? $"+{BonusFuel}" : null);
        _btnWatchVideo.Bind(Video);
        _btnBuyForCoin.Bind(BuyForCoin);
    }

    private void FillSpecial(PremiumSpecial record)
    {
        // Zip stops at the shorter list, so icons without a sprite keep the state they had.
        foreach (var (icon, sprite) in _listIcons.Zip(record.MoreIcos ?? [])) (icon.SpriteName, icon.Owner.Active) = (sprite, true);

        var offer = SpecialOffer.Of(record.ID);
        _btnShowInfo.Owner.Active = record.ID is not (Purchases.CarAlianAnd or Purchases.CarDragon);
        _btnShowInfo.Bind(ShowInfo);
        _txtCount.Text = "";
        if (offer is null) return;

        _txtCount.Key = offer.Title;
        ShowIn(_txtInfoCar, offer.CarNames[0]);
        // A lone car name yields null here, which hides the second plate: the start pack shows
        // just RHINO, the mega pack DRAGON and ALIEN.
        ShowIn(_txtInfoCar2, offer.CarNames.ElementAtOrDefault(1));
    }

    private void RefreshAmount(PremiumAmount record, bool isForSale)
    {
        // Worked out afresh because Amount scales a plain coin video by the location step: 50
        // coins at a step of 3 show as +150.
        _txtCount.Text = $"+{Amount(record)}";
        _btnBuy.Owner.Active = isForSale && record.RealPrice;
        _btnWatchVideo.Owner.Active = isForSale && record.Video;
        // Coins pay for fuel that is offered neither for real money nor for a video.
        _btnBuyForCoin.Owner.Active = isForSale && Fuel && !record.RealPrice && !record.Video;
        if (Series is { } series) txt_caption.Text = series.Progress;
    }

    private void RefreshSpecial()
    {
        // May be a different product while the discount runs. Price and flag follow it, as does
        // the charge in BuyItemSpecial, but title and goods stay with the record's own product.
        var product = CarDiscount.Apply(Record.ID);
        _btnBuy.Owner.Active = !IsBought;
        _txtPrice.Text = SpecialOffer.CoinPrice(product) is { } coins
            ? $"{coins}"
            : InAppManager.instance.GetPriceLocalizedPrice(product) ?? "";
        ShowIn(_txtFlag, product != Record.ID && !IsBought ? "SALE" : null);
        if (SpecialOffer.Of(Record.ID)?.Goods is { } goods)
            _txtInfoCurrency.Text = goods.IsUnlimitedFuel ? $"+{"UNLIMITED".Localize()}" : $"+ {goods.Fuel}";
    }
}
