using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Game;

/// <summary>The widgets of the race HUD, and the countdown.</summary>
public sealed partial class InterfaceView : Component
{
    public const string CountClip = "Count";

    private const float NumberSeconds = 0.85f;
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
    public required SceneObject[] CountSprite;
    public required Label GoSprite;

    /// <summary>Holds the place labels that follow the cars.</summary>
    public required SceneObject FORNUMBER;

    private int? shownSeconds;

    public InterfaceModel model => field ??= Owner.Get<InterfaceModel>();

    public static void InitToDoList() => CanvasWindows.instance.ShowToDo();

    public static void HideToDoList() => CanvasWindows.instance.HideWindows();

    public static void AddCoinsForVideo(int countToAdd) => CanvasWindows.instance.AddCoinsForVideo(countToAdd);

    public static List<SceneObject> find_child(SceneObject parent) => [.. parent.Children];

    public void CheckControlls() => Controls.CheckControlls();

    public void SetControlls(bool _tilt, bool _left, bool _extra) => Controls.SetControlls(_tilt, _left, _extra);

    public void SetMissionIcon(Mission? mission)
    {
        MissionProgressIcon.Show(mission == Mission.KillBoss ? Mission.Kills : mission, countsWins: ChallengeRace.IsOn);
        if (!ChallengeRace.IsOn)
            return;

        // A challenge has one figure, which the coin counter shows beside the goal's icon.
        positionLable.Owner.Parent!.Active = MissionProgressLabel.Owner.Parent!.Active = false;
        Coin.Owner.Parent!.LocalPosition = ChallengeCounterPlace;
    }

    public void SetCoin(int cost)
    {
        if (!ChallengeRace.IsOn)
            Coin.Text = $"{cost}";
    }

    public void SetMissionLabelText(string text) => MissionProgressLabel.Text = text;

    public void Levels() => model.OnButtonLevelsClick();

    public void Restart() => model.OnButtonRestartClick();

    public void OnBtnLeftClick() => model.OnClickButtonCommonLeft();

    public void OnBtnRightClick() => model.OnClickButtonCommonRight();

    public SceneObject? GetChildFromInrerface(string name) => find_child(Owner).Find(child => child.Name == name);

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

    public void ShowResultView(RaceResult result)
    {
        HideRaceInterface();
        CanvasWindows.instance.ShowResutl(result);
    }

    /// <summary>Three, two, one, go; the race begins when this ends.</summary>
    public IEnumerator<Wait> StartCounting()
    {
        StartCountPanel.Owner.Active = true;
        foreach (var number in CountSprite)
        {
            Flash(number, "game_start");
            yield return Wait.Seconds(NumberSeconds);
            number.Active = false;
        }

        QelSDK.instance.GameStart = true;
        Flash(GoSprite.Owner, "game_start2");
        yield return Wait.Seconds(GoSeconds);
        GoSprite.Owner.Active = StartCountPanel.Owner.Active = false;
        GameManager.instance.OnStateChange(GameManager.gameState.Race);
        CarFollow.instance?.zoom.ZoomOnSpeed = RacingZoom;
    }

    protected override void OnEnable()
    {
        PelloraSdk.Instance.ShowBanner(BannerType.Bottom);
        ProgressManager.instance.game.startGame++;
    }

    protected override void OnDisable() => PelloraSdk.Instance.HideBanner();

    protected override void OnStart()
    {
        GoSprite.Key = localize.Go123;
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

    private void Flash(SceneObject signal, string sound)
    {
        signal.Active = true;
        StartCountPanel.Play(CountClip);
        Audio.Play(sound);
    }

    private void ShowTimeLeft(RaceManager race)
    {
        timeLabel.Owner.Active = race is { isStarted: true, TimeLeft: > 0 and < LastSeconds };
        if ((int)race.TimeLeft == shownSeconds)
            return;
        shownSeconds = (int)race.TimeLeft;
        timeLabel.Text = $"{shownSeconds}";
    }

    /// <summary>Clears the screen for a picture, and brings it back.</summary>
    private void ShowEverything(bool shown) =>
        InterfacePanel.Active = Controls.Root.Active = massagesParent.Active = FORNUMBER.Active = shown;
}
