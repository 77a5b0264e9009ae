/*
 * Gives the catalog a builder for each demo scene, under the scene's name. The four MainPanel
 * scenes go through Page, which stands a column of buttons on a desk, one for each panel method it
 * is handed. The tabbed scene lays four grids of buttons on one desk and hands them, with their
 * tabs, to a CanvasManager. Both layouts start from Desk, which adds the log and takes its title
 * from Stage.SceneName.
 */
namespace Cragrun.Scenes;

/// <summary>The demos of the publisher's channel and the store.</summary>
public static class ServiceSamples
{
    public const string ChannelDemo = "ChannelDemo";

    /// <summary>
    /// The MainPanel's code and the one quoted on the gift page both come from here, so the two
    /// agree.
    /// </summary>
    private const string GiftCode = "DEMO";

    // Four tabs fill the commands' width. They share one font size, the one at which the longest name fits, so that none
    // reads smaller than the rest.
    private const float TabWidth = 150;
    /// <summary>
    /// Four tabs of 150 and three gaps of 6 take 618 of the 620 units that Desk gives the commands,
    /// so a tab or gap even one unit wider overflows.
    /// </summary>
    private const float TabSpacing = 6;
    private const float TabFontSize = 22;

    // Two commands fill a row; their names share the tabs' size, which leaves the longest some air at both ends.
    private const float CommandWidth = 300;

    public static void Register(Catalog catalog)
    {
        catalog.Scene(ChannelDemo, BuildTabs);
        catalog.Scene(MainPanel.MainScene, () => Page(panel =>
            [panel.Login, panel.Exit, panel.GoToADPanel, panel.GoToPayPanel, panel.GoToGiftPanel]));
        catalog.Scene(MainPanel.AdsScene, () => Page(panel =>
            [panel.ShowBanner, panel.ShowInters, panel.ShowRewardVideo, panel.BackMainPanel]));
        catalog.Scene(MainPanel.PayScene, () => Page(panel => [panel.Pay, panel.BackMainPanel]));
        catalog.Scene(MainPanel.GiftScene, BuildGiftPage);
        catalog.Scene(nameof(InAppGUIExample), BuildStore);
        catalog.Scene(nameof(mockLogicShop), () => SampleStage.Workshop(nameof(mockLogicShop), titleAtTop: true).Add<mockLogicShop>());
    }

    /// <summary>
    /// The offsets reach the well's centre: 352 / 2 + 32 = 208 and 480 / 2 + 32 = 272, which leaves
    /// 32 clear at the left and the top.
    /// </summary>
    private static void BuildStore() => SampleStage.Workshop(nameof(InAppGUIExample)).With(new InAppGUIExample())
        .AsCanvas(CanvasOrder.Screen).Well(352, 480).Anchored(Anchor.TopLeft, 208, -272);

    /// <summary>A panel with the log on its right. Returns its left side.</summary>
    private static SceneObject Desk()
    {
        // The commands span -565 to 55 and the log 85 to 565, so the 1200 wide panel keeps 35 free
        // at either edge and 30 between them.
        var panel = SampleStage.Workshop(Stage.SceneName).With(new ChannelEcho()).AsCanvas(CanvasOrder.Screen).Panel(1200, 600).At(0, 30);
        panel.LogWell(480, lines: 19).At(325, 0);
        return panel.Group("Commands", 620, 520).At(-255, 0);
    }

    private static Button Command(this SceneObject parent, string name, Action? click = null)
    {
        var command = parent.Button(name, click, Tone.Blue, width: CommandWidth, height: 60);
        command.Face().FindBelow<Label>()!.FontSize = TabFontSize;
        return command;
    }

    /// <summary>
    /// The selector gets the MainPanel that has just been added to the desk, so the buttons call
    /// methods of the panel in the scene. Pass method groups, as each caption is read from the
    /// method's name: panel.Login makes a button called Login, where a lambda would show a
    /// generated name.
    /// </summary>
    private static SceneObject Page(Func<MainPanel, Action[]> commands)
    {
        var desk = Desk();
        var column = desk.Column();
        foreach (var command in commands(desk.Add(new MainPanel { GiftCode = GiftCode })))
            column.Command(command.Method.Name, command);
        return desk;
    }

