using static Cragrun.Game.GameManager;

namespace Cragrun.Game;

/// <summary>The controller of the race HUD. This file moves the race between its briefing, countdown, pause and results.</summary>
public sealed partial class InterfaceModel : Component
{
    public const string TemplateName = "CanvasHUD";

    public required InterfaceView view;

    /// <summary>The rewarded videos whose reward this controller hands out.</summary>
    public enum VideoAdType { Default, Booster, Percents }

    public static InterfaceModel? instance => Stage.Single<InterfaceModel>();

    private RaceManager? _raceManager;
    private ShopWindowModel? _shopWindowModel;
    private MapUIView? _mapUI;

    public RaceManager raceManager => _raceManager ??= RaceManager.instance ?? throw new ContentException("The race HUD needs a race.");

    /// <summary>The coins and the fuel over the race's windows.</summary>
    public MapUIView mapUI => _mapUI ??= CanvasWindows.instance._mapUI;

    /// <summary>The video that was started last and has not paid yet.</summary>
    public VideoAdType pVideoAd { get; set; }

    /// <summary>Nothing has started the countdown or left the race yet.</summary>
    public bool IsBriefing => State == gameState.ToDoList && !IsLeaving;

    private static ProgressManager Progress => ProgressManager.instance;

    private static gameState State => GameManager.instance.currentState;

    private bool CanResume => State == gameState.Pause && !IsLeaving;

    public static void Brantwick_OnAdOpened() => PauseAllAudio();

    public static void Brantwick_OnAdClosed() => ResumeAudio();

    public static void SaveProgress(ProgressManager.Game game) => Progress.game = game;

    public static void ShowAd(Action? callNext) => callNext?.Invoke();

    public static void MoreGames() { }

    /// <summary>Opens the briefing with the level's cup and star as the save holds them, and its goal.</summary>
    public void ShowToDoList()
    {
        GameManager.instance.OnStateChange(gameState.ToDoList);
        var stored = Progress.levels.Pack().Level();
        var level = raceManager.levelData;
        InterfaceView.InitToDoList(stored.isFirstPlace, stored.isMissionWin, $"{level.mission}", (int)level.target);
    }

    public void ShowResultView() =>
        view.ShowResultView(T_first, T_missionWin, T_firstPlaceCoins, T_missionCoins, T_collCoins, T_enemiesCoins, T_death);

    /// <summary>Opens the coins-and-fuel window over the race, on its fuel.</summary>
    public void InitShopCanvasWindowsAndRun() => ShopWindowLoader.instance.WhenLoaded(window =>
    {
        _shopWindowModel = window;
        window.ShowMainPanel(isCoins: false, Progress.game, SaveProgress);
    });

    /// <summary>Starts the countdown, once.</summary>
    public void OnButtonStartClick()
    {
        if (!IsBriefing)
            return;
        GameManager.instance.OnStateChange(gameState.StartCounting);
        Audio.Play("car_gas");
        InterfaceView.HideToDoList();
        view.ShowInterfaceBtns();
        Begin(view.StartCounting());
    }

    /// <summary>Pauses a running countdown or race. A lesson and the revive offer cannot be paused.</summary>
    public void OnButtonPauseClick()
    {
        var isRunning = State is gameState.Race or gameState.StartCounting && Clock.Scale > 0;
        if (!isRunning || TutorialInterface.isTutorial || view.ReviveForUi.IsOpen)
            return;
        QelSDK.instance.GameStart = false;
        GameManager.instance.OnStateChange(gameState.Pause);
        view.Pause();
        QelSDK.instance.ShowInters("Pause");
    }

    public void OnButtonResumeClick()
    {
        if (!CanResume)
            return;
        PushBtn.OnClick();
        ResumeRace();
    }

    /// <summary>A window's way back: to the map, or from the results to the start line.</summary>
    public void OnClickButtonCommonLeft()
    {
        PushBtn.OnClick();
        if (State is gameState.ToDoList or gameState.Pause)
            OnButtonLevelsClick();
        else if (State == gameState.Finish)
            OnButtonRestartClick();
    }

    /// <summary>A window's way on: start, resume or continue.</summary>
    public void OnClickButtonCommonRight()
    {
        // One press, one click: the offer as it closes and the resume make none of their own.
        PushBtn.OnClick();
        if (State == gameState.ToDoList)
        {
            if (IsBriefing)
                CanvasWindows.instance.CloseOffer();
            OnButtonStartClick();
        }
        else if (State == gameState.Pause)
        {
            ResumeRace();
        }
        else if (State == gameState.Finish)
        {
            OnButtonLevelsClick();
        }
    }

    /// <summary>Hands out the reward of the pending video, if it was watched.</summary>
    public void Brantwick_OnFyberClosed(bool a)
    {
        if (a && pVideoAd == VideoAdType.Percents)
            GrantVideoBonus();
        else if (pVideoAd == VideoAdType.Booster)
            CanvasWindows.instance.AddBoosterInSeconds(a);
    }

    public void Brantwick_OnVideoReward(string currencyName, string currencyId, int reward) => Brantwick_OnFyberClosed(true);

    protected override void OnStart()
    {
        raceManager.onShowToDoList += ShowToDoList;
        raceManager.onShowResult += ShowResultView;
        raceManager.OnMissionProgressUpdate += SetMissionProgressBar;
        raceManager.OnPositionProgressUpdate += SetPositionProgressBar;
        raceManager.UpdateCoinLAbelEvent += view.SetCoin;
        raceManager.OnShowBonusMessage += view.SetBonusMessage;

        CanvasWindows.instance.Init(ProgressManager.instance.levels.active_pack, Config.ActiveLevel().mission);
        ShowToDoList();
        InitLabels();
        view.CheckControlls();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && !raceManager.isStartedRevive)
            OnButtonPauseClick();
    }

    private void ResumeRace()
    {
        if (!CanResume)
            return;
        GameManager.instance.OnStateChange(GameManager.instance.previousState);
        view.Resume();
    }
}
