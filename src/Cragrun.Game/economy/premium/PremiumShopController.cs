using Purchases = Cragrun.Game.InAppSettings.Purchases;

namespace Cragrun.Game;

/// <summary>The premium shop: one scrolling list of coins, fuel and special offers, with a button for each of the three.</summary>
public sealed class PremiumShopController : MapPane
{
    public const string Template = "pane_premiumShop";
    public const string RechargeTemplate = "shopItm_fuelRecharge";
    public const int CoinCategory = 1;
    public const int FuelCategory = 2;
    public const int SpecialCategory = 3;

    public const int RowsInView = 2;

    private const float timers = 0.2f;
    private const float FuelRowsDelay = 0.1f;
    private const float UncoveredLock = 0.35f;
    private const int SpecialHighlightLead = 10;

    public required Button _btnCoinCategory;
    public required Button _btnFuelCategory;
    public required Button _btnSpecialCategory;
    public required Animator _animCoinCategoryAnimator;
    public required Animator _animFuelCategoryAnimator;
    public required Animator _animSpecialCategoryAnimator;
    public required Animator _animGlobalAnimator;
    public required ScrollView _scrScrollRect;

    /// <summary>The small currency icons of the coin and the fuel cells.</summary>
    public string _icoCoin = "icon_coin";

    public string _icoFuel = "icon_fuel";

    private int CountLineCoins;
    private int CountLineFuel;
    private int CountLineSpecial;
    private MapUIView _mapUIView = null!;
    private Routine? scrolling;
    private float lockedFor;

    public List<PremiumShopItem> itemsCoin { get; } = [];

    /// <summary>The fuel cells, without the regeneration slot before them.</summary>
    public List<PremiumShopItem> itemsFuel { get; } = [];

    public List<PremiumShopItem> itemsSpecial { get; } = [];

    /// <summary>The highlighted category.</summary>
    public int lastKlicButton { get; private set; }

    public MapUIView mapUIView => _mapUIView;

    /// <summary>The cells have been filled from the asset.</summary>
    public bool fillingItem { get; private set; }

    /// <summary>The position in its list of the cell that shows the coins or the fuel video's wait; −1 before filling.</summary>
    public int idCoinVideo { get; private set; } = -1;

    public int idFuelVideo { get; private set; } = -1;

    /// <summary>The position of the unlimited fuel in the fuel list; −1 when it sells none.</summary>
    public int idFuelInfinity { get; private set; } = -1;

    protected override Animator PaneAnimator => _animGlobalAnimator;

    private bool IsScrolling => scrolling is { IsRunning: true };

    private Button[] CategoryButtons => [_btnCoinCategory, _btnFuelCategory, _btnSpecialCategory];

    public void Show(MapUIView UI, bool isFuel)
    {
        Audio.Play("screen_on");
        ProgressManager.instance.settings.OpenShopPremium = true;
        _mapUIView = UI;
        UI.hidebtnvideo();
        Open();
        StopRoutines();
        _scrScrollRect.Offset = 0;
        AnimatorBtnsController(CoinCategory);
        if (fillingItem) Refresh();
        if (isFuel) AfterReal(FuelRowsDelay, ShowFuelRows);
        lockedFor = UncoveredLock;
        LockControls();
    }

    public override void Hide()
    {
        if (IsOpen && !mapUIView.IsReduced) mapUIView.Begin(mapUIView.delayOpenGarage());
        Close();
    }

    public void AnimatorBtnsController(int i)
    {
        lastKlicButton = i;
        _animCoinCategoryAnimator.SetBool(is_ON, i == CoinCategory);
        _animFuelCategoryAnimator.SetBool(is_ON, i == FuelCategory);
        _animSpecialCategoryAnimator.SetBool(is_ON, i == SpecialCategory);
    }

    /// <summary>Scrolls a row to the top, or as near it as the list allows.</summary>
    public void ClickCategory(int CountLine)
    {
        scrolling?.Stop();
        scrolling = Begin(Scroll(OffsetOf(CountLine)));
    }

    /// <summary>Sends a player who is short of coins to where they are sold.</summary>
    public void ShowCoinRows()
    {
        PushBtn.OnClick();
        AnimatorBtnsController(CoinCategory);
        ClickCategory(0);
    }

    /// <summary>Brings every cell's "BOUGHT" mark, price and wait up to date.</summary>
    public void Refresh()
    {
        BuyedInfinity();
        BuyedMegaPack();
        BuyedAlien();
        BuyedDragon();
        BuyedStartPack();
        foreach (var item in itemsCoin.Concat(itemsFuel).Concat(itemsSpecial)) item.Refresh();
    }

    public void BuyedInfinity() => itemsFuel.ForEach(item => item.IsBought = ProgressManager.instance.game.isInfinite);

    public void BuyedMegaPack() => MarkIfOwned(Purchases.Megapack);

    public void BuyedAlien() => MarkIfOwned(Purchases.CarAlianAnd);

    public void BuyedDragon() => MarkIfOwned(Purchases.CarDragon);

