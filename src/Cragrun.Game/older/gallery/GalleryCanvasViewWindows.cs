/*
 * Switches the gallery's panels on and off and passes purchase and back clicks to the
 * ILevelsController handed to Init. Init has to come first, since it stores that controller and
 * attaches the buttons. The four pop-ups replace one another through ShowOnly, while the
 * tournament's list opens and closes apart from them. Coins drive the upgrade badge, which OnFrame
 * checks again when the balance changes.
 */
using System.Globalization;

namespace Cragrun.Game;

/// <summary>The gallery's older windows. This file holds the small panels and the tournament's list.</summary>
public sealed partial class GalleryCanvasViewWindows : Component, ILevelsWindowsView
{
    private const int ServicesLevel = 6;

    public Label cupsCountText = null!;
    public Label starsCountText = null!;
    public SceneObject BuyPackPanel = null!;
    public Button BuyPackBuyButton = null!;
    public SceneObject NoCupsPanel = null!;
    public Button NoCupsBuyButton = null!;

    /// <summary>A caption with a "*" for the number of cups.</summary>
    public Label NoCupsText = null!;

    public SceneObject CongratsPanel = null!;
    public SceneObject TurniresPanel = null!;
    public List<Button> TurnireLVLButtons = [];
    public SceneObject TurnireOpenedWindow = null!;
    public SceneObject TurnireWinWindow = null!;

    /// <summary>The badge that says an upgrade is affordable.</summary>
    public SceneObject animatorCarShopUpgAvailable = null!;

    /// <summary>The buttons of the game's services, which a beginner is spared.</summary>
    public SceneObject globalBtn = null!;

    public Button? BackButton;
    public Button? CloseBuyPackButton;
    public Button? CloseNoCupsButton;
    public Button? CloseCongratsButton;
    public Button? TurnireButton;
    public Button? TurnireExitButton;
    public Button? btnLeaderboard;
    public Button? btnAchievements;

    /// <summary>The wheel button's countdown, which this screen starts once it is set up.</summary>
    public FortuneTimer? fortuneTimer;

    /// <summary>The tournament's level buttons have been bound.</summary>
    public bool TurnireInited;

    /// <summary>What the log hears when a part of these windows is missing from the scene.</summary>
    public const string MissingReference = "Not all object all references!!!";

    private ILevelsController? controller;
    /// <summary>
    /// The caption as it was before the first number went in. ShowNoCups overwrites the label, "*"
    /// included, so later numbers must be put into this copy.
    /// </summary>
    private string? originText;
    /// <summary>
    /// The coins at the last badge check. It starts as null, which equals no balance, so the first
    /// frame runs the check even with 0 coins.
    /// </summary>
    private int? pCurrency;

    private static ProgressManager Save => ProgressManager.instance;

    private ILevelsController? Controller
    {
        // Before Init this logs and returns null; the click handlers call through "?.", so such a
        // click does nothing more.
        get
        {
            if (controller is null) Log.Info("controller is not inited");
            return controller;
        }
    }

    /// <summary>Races a level of the tournament in the lent car, for neither fuel nor a video.</summary>
    public static void Loadlevel(int levelnum)
    {
        // Levels count from 1 here. The loan and the active level are set before LoadActiveRace,
        // which is told neither.
        Log.Info(levelnum.ToString(CultureInfo.InvariantCulture));
        CarDealer.SetLoan(isLent: true);
        Save.levels.SetActive(Locations.Nemesis, levelnum);
        GameManager.instance.LoadActiveRace();
    }

    public static void btnCarShopClick()
    {
        Save.game.activeLevelSelected = false;
        GameManager.instance.LoadLevel(SceneNames.CarSelect, showPreloader: false, isLevel: false);
    }

    public static void btnShopClick() => LoadBuyCanvasWindow(isCoins: true);

    public static void btnShopClick2(bool check) => LoadBuyCanvasWindow(check);

    /// <summary>
    /// The panel is opened from the callback because the window may still be loading when this
    /// returns.
    /// </summary>
    public static void LoadBuyCanvasWindow(bool isCoins) =>
        InitShopCanvasWindows().WhenLoaded(window => window.ShowMainPanel(isCoins, Save.game, callBack: null));

    /// <summary>Loads the coins-and-fuel window into this screen, once; it is ready a frame after its scene.</summary>
    public static ShopWindowLoader InitShopCanvasWindows() => ShopWindowLoader.instance;

    /// <summary>
    /// Call it once for a set of buttons: AttachButtons adds handlers without removing old ones, so
    /// a second call would run each click twice.
    /// </summary>
    public void Init(ILevelsController cont)
    {
        HideAllWindows();
        SetCupsStar("", "");
        controller = cont;
        AttachButtons();
        fortuneTimer?.IsEnabled = true;
        Save.game.activeLevelSelected = false;
    }

