/*
 * Drives the widgets of the race HUD and passes its button presses to InterfaceModel, which calls
 * back here to show, hide and fill them. The briefing, pause and result windows belong to
 * CanvasWindows; opening the pause or the results also hides the HUD panel. The countdown is a
 * coroutine that the model begins, and its last steps put the game into the race state. Each frame
 * the view itself follows the clock of a time mission and the two keys that clear and restore the
 * screen.
 */
using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Game;

/// <summary>The widgets of the race HUD, and the countdown.</summary>
public sealed partial class InterfaceView : Component
{
    public const string CountClip = "Count";

    private const int CountFrom = 3;
    private const float NumberSeconds = 0.8f;
    private const float BetweenNumbersSeconds = 0.05f;
    private const float GoSeconds = 1.2f;
    private const float RacingZoom = 14;
    private const int LastSeconds = 10;

    private static readonly Vector2 ChallengeCounterPlace = new(150, -30);

    public required interfacesLocalizator localize;
    public required ReviveControllerForUI ReviveForUi;
    public required SceneObject InterfacePanel;
    public required SceneObject btnPause;
    public required ControlLayouts Controls;
    public required RaceMissionImages MissionProgressIcon;
    public required Label MissionProgressLabel;
    public required Label Coin;

    /// <summary>Its parent is the whole place display.</summary>
    public required Label positionLable;

    /// <summary>Counts a time mission's last seconds.</summary>
    public required Label timeLabel;

    public required Animator StartCountPanel;
    /// <summary>
    /// In the order of the count: index 0 is three and index 2 is one. StartCounting needs at least
    /// CountFrom entries.
    /// </summary>
    public required SceneObject[] CountSprite;
    public required Label GoSprite;

    /// <summary>Holds the place labels that follow the cars.</summary>
    public required SceneObject FORNUMBER;

    /// <summary>The style that the scene gives its messages; the race names its own with each.</summary>
    public AnimStyle animStyle;

    private InterfaceModel? _model;
    /// <summary>
    /// The whole second last written to timeLabel. It is null before the first frame, so the first
    /// value is written whatever it is.
    /// </summary>
    private int? shownSeconds;

    /// <summary>
    /// Looked up at first use and then kept. The model on this same object serves when the stage
    /// gives none.
    /// </summary>
    public InterfaceModel model => _model ??= InterfaceModel.instance ?? Owner.Get<InterfaceModel>();

    public SceneObject LeftHandControlls => Controls.LeftHandControlls;

    public SceneObject RightHandControlls => Controls.RightHandControlls;

    public SceneObject ExtraControlls => Controls.ExtraControlls;

    public SceneObject TiltControlls => Controls.TiltControlls;

    public static void InitToDoList(bool isCup, bool isStar, string mission, int target) =>
        CanvasWindows.instance.ShowToDo(isCup, isStar, mission, target);

    public static void HideToDoList() => CanvasWindows.instance.HideWindows();

    public static void AddCoinsForVideo(int countToAdd) => CanvasWindows.instance.AddCoinsForVideo(countToAdd);

    public static List<SceneObject> find_child(SceneObject parent) => [.. parent.Children];

    public void CheckControlls() => Controls.CheckControlls();

    public void SetControlls(bool _tilt, bool _left, bool _extra) => Controls.SetControlls(_tilt, _left, _extra);

    public void SetMissionIcon(Mission? mission)
    {
        // A boss mission borrows the icon of kills.
        MissionProgressIcon.Show(mission == Mission.KillBoss ? Mission.Kills : mission, countsWins: ChallengeRace.IsOn);
        if (!ChallengeRace.IsOn)
            return;

        // A challenge has one figure, which the coin counter shows beside the goal's icon.
        positionLable.Owner.Parent!.Active = MissionProgressLabel.Owner.Parent!.Active = false;
        Coin.Owner.Parent!.LocalPosition = ChallengeCounterPlace;
    }

    public void SetCoin(int cost)
    {
        // In a challenge this label holds the progress that the model writes, and a coin update
        // would overwrite it.
        if (!ChallengeRace.IsOn)
            Coin.Text = $"{cost}";
    }

    public void SetMissionLabelText(string text) => MissionProgressLabel.Text = text;

    public void Levels() => model.OnButtonLevelsClick();

    public void Restart() => model.OnButtonRestartClick();

    public void OnBtnLeftClick() => model.OnClickButtonCommonLeft();

    public void OnBtnRightClick() => model.OnClickButtonCommonRight();

