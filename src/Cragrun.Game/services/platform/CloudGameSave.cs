namespace Cragrun.Game;

/// <summary>The pane that asks whether to take the cloud's copy of the save. It waits, unseen, for the map.</summary>
public sealed class CloudGameSave : Component
{
    public const string Template = "pane_cloud_progress";

    public required SceneObject goPanel1;
    public required Label txtLevel;
    public required Label txtCoins;
    public required Button yes;
    public required Button no;

    /// <summary>The level shown, as text.</summary>
    public string levelNum = "";

    /// <summary>The pane being opened, and the figures that it is to show once the map is up.</summary>
    public SceneObject? Temp;

    public int Temp_level;
    public int Temp_coins;

    /// <summary>The pane that is open, or else the first one found.</summary>
    public static CloudGameSave? instance
    {
        get
        {
            if (!_game.Exists())
                _game = Stage.Find<CloudGameSave>();
            return _game;
        }
    }

    private static CloudGameSave? _game
    {
        get => PerRun<Cache>().Pane;
        set => PerRun<Cache>().Pane = value;
    }

    public static void ShowWithText(int level, int coins)
    {
        ProgressManager.instance.settings.OpenWindow = false;
        var pane = Templates.Spawn<CloudGameSave>(Template).Owner;
        pane.SurvivesSceneChange = true;
        var shown = instance!;
        (shown.Temp, shown.Temp_level, shown.Temp_coins) = (pane, level, coins);
        shown.Begin(shown.ShowOnMap());
    }

    public void OnConfirmYesClick()
    {
        ProgressManager.instance.settings.FixMoreScene = false;
        PushBtn.OnClick();
        GameCenterWrapper.ReplaceLocalSaveFromCloud();
        ProgressManager.instance.game.gameCenterCheckedCloudSave = true;
        CloseWindow();
    }

    public void OnConfirmNoClick() => CloseWindow();

    /// <summary>The same answer with the click sound, for a layout that wants one.</summary>
    public void OnNoClick()
    {
        PushBtn.OnClick();
        ProgressManager.instance.game.gameCenterCheckedCloudSave = true;
        CloseWindow();
    }

    public void CloseWindow() => this.FadeOutAndDestroy();

    private IEnumerator<Wait> ShowOnMap()
    {
        while (GameManager.instance.currentState != GameManager.gameState.Levels) yield return Wait.Frame;

        var pane = Temp!.Get<CloudGameSave>();
        pane.levelNum = pane.txtLevel.Text = $"{Temp_level}";
        pane.txtCoins.Text = $"{Temp_coins}";
        SetUp();
    }

    // The question counts as answered as soon as it is asked.
    private void SetUp()
    {
        ProgressManager.instance.game.gameCenterCheckedCloudSave = true;
        yes.Clicked += OnConfirmYesClick;
        no.Clicked += OnConfirmNoClick;
        Begin(ShowPanel());
    }

    private IEnumerator<Wait> ShowPanel()
    {
        yield return Wait.Frame;
        goPanel1.Active = true;
    }

    private sealed class Cache
    {
        public CloudGameSave? Pane;
    }
}
