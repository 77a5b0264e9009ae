namespace Cragrun.Game;

/// <summary>The older main menu: the way to the map, and the daily bonus when it is due.</summary>
public sealed class MenuModel : Component
{
    private const float BonusDelay = 0.5f;

    /// <summary>The menu's view, which the scene links to it.</summary>
    public MenuView? menuView;

    public static void OnButtonPlayClick() => GameManager.instance.LoadMap();

    /// <summary>The shop button of this menu leads nowhere.</summary>
    public static void OnButtonShopClick() { }

    public static void ShowDailyBonus() => DailyBonusCanvasModel.Show();

    protected override void OnCreate() => menuView = Owner.Get<MenuView>();

    protected override void OnStart()
    {
        GameManager.instance.OnStateChange(GameManager.gameState.Menu);
        if (DailyBonus.isAvailable) AfterReal(BonusDelay, ShowDailyBonus);
    }
}

/// <summary>The older main menu's view: it only holds its model, since the scene's buttons call the model.</summary>
public sealed class MenuView : Component
{
    public MenuModel? model;

    protected override void OnCreate() => model = Owner.Get<MenuModel>();
}
