using static Cragrun.Game.Numerals;

namespace Cragrun.Game;

/// <summary>The coins-and-fuel window: a tab of coin cards, a tab of fuel cards, and the video of each.</summary>
public sealed class ShopWindowView : Component, IShopWindowView
{
    public const string OpeningClip = "Opening";

    private const int CoinVideo = 0;
    private const int FirstFuelPack = 0;
    private const int FuelVideo = 1;
    private const int UnlimitedFuel = 4;

    // Bought coins burst out first and land in the counter over the half second that follows.
    private const float CoinCountDelay = 0.35f;
    private const float CoinCountSeconds = 0.5f;

    // The video stands where the second pack would.
    private static readonly int[] FuelPacks = [FirstFuelPack, 2, 3];

    public required SceneObject _mainPanel;
    public required Animator _opening;
    public required SceneObject _getCoinsContent;
    public required SceneObject _getFuelContent;
    public required Button _showGetCoinsBtn;
    public required Button _showGetFuelBtn;
    public required Button _closeBtn;

    /// <summary>Takes the back key, which closes the window without a word to the opener.</summary>
    public required Button _backKey;

    /// <summary>Switches tabs, and shows the other tab's icon.</summary>
    public required Button _showCoinsFuelNewButton;

    public required Image _switchIcon;

    /// <summary>Names the tab that the switch leads to.</summary>
    public Label? _switchCaption;

    /// <summary>The fuel tab's and the coins tab's animators, whose "is_ON" marks the chosen one.</summary>
    public required Animator[] _tweenIcons;

    /// <summary>The video, then the five packs.</summary>
    public required List<ShopWindowCard> _buyCoinsBtns;

    /// <summary>Pack 1, the video, packs 3 and 4, unlimited fuel.</summary>
    public required List<ShopWindowCard> _buyFuelBtns;

    /// <summary>Local x of a chosen tab, and of one that is not chosen. A chosen tab stands further out.</summary>
    public int _coinsBtnPosX = 554;
    public int _fuelBtnPosX = 554;
    public int _pressCoinsBtnPosX = 460;
    public int _pressFuelBtnPosX = 460;

    public required SceneObject _videoWindow;
    public required Button _closeVideoWindowBtn;
    public required Label _fuelText;
    public required Label _coinsText;
    public required Image _jerrycanFill;

    private IShopWindowController controller = null!;
    private ShopWindowCard? pressed;
    private bool _restoreFuel;
    private int coinsShown;
    private Routine? coinCount;

    public enum VideoState { Default, Coins, Fuel }

    /// <summary>Active while the window is open.</summary>
    public SceneObject MainPanel => _mainPanel;

    /// <summary>The coins of the video, then of the five packs.</summary>
    public IReadOnlyList<Label> _currencyPacksAmount => [.. _buyCoinsBtns.Select(card => card.Amount)];

    /// <summary>The flags of the coin cards, which say how much better a buy the packs at positions 2 to 4 are.</summary>
    public IReadOnlyList<Label> _currencyPacksBenefits => [.. _buyCoinsBtns.Select(card => card.Flag)];

    /// <summary>The coins video's button and its cooldown, which stands in its place.</summary>
    public SceneObject CoinsVideoTextObj => _buyCoinsBtns[CoinVideo].Button.Owner;
    public SceneObject CoinsVideoTimerObj => _buyCoinsBtns[CoinVideo].Timer.Owner.Parent!;

    /// <summary>The fuel video's button and its cooldown.</summary>
    public SceneObject FuelVideoTextObj => _buyFuelBtns[FuelVideo].Button.Owner;
    public SceneObject FuelVideoTimerObj => _buyFuelBtns[FuelVideo].Timer.Owner.Parent!;

    /// <summary>The fuel of the packs at positions 0, 2 and 3.</summary>
    public IReadOnlyList<Label> _fuelValues => [.. FuelPacks.Select(position => _buyFuelBtns[position].Amount)];

    /// <summary>Stands in the first pack's place while the tank fills, and shows when it next gains.</summary>
    public ShopWindowCard _fuelTimerBtn => _buyFuelBtns[FirstFuelPack];

    public bool isCoins { get; private set; } = true;

    public VideoState videoState { get; private set; }

    private static GameEnergyLogic Tank => GameEnergyLogic.instance;

    private static bool IsInfinite => ProgressManager.instance.game.isInfinite;

    private static int VideoCoins =>
        ConfigFormap.instance.currency.CollCoinZaREclamu * VideoAllowance.LocationStep(countsNecropolis: false);

