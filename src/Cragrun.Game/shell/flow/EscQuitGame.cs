namespace Cragrun.Game;

/// <summary>Gives Escape its meaning where no window's own button has taken the press.</summary>
public sealed class EscQuitGame : Component
{
    private NewQuitController? _newQuitController;

    /// <summary>The map's hub, found on first use and kept while its scene lasts.</summary>
    private MapUIView? _mapUI;

    /// <summary>True while <see cref="escapeTrueForSeconds"/> counts down.</summary>
    public bool isEscape { get; private set; }

    /// <summary>Each of these checks says whether the press is used up. A wheel swallows it, and stays.</summary>
    public static bool CheckForture() => Fortune.p_instance is { Owner.Active: true };

    public static bool CheckShopWindow()
    {
        if (Stage.Find<ShopWindowView>() is not { MainPanel.Active: true } window) return false;

        // A window that takes no input is already on its way out.
        if (window.MainPanel.Get<FadeGroup>().Interactable) window.HideMainPanel();
        return true;
    }

    public static bool CheckCarSelect() => CheckWindows() || HideFirst(Stage.Find<CarSelectView>()?.LockedWindow.Window);

    public static bool CheckShop() => CheckWindows() || Stage.Find<UIShopView>()?.TakesBackKey() == true;

    /// <summary>The title screen lets the press go by, whatever it shows.</summary>
    public static bool CheckMainPreloader() => Stage.Find<MainPreloaderScript>() is var _ && false;

    /// <summary>Closes the topmost of the gallery's older windows.</summary>
    public static bool CheckLevels()
    {
        if (Stage.Find<SettingsInspector>() is { SettingsView.Active: true } settings)
        {
            settings.OnBackBtnClick();
            return true;
        }

        return CheckWindows() || Stage.Find<GalleryCanvasViewWindows>() is { } windows && CloseTopmost(windows);
    }

    public IEnumerator<Wait> escapeTrueForSeconds(float delay)
    {
        isEscape = true;
        RateUs.ShowToastNotification("Are you sure you want to quit the game?");
        yield return Wait.RealSeconds(delay);
        isEscape = false;
    }

    /// <summary>Opens the quit pane, once the map tutorial is done.</summary>
    public void Escape()
    {
        if (ProgressManager.instance.tutorial.p_tutorShop == 0) return;

        if (!_newQuitController.Exists())
            _newQuitController = Templates.Spawn<NewQuitController>(NewQuitController.Template, MapUI?._objParrentOverlay);
        _newQuitController!.Show();
    }

    // Late in the frame, so that a screen which takes the press itself comes first.
    protected override void OnAfterFrame()
    {
        if (!GameManager.instance.IsLoading && Input.TakePress(Key.Escape)) Route(GameManager.instance.currentState);
    }

    private MapUIView? MapUI => _mapUI.Exists() ? _mapUI : _mapUI = MapUIView.Current;

    private static bool CheckWindows() => CheckForture() || CheckShopWindow();

    private static bool HideFirst(params SceneObject?[] windows)
    {
        var shown = Array.Find(windows, window => window is { Active: true });
        shown?.Active = false;
        return shown is not null;
    }

    private static bool CloseTopmost(GalleryCanvasViewWindows windows)
    {
        var hasClosed = HideFirst(
            windows.fb_beatFriend, windows.fb_ConnectionFailed, windows.fb_ConnectionSuccess, windows.NoCupsPanel, windows.BuyPackPanel,
            windows.TurnireOpenedWindow, windows.CongratsPanel, windows.fbNewObj, windows.fbNewObjConnected);
        if (hasClosed || !windows.ToDoAnimator.Owner.Active) return hasClosed;

        windows.CloseToDoList();
        return true;
    }

    private void Route(GameManager.gameState state)
    {
        switch (state)
        {
            case GameManager.gameState.Menu when !MapPane.OpenWindow:
            case GameManager.gameState.Levels when MapUI is { IsFree: true }:
            case GameManager.gameState.Levels when Stage.Find<GalleryCanvasViewWindows>() is not null && !CheckWindows():
                Escape();
                break;
            case GameManager.gameState.CarSelect when !MapPane.OpenWindow && !CheckCarSelect():
            case GameManager.gameState.Shop when !CheckShop():
            case GameManager.gameState.Finish when InterfaceModel.instance is { IsLeaving: false } && !CheckShopWindow():
                GameManager.instance.LoadMap();
                break;
            case GameManager.gameState.MainPreloader:
                CheckMainPreloader();
                break;
            case GameManager.gameState.ToDoList:
                InterfaceModel.instance?.OnButtonStartClick();
                break;
            case GameManager.gameState.Race or GameManager.gameState.StartCounting:
                InterfaceModel.instance?.OnButtonPauseClick();
                break;
        }
    }
}