    public SceneObject? GetChildFromInrerface(string name)
    {
        // Only direct children are compared, and the first one with the name wins; no match gives
        // null.
        foreach (var child in find_child(Owner))
        {
            Log.Info($"******* {child.Name}__{name}");
            if (child.Name == name)
                return child;
        }

        return null;
    }

    public void ShowInterfaceBtns() => InterfacePanel.Active = true;

    public void HideRaceInterface() => InterfacePanel.Active = false;

    /// <summary>Opens the pause window; the HUD and the place labels over the cars go while it stands.</summary>
    public void Pause()
    {
        HideRaceInterface();
        FORNUMBER.Active = false;
        CanvasWindows.instance.ShowPause();
    }

    public void Resume()
    {
        ShowInterfaceBtns();
        FORNUMBER.Active = true;
        CanvasWindows.instance.HideWindows();
    }

    /// <summary>
    /// Four coin counts of the same type stand in a row, so a swapped pair would still compile;
    /// keep their order the same in the call to ShowResutl.
    /// </summary>
    public void ShowResultView(
        bool _first, bool _missionWin, int _firstPlaceCoins, int _missionCoins, int _collCoins, int _enemiesCoins, bool death)
    {
        HideRaceInterface();
        CanvasWindows.instance.ShowResutl(_first, _missionWin, _firstPlaceCoins, _missionCoins, _collCoins, _enemiesCoins, death);
    }

    /// <summary>Three, two, one, go; the race begins when this ends.</summary>
    public IEnumerator<Wait> StartCounting()
    {
        StartCountPanel.Owner.Active = true;
        for (var count = CountFrom; count > 0; count--)
        {
            // The previous number goes first, so that the numbers show one at a time.
            HideNumbers();
            // Counts 3, 2 and 1 pick indexes 0, 1 and 2.
            CountSprite[CountFrom - count].Active = true;
            StartCountPanel.Play(CountClip);
            Audio.Play("game_start");
            yield return Wait.Seconds(NumberSeconds);
            yield return Wait.Seconds(BetweenNumbersSeconds);
        }

        GoSprite.Owner.Active = true;
        QelSDK.instance.GameStart = true;
        // The loop clears a number only when the next one comes, so the last is cleared here.
        HideNumbers();
        Audio.Play("game_start2");
        // Three numbers of 0.85 seconds each bring the go at 2.55 seconds; the race state follows
        // 1.2 seconds later, at 3.75.
        yield return Wait.Seconds(GoSeconds);
        GoSprite.Owner.Active = StartCountPanel.Owner.Active = false;
        GameManager.instance.OnStateChange(GameManager.gameState.Race);
        // Without a CarFollow nothing is assigned.
        CarFollow.instance?.zoom.ZoomOnSpeed = RacingZoom;
    }

    protected override void OnEnable()
    {
        PelloraSdk.Instance.ShowBanner(BannerType.Bottom);
        // Counts each enabling of the HUD, not only the first.
        ProgressManager.instance.game.startGame++;
    }

    protected override void OnDisable() => PelloraSdk.Instance.HideBanner();

    protected override void OnStart()
    {
        GoSprite.Key = localize.Go123;
        // The model refuses to pause during a tutorial, so the button is not offered then.
        btnPause.Active = !TutorialInterface.isTutorial;
    }

    protected override void OnFrame()
    {
        if (model.raceManager.levelData.mission == Mission.Time)
            ShowTimeLeft(model.raceManager);
        if (Input.WasReleased(Key.P))
            ShowEverything(false);
        if (Input.WasReleased(Key.O))
            ShowEverything(true);
    }

    private void HideNumbers()
    {
        foreach (var number in CountSprite)
            number.Active = false;
    }

    private void ShowTimeLeft(RaceManager race)
    {
        // Shown above 0 and below 10, once the race has started: 10.0 is hidden, 9.9 reads 9 and
        // 0.4 reads 0.
        timeLabel.Owner.Active = race is { isStarted: true, TimeLeft: > 0 and < LastSeconds };
        // The text is rewritten only when the whole second changes, but also while the label is
        // hidden, so it is already right when the label appears.
        if ((int)race.TimeLeft == shownSeconds)
            return;
        shownSeconds = (int)race.TimeLeft;
        timeLabel.Text = $"{shownSeconds}";
    }

    /// <summary>Clears the screen for a picture, and brings it back.</summary>
    private void ShowEverything(bool shown) =>
        InterfacePanel.Active = Controls.Root.Active = massagesParent.Active = FORNUMBER.Active = shown;
}