    /// <summary>Gives each button of these windows its one click.</summary>
    public void AttachButtons()
    {
        Attach(BackButton, OnBackClick);
        Attach(BuyPackBuyButton, OnBuyClick);
        Attach(NoCupsBuyButton, OnBuyClick);
        foreach (var close in (Button?[])[CloseBuyPackButton, CloseNoCupsButton, CloseCongratsButton])
        {
            // The close buttons play their own click.
            Attach(close, HideAllWindows);
        }

        Attach(TurnireButton, ShowTurnires);
        Attach(TurnireExitButton, HideTurnires);
        // These two are optional without a log entry, unlike the buttons that go through Attach.
        btnLeaderboard?.Clicked += GameCenterWrapper.LeaderboardUIShow;
        btnAchievements?.Clicked += GameCenterWrapper.AchievementsShow;

        static void Attach(Button? button, Action click)
        {
            if (button is null)
                Log.Info(MissingReference);
            else
                button.Clicked += click;
        }
    }

    /// <summary>
    /// Covers the four pop-ups that ShowOnly switches between. TurniresPanel and TurnireWinWindow
    /// keep their state.
    /// </summary>
    public void HideAllWindows() => BuyPackPanel.Active = NoCupsPanel.Active = CongratsPanel.Active = TurnireOpenedWindow.Active = false;

    public void SetCupsStar(string cupsText, string starText)
    {
        // One missing label is logged, and the other is still filled.
        if (cupsCountText is null || starsCountText is null) Log.Info(MissingReference);
        cupsCountText?.Text = cupsText;
        starsCountText?.Text = starText;
    }

    public void ShowBuyPack(string price)
    {
        ShowOnly(BuyPackPanel);
        SetPrice(BuyPackBuyButton, price);
    }

    public void ShowNoCups(int needCups, string price)
    {
        ShowOnly(NoCupsPanel);
        // With the caption "* cups", a call with 3 shows "3 cups" and a later call with 7 shows "7
        // cups", because both start from originText.
        originText ??= NoCupsText.Text;
        NoCupsText.Text = originText.Replace("*", needCups.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        SetPrice(NoCupsBuyButton, price);
    }

    public void ShowCongrats() => ShowOnly(CongratsPanel);

    public void ShowTurnireOpened()
    {
        ShowOnly(TurnireOpenedWindow);
        // Comes after ShowOnly, and adds the win window to the opened one rather than replacing
        // it.
        if (Save.game.BonusCarAdded) TurnireWinWindow.Active = true;
    }

    public void OnBuyClick() => Controller?.OnPurchaseClick();

    public void OnBackClick() => Controller?.OnBackClick();

    public void ShowTurnires()
    {
        TurniresPanel.Active = true;
        // Binding waits for the first opening and happens once; later openings only show the
        // panel.
        if (TurnireInited) return;

        TurnireInited = true;
        AttachTurnireBtns();
    }

    public void HideTurnires() => TurniresPanel.Active = false;

    /// <summary>
    /// HideLogin also writes the first login's reward into its label, so the text is set before the
    /// panel is ever shown from here.
    /// </summary>
    protected override void OnCreate() => HideLogin();

    /// <summary>
    /// Read each time the component is enabled, so a level that opens while this screen stays
    /// enabled shows its effect at the next enabling.
    /// </summary>
    protected override void OnEnable() => globalBtn.Active = Save.levels.Pack(Locations.Egypt).Level(ServicesLevel).isOpen;

    protected override void OnFrame()
    {
        // Runs every frame, so the upgrade search is skipped while the balance stays the same.
        if (pCurrency == Wallet.Coins) return;

        pCurrency = Wallet.Coins;
        animatorCarShopUpgAvailable.Active = UpgragesChecker.IsAnyUpgradeAvailable(UpgragesChecker.AnyCar);
    }

    /// <summary>
    /// The button must have a label somewhere below it, as the result is used without a null check.
    /// </summary>
    private static Label Caption(Button button) => button.Owner.FindBelow<Label>()!;

    private static void SetPrice(Button? button, string price)
    {
        // A missing button and a button without a label both end in the log; the panel is already
        // open by then.
        if (button?.Owner.FindBelow<Label>() is { } label)
            label.Text = price;
        else
            Log.Info(MissingReference);
    }

    private void ShowOnly(SceneObject panel)
    {
        HideAllWindows();
        panel.Active = true;
    }

    private void AttachTurnireBtns()
    {
        foreach (var (index, button) in TurnireLVLButtons.Index())
        {
            // The object's name carries the index from 0, and the click reads it back. The third
            // button is named "2", captioned "3" and loads level 3. Renaming the object to another
            // number would change the level it opens, and a name that is no number would make the
            // parse throw.
            button.Owner.Name = index.ToString(CultureInfo.InvariantCulture);
            Caption(button).Text = (index + 1).ToString(CultureInfo.InvariantCulture);
            button.Bind(() => Loadlevel(int.Parse(button.Owner.Name, CultureInfo.InvariantCulture) + 1));
        }
    }
}