    public void BuyedStartPack() => MarkIfOwned(Purchases.Startpack);

    private void ShowFuelRows()
    {
        AnimatorBtnsController(FuelCategory);
        _scrScrollRect.Offset = OffsetOf(CountLineCoins);
    }

    protected override void OnCreate()
    {
        BuildRows(PremiumShopConfig.instance);
        foreach (var (index, button) in CategoryButtons.Index()) button.Bind(() => OnCategoryClick(index + 1));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsOpen) return;

        var isCovered = Stage.Find<PaymentCard>() is not null || Stage.Find<CarReveal>() is not null;
        lockedFor = isCovered ? UncoveredLock : lockedFor - Clock.RealDelta;
        LockControls();
        AnimatorBtnsController(CategoryAt(MathF.Round(_scrScrollRect.Offset)));
        if (fillingItem) Refresh();
    }

    // Over a race the shop can be put away with its hub, and has to open again next time.
    protected override void OnDisable()
    {
        if (IsOpen) Close();
    }

    private void Close()
    {
        base.Hide();
        ProgressManager.instance.settings.OpenShopPremium = false;
    }

    private void BuildRows(PremiumShopConfig config)
    {
        CountLineCoins = AddRows(config.Coins.Count, itemsCoin);
        CountLineFuel = AddRows(config.Fuel.Count + 1, itemsFuel);
        itemsFuel[0]._item.Active = false;
        Templates.Spawn(RechargeTemplate, itemsFuel[0].Owner);
        itemsFuel.RemoveAt(0);

        // The first offer has a row to itself, and so has a last one that finds no neighbour.
        for (; itemsSpecial.Count < config.SpecialOffer.Count; CountLineSpecial++)
            itemsSpecial.AddRange(AddRow(CountLineSpecial == 0 ? 1 : Math.Min(2, config.SpecialOffer.Count - itemsSpecial.Count)));

        fillingItem = false;
        Fill(itemsCoin, config.Coins);
        Fill(itemsFuel, config.Fuel);
        Fill(itemsSpecial, config.SpecialOffer);
        idCoinVideo = itemsCoin.FindIndex(item => item.ShowsVideoWait);
        idFuelVideo = itemsFuel.FindIndex(item => item.ShowsVideoWait);
        idFuelInfinity = config.Fuel.FindIndex(record => record.Infinity);
        fillingItem = true;
    }

    private int AddRows(int cells, List<PremiumShopItem> items)
    {
        while (items.Count < cells) items.AddRange(AddRow(PremiumShopItemLine.MostCells));
        items.Skip(cells).ToList().ForEach(spare => spare._item.Active = false);
        var rows = items.Count / PremiumShopItemLine.MostCells;
        items.RemoveRange(cells, items.Count - cells);
        return rows;
    }

    private IEnumerable<PremiumShopItem> AddRow(int cells) =>
        Templates.Spawn<PremiumShopItemLine>(PremiumShopItemLine.Template(cells), _scrScrollRect.Content.Owner).Items;

    private void Fill(List<PremiumShopItem> items, IEnumerable<PremiumShopConfig.PremiumRecord> records)
    {
        foreach (var (index, (item, record)) in items.Zip(records).Index()) item.Fill(this, record, index);
    }

    private void MarkIfOwned(Purchases product)
    {
        foreach (var item in itemsSpecial.Where(item => item.Record.ID == product)) item.IsBought = SpecialOffer.Of(product)!.IsOwned;
    }

    private void OnCategoryClick(int category)
    {
        PushBtn.OnClick();
        if (category == lastKlicButton) return;

        AnimatorBtnsController(category);
        ClickCategory(category switch { CoinCategory => 0, FuelCategory => CountLineCoins, _ => CountLineCoins + CountLineFuel });
    }

    private int CategoryAt(float offset) =>
        offset >= OffsetOf(CountLineCoins + CountLineFuel) - SpecialHighlightLead ? SpecialCategory
        : offset >= OffsetOf(CountLineCoins) ? FuelCategory
        : CoinCategory;

    private int OffsetOf(int row) =>
        Math.Min(row, CountLineCoins + CountLineFuel + CountLineSpecial - RowsInView) * PremiumShopItemLine.Height;

    private IEnumerator<Wait> Scroll(float target)
    {
        var start = _scrScrollRect.Offset;
        for (var elapsed = 0f; elapsed < timers; elapsed += Clock.RealDelta)
        {
            _scrScrollRect.Offset = float.Lerp(start, target, elapsed / timers);
            yield return Wait.Frame;
        }

        _scrScrollRect.Offset = target;
    }

    // Otherwise the second half of a double click would buy from whichever cell has just come under the pointer.
    private void LockControls()
    {
        foreach (var button in CategoryButtons) button.Owner.GetOrAdd<FadeGroup>().Interactable = !IsScrolling;
        _scrScrollRect.Owner.GetOrAdd<FadeGroup>().Interactable = !IsScrolling && lockedFor <= 0;
    }
}
