using static Cragrun.Game.PremiumShopConfig;
using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Game;

// The three ways to pay: videos, real money and coins.
public sealed partial class PremiumShopItem
{
    private const string VideoReason = "ShopVideoCoins";
    private const int DailyGiftFuel = 10;
    private const int UnlimitedFuelYuan = 30;

    private bool IsDailyGift => Record is PremiumCoin { Video: true, ID: Purchases.Moneytier2 };

    /// <summary>The videos that this cell's reward takes, if it takes several.</summary>
    private VideoSeries? Series => Record switch
    {
        PremiumCoin { Video: true, ID: Purchases.Moneytier3 } => new("VideoCoinIndex3", 3),
        PremiumCoin { Video: true, ID: Purchases.Moneytier4 } => new("VideoCoinIndex4", 5),
        PremiumFuel { Video: true, ID: Purchases.Moneytier5, CountAdd: 15 } => new("VideoFuelIndex1", 2),
        PremiumFuel { Video: true, ID: Purchases.Moneytier5, CountAdd: 35 } => new("VideoFuelIndex2", 4),
        _ => null,
    };

    /// <summary>The allowance that a plain video cell draws on.</summary>
    private VideoAllowance? Allowance => Record switch
    {
        PremiumCoin { Video: true } when !IsDailyGift && Series is null => VideoAllowance.Coins,
        PremiumFuel { Video: true, ID: not Purchases.Moneytier5 } => VideoAllowance.Fuel,
        _ => null,
    };

    /// <summary>This cell counts down the wait of the coins or the fuel video that the map's buttons share.</summary>
    public bool ShowsVideoWait => Allowance is not null;

    /// <summary>The fuel that comes with a coin cell's coins.</summary>
    private int BonusFuel => IsDailyGift ? DailyGiftFuel
        : Record is PremiumCoin { RealPrice: true, ID: Purchases.Moneytier5 } ? Goods.Starter.Fuel
        : 0;

    public void Video()
    {
        if (Record is not PremiumAmount record || Status() is not null) return;

        if (IsDailyGift || Series is not null || Allowance is not null) BuyItemVideo(Amount(record), Coin, (int)record.ID);
        else Checkout.Refuse(Checkout.NotForSaleTip);
    }

    public void Buy()
    {
        if (IsBought) return;

        if (Special) BuyItemSpecial((int)Record.ID);
        else BuyItem((int)Record.ID, ((PremiumAmount)Record).CountAdd, Coin);
    }

    public void BuyForCoin()
    {
        if (Record is not PremiumFuel record || IsBought) return;

        var price = record.PriceRealMoneyDefault;
        if (TryCharge(ShopPrices.WholeNumber(price), coins => Wallet.TrySpend(coins, "BuyFuel", price)))
            AddCoinOrFuel(record.CountAdd, Coin: false);
    }

    /// <summary>Grants coins or fuel that a video or a coin payment has earned; fuel is not added while it is unlimited.</summary>
    public void AddCoinOrFuel(int CountAdd, bool Coin) => AddGoods(Coin ? new Goods { Coins = CountAdd } : new Goods { Fuel = CountAdd });

    public void MEGAPACK() => GrantOffer(Purchases.Megapack);

    public void STARTPACK() => GrantOffer(Purchases.Startpack);

    public void ALIEN() => GrantOffer(Purchases.CarAlianAnd);

    public void DRAGON() => GrantOffer(Purchases.CarDragon);

    private int Amount(PremiumAmount record) =>
        Allowance == VideoAllowance.Coins ? record.CountAdd * VideoAllowance.LocationStep(countsNecropolis: true) : record.CountAdd;

    /// <param name="countAdd">What the video pays.</param>
    /// <param name="Coin">It pays coins, or else fuel.</param>
    /// <param name="id">The record's product; the kind of video follows from the cell's record, which holds it.</param>
    public void BuyItemVideo(int countAdd, bool Coin, int id)
    {
        var reward = Coin ? new Goods { Coins = countAdd, Fuel = BonusFuel } : new Goods { Fuel = countAdd };
        RewardedVideo.Watch("OutOfCoins", () => OnVideoWatched(reward), scene: nameof(BuyItemVideo));
    }