    private static void BuildGiftPage()
    {
        var card = Page(panel => [panel.Gift, panel.BackMainPanel]).Card(560, 80).Anchored(Anchor.Bottom, 0, 50);
        card.Value($"Redeems the code {GiftCode} of gift-codes.txt", 22, 510);
        var tip = card.Add<TipsShow>();
        tip.Begin(tip.waitHideTips());
    }

    private static void BuildTabs()
    {
        new SceneObject(nameof(FirstIn)).Add<FirstIn>();
        var desk = Desk();
        var tabs = desk.Row(spacing: TabSpacing).Anchored(Anchor.Top, 0, -32);
        // The initializer runs before Add, so the manager joins the desk with these fields already
        // filled. Tabs are made in the order of these lines, and three of the grids start inactive
        // because all four share one spot.
        desk.Add(new CanvasManager
        {
            LoginButton = Tab("Account"),
            AdsButton = Tab("Adverts"),
            PayButton = Tab("Payments"),
            OtherMethodsButton = Tab("Other"),
            LoginPanel = Account(Grid(columns: 1)),
            AdsPanel = Adverts(Grid(columns: 2)).Inactive(),
            PayPanel = Payments(Grid(columns: 2)).Inactive(),
            OtherMethodsPanel = Other(Grid(columns: 2)).Inactive(),
        });

        Button Tab(string name)
        {
            var tab = tabs.Button(name, tone: Tone.Orange, width: TabWidth, height: 60);
            tab.Face().FindBelow<Label>()!.FontSize = TabFontSize;
            return tab;
        }

        SceneObject Grid(int columns) => desk.Grid(columns).At(0, -40);
    }

    /// <summary>
    /// The assignments run from top to bottom before With is called, so their order is the order in
    /// which the buttons join the grid.
    /// </summary>
    private static SceneObject Account(SceneObject grid) => grid.With(new LoginPanel
    {
        LoginButton = grid.Command("Log in"),
        LogoutButton = grid.Command("Log out"),
        SwitchAccountButton = grid.Command("Switch account"),
    });

    private static SceneObject Adverts(SceneObject grid) => grid.With(new AdsPanel
    {
        ShowBannerAD = grid.Command("Show banner"),
        HideBannerAD = grid.Command("Hide banner"),
        GetInterFlag = grid.Command("Interstitial ready?"),
        ShowInterAD = grid.Command("Show interstitial"),
        GetRewardADFlag = grid.Command("Video ready?"),
        ShowRewardAD = grid.Command("Show video"),
        GetBigNativeAD = grid.Command("Native ready?"),
        ShowBigNativeAD = grid.Command("Show native"),
        GetHiddenVideoFlag = grid.Command("Hidden video ready?"),
        ShowHiddenVideo = grid.Command("Show hidden video"),
    });

    private static SceneObject Payments(SceneObject grid) => grid.With(new PayPanel
    {
        PayCoin1 = grid.Command("Buy 1 coin"),
        PayCoin5 = grid.Command("Buy 5 coins"),
        GetGiftInputField = grid.TextField("GIFT CODE", CommandWidth),
        ExchangeButton = grid.Command("Redeem"),
        CoinSum = grid.Counter("coin", CommandWidth),
        ResertButton = grid.Command("Reset"),
    });

    private static SceneObject Other(SceneObject grid) => grid.With(new OtherPanel
    {
        setGameArchive = grid.Command("Write archive"),
        getGameArchive = grid.Command("Read archive"),
        clearGameArchive = grid.Command("Clear archive"),
        getQueryGameDateURL = grid.Command("Resource address"),
        UmCustomEvent = grid.Command("Event"),
        UmCustomEvents = grid.Command("Event with value"),
        getBlockedWords = grid.Command("Blocked words"),
        requestChannelValue = grid.Command("Channel value"),
        selectmutualPush = grid.Command("Cross-promotion"),
    });
}