    private static int VideoFuel => ConfigFormap.instance.currency.CollFuelZaREclamu;

    public void Init(IShopWindowController controller)
    {
        this.controller = controller;
        _mainPanel.Active = false;
        _showGetCoinsBtn.Bind(controller.OnCoinsButtonClick);
        _showGetFuelBtn.Bind(controller.OnFuelButtonClick);
        _showCoinsFuelNewButton.Bind(ChangeContentButton);
        _closeBtn.Bind(controller.OnCloseButtonClick);
        _backKey.Bind(HideMainPanel);
        _closeVideoWindowBtn.Bind(controller.OnCloseVideoWindowButtonClick);

        Bind(_buyCoinsBtns[CoinVideo], _ => ShowVideoForCoins());
        foreach (var card in _buyCoinsBtns.Skip(1)) Bind(card, controller.OnBuyCoinsClick);
        foreach (var position in FuelPacks) Bind(_buyFuelBtns[position], controller.OnBuyFuelClick);
        Bind(_buyFuelBtns[FuelVideo], _ => ShowVideoForFuel());
        Bind(_buyFuelBtns[UnlimitedFuel], _ => controller.OnBuyInfinityFuelClick());
    }

    public void ShowMainPanel(bool isEnergyFull, int currency, bool isCoinsPanel)
    {
        Audio.Play("screen_on");
        if (isCoinsPanel) ShowCoins();
        else ShowFuel(isEnergyFull);

        _mainPanel.Get<FadeGroup>().Interactable = true;
        Utilities.RunActor(OpeningClip, isForward: true, callBack: null, _opening);
        ShowCoinsAtOnce(currency);
    }

    public void HideMainPanel()
    {
        Audio.Play("screen_off");
        _restoreFuel = false;
        _mainPanel.Get<FadeGroup>().Interactable = false;
        Utilities.RunActor(OpeningClip, isForward: false, () => _mainPanel.Active = false, _opening);
    }

    public void ShowCoins()
    {
        ShowTab(coins: true);
        _restoreFuel = false;
        _currencyPacksAmount[CoinVideo].Text = Digits(VideoCoins);
        foreach (var (position, pack) in CoinPack.All.Index())
        {
            var card = _buyCoinsBtns[position + 1];
            (_currencyPacksAmount[position + 1].Text, card.Price.Text) =
                (Digits(pack.Coins), InAppManager.instance.GetPrice(pack.Product) ?? pack.DefaultPrice ?? "");
            (_currencyPacksBenefits[position + 1].Key, _currencyPacksBenefits[position + 1].Owner.Parent!.Active) =
                (pack.Benefit, pack.Benefit is not null);
        }
    }

    public void ShowFuel(bool isFull)
    {
        ShowTab(coins: false);
        SetFirstFuelItem(isFull);
        _buyFuelBtns[FuelVideo].Amount.Text = Digits(VideoFuel);
        _buyFuelBtns[UnlimitedFuel].Price.Text = InAppManager.instance.GetPrice(InAppSettings.Purchases.UnlimitedFuel)
            ?? PriceConfig.instance.energy.fuelPack5DefaultPrice ?? "";
    }

    public void RefreshFuelText(string count) => _fuelText.Text = count;

    /// <summary>A gain counts up while its coins fly in; a price paid shows at once.</summary>
    public void RefreshCoinsText(int count)
    {
        if (count <= coinsShown || !_mainPanel.ActiveInScene)
        {
            ShowCoinsAtOnce(count);
            return;
        }

        coinCount?.Stop();
        coinCount = Begin(CountCoins(coinsShown, count));
    }

    public void SetFirstFuelItem(bool isFull)
    {
        _restoreFuel = !isFull && !IsInfinite;
        RefreshFuelItems();
    }

    public void RefreshFuelItems()
    {
        foreach (var (slot, position) in FuelPacks.Index())
        {
            _buyFuelBtns[position].Price.Text = Digits(Tank.Prices[position]);
            _fuelValues[slot].Text = Digits(Tank.Values[position]);
        }

        _jerrycanFill.FillAmount = _restoreFuel ? (float)Tank.GetTotalTime() / Tank.restoreTime : 1;
        _fuelTimerBtn.ShowWait(_restoreFuel ? Tank.FuelTimer : null);
        if (IsInfinite) SetFuelsButtonActive(false);
    }