    private void OnVideoWatched(Goods reward)
    {
        if (Allowance is { } allowance)
        {
            allowance.Redeem(reward, VideoReason);
            Deliver(reward);
        }
        else if (Series?.Advance() == false)
        {
            PushBtn.OnClick();
            _cheer.Play();
        }
        else
        {
            Series?.Restart();
            if (IsDailyGift) QelSDK.instance.ClaimToday();
            if (reward.Fuel > 0 && reward.Coins > 0) AddGoods(reward);
            else AddCoinOrFuel(reward.Coins > 0 ? reward.Coins : reward.Fuel, Coin: reward.Coins > 0);
        }
    }

    /// <summary>Pays real money for coins or for unlimited fuel; the payment's answer grants what the product holds.</summary>
    /// <param name="id">The product.</param>
    /// <param name="countAdd">What the cell shows, which the granted product holds.</param>
    /// <param name="Coin">Coins, or else fuel.</param>
    public void BuyItem(int id, int countAdd, bool Coin)
    {
        PushBtn.OnClick();
        var yuan = ShopPrices.InYuan((Purchases)id);
        if (Coin)
            Checkout.Pay(yuan, PayProductId.Of("coin", yuan ?? 0), "金币", "获取一定数量的金币", OnPaid);
        else if (Record is PremiumFuel { Infinity: true })
            Checkout.Pay(yuan, PayProductId.Of("gas", UnlimitedFuelYuan), "无限汽油", "无限的汽油", OnPaid);
        else
            Checkout.Refuse(Checkout.NotForSaleTip);
    }

    private void OnPaid(Goods goods)
    {
        Checkout.LogSale(Coin ? $"coins_pack{ID}" : "fuel_pack4");
        Deliver(goods);
    }

    /// <summary>Buys a car or a pack for coins, at the discounted product's price while the wheel's car discount runs.</summary>
    public void BuyItemSpecial(int id)
    {
        var product = (Purchases)id;
        var offer = SpecialOffer.Of(product);
        if (!TryCharge(offer is null ? null : SpecialOffer.CoinPrice(CarDiscount.Apply(product)), Wallet.TryPay)) return;

        switch (product)
        {
            case Purchases.CarAlianAnd: ALIEN(); break;
            case Purchases.CarDragon: DRAGON(); break;
            case Purchases.Megapack: MEGAPACK(); break;
            case Purchases.Startpack: STARTPACK(); break;
        }
    }

    private void GrantOffer(Purchases id)
    {
        var offer = SpecialOffer.Of(id)!;
        var goods = ProgressManager.instance.game.isInfinite ? offer!.Goods with { Fuel = 0 } : offer!.Goods;
        goods.Grant(coinReason: "");
        Checkout.LogSale(offer.LoggedAs, offer.IsPack ? null : CarDiscount.IsRunning ? "purchased_discount" : "purchased");
        Checkout.Complete();
        Deliver(goods);
    }

    private bool TryCharge(int? price, Func<int, bool> spend)
    {
        if (price is not { } coins)
        {
            Checkout.Refuse(Checkout.NotForSaleTip);
            return false;
        }

        var isPaid = spend(coins);
        if (isPaid) mapUIView.RefreshCoins();
        else premiumShopController.ShowCoinRows();
        return isPaid;
    }

    private void AddGoods(Goods goods)
    {
        if (ProgressManager.instance.game.isInfinite) goods = goods with { Fuel = 0 };
        goods.Grant(VideoReason);
        ProgressManager.SaveAll();
        Deliver(goods);
    }

    // The answer to a video or a payment may come after the scene has gone.
    private void Deliver(Goods goods)
    {
        if (!IsLive) return;

        premiumShopController.Refresh();
        _cheer.Play();
        Delivery.Show(goods, _imgBigIco.Owner);
    }
}