    public void SetFuelsButtonActive(bool active)
    {
        foreach (var position in FuelPacks.Append(UnlimitedFuel)) _buyFuelBtns[position].Button.Interactable = active;
    }

    public void SetVideoWindow(bool turn) => _videoWindow.Active = turn;

    public void ShowDelivery(Goods goods)
    {
        if (pressed is null || !IsLive) return;

        pressed.Cheer.Play();
        Delivery.Fly(goods, pressed.Cheer.Owner, _coinsText.Owner, _fuelText.Owner);
    }

    protected override void OnFrame()
    {
        if (!_mainPanel.Active) return;

        if (_restoreFuel) SetFirstFuelItem(Tank.IsFull);
        RefreshFuelText(IsInfinite ? ShopWindowModel.Unlimited : Digits(Tank.Energy));
        ShowVideoWait(CoinsVideoTextObj, CoinsVideoTimerObj, _buyCoinsBtns[CoinVideo].Timer, VideoAllowance.Coins.Countdown());
        ShowVideoWait(FuelVideoTextObj, FuelVideoTimerObj, _buyFuelBtns[FuelVideo].Timer, VideoAllowance.Fuel.Countdown());
    }

    /// <summary>A video that waits shows its cooldown in the button's place.</summary>
    private static void ShowVideoWait(SceneObject caption, SceneObject timer, Label timerText, string? wait)
    {
        timerText.Text = wait ?? "";
        (caption.Active, timer.Active) = (wait is null, wait is not null);
    }

    private void ShowCoinsAtOnce(int count)
    {
        coinCount?.Stop();
        coinsShown = count;
        _coinsText.Text = Digits(count);
    }

    private IEnumerator<Wait> CountCoins(int from, int to)
    {
        coinsShown = to;
        yield return Wait.RealSeconds(CoinCountDelay);
        for (var t = 0f; t < 1; t += Clock.RealDelta / CoinCountSeconds)
        {
            _coinsText.Text = Digits((int)float.Lerp(from, to, Ease.InOut(t)));
            yield return Wait.Frame;
        }

        _coinsText.Text = Digits(to);
    }

    private void Bind(ShopWindowCard card, Action<string> click) => card.Button.Bind(() =>
    {
        pressed = card;
        click(card.Button.Owner.Name);
    });

    private void ShowTab(bool coins)
    {
        isCoins = coins;
        (_mainPanel.Active, _getCoinsContent.Active, _getFuelContent.Active) = (true, coins, !coins);
        _switchIcon.SpriteName = coins ? "icon_fuel" : "icon_coins";
        if (_switchCaption is not null) _switchCaption.Key = coins ? "FUEL" : "COINS";
        _showGetCoinsBtn.Owner.LocalPosition = _showGetCoinsBtn.Owner.LocalPosition with { X = coins ? _coinsBtnPosX : _pressCoinsBtnPosX };
        _showGetFuelBtn.Owner.LocalPosition = _showGetFuelBtn.Owner.LocalPosition with { X = coins ? _pressFuelBtnPosX : _fuelBtnPosX };
        _tweenIcons[0].SetBool(MapPane.is_ON, !coins);
        _tweenIcons[1].SetBool(MapPane.is_ON, coins);
    }

    private void ChangeContentButton()
    {
        if (isCoins) controller.OnFuelButtonClick();
        else controller.OnCoinsButtonClick();
    }

    private void ShowVideoForCoins()
    {
        videoState = VideoState.Coins;
        if (VideoAllowance.Coins.IsOpen()) RewardedVideo.Watch("Free_Coin", GrantVideo);
    }

    private void ShowVideoForFuel()
    {
        videoState = VideoState.Fuel;
        if (VideoAllowance.Fuel.IsOpen()) RewardedVideo.Watch("Free_Fuel", GrantVideo, scene: "Free_fuel");
    }

    private void GrantVideo()
    {
        var isForCoins = videoState == VideoState.Coins;
        videoState = VideoState.Default;
        var reward = isForCoins ? new Goods { Coins = VideoCoins } : new Goods { Fuel = VideoFuel };
        (isForCoins ? VideoAllowance.Coins : VideoAllowance.Fuel).Redeem(reward, "ShopVideo");
        AnalyticsManager.LogEvent("video", "ads_watched", isForCoins ? "coins" : "fuel");
        if (!IsLive) return;

        Delivery.Sound(reward);
        ShowDelivery(reward);
        if (isForCoins) controller.AddCoinsForVideo();
        else controller.AddFuelForVideo();
    }
}
