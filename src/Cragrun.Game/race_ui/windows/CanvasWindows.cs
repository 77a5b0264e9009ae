using System.Globalization;

namespace Cragrun.Game;

/// <summary>The windows inside a race. This file opens the pause and the results, and wires their buttons.</summary>
public sealed partial class CanvasWindows : Component
{
    public const string TemplateName = "CanvasWindow";
    public const string LastVideoKey = "resultLastVideoAd";

    private const float LateHideSeconds = 1.5f;

    public required NewPauseController _newPauseController;
    public required NewResultsController _newResultsController;

    /// <summary>Holds the coins and the fuel, over the windows.</summary>
    public required SceneObject TopBarHolder;

    /// <summary>Windows of the older canvas, which stay in the template and close with the others.</summary>
    public required SceneObject DefaultWindow, ToDoWindow;

    // Parts of the older canvas that nothing plays or writes any more.
    public Animator? WindowsAnimator;
    public interfacesLocalizator? Localizator;
    public Label? Caption;
    public FadeGroup? Cup, Star;
    public Animator? CupAnim, CupTextAnim, StarAnim, StarTextAnim;
    public Label? CupText, StarText;

    /// <summary>How the time of the last double-coins video is written: day before month.</summary>
    public string dateTimeFormat = "yyyy.dd.MM HH:mm:ss";

    public static CanvasWindows instance => Stage.Single<CanvasWindows>() ?? Templates.Spawn<CanvasWindows>(TemplateName);

    /// <summary>The coins and the fuel, made when the pause or the results first show them.</summary>
    public MapUIView _mapUI => field ??= Templates.Spawn<MapUIView>(MapUIView.Template, TopBarHolder);

    private static InterfaceModel Model => InterfaceModel.instance!;

    private static ProgressManager Progress => ProgressManager.instance;

    public static void OnLevels() => GameManager.instance.LoadMap();

    /// <summary>The race's location, from 1.</summary>
    public int CurrentLocation { get; private set; }

    /// <summary>The level's mission.</summary>
    public SerializableClasses.LevelData.Mission CurrentRaceTipe { get; private set; }

    /// <summary>Keeps the race's location and mission, and connects the buttons to the race's controller.</summary>
    public void Init(int currentLoc, SerializableClasses.LevelData.Mission rt)
    {
        (CurrentLocation, CurrentRaceTipe) = (currentLoc, rt);
        ToDoLevels.Clicked += Model.OnClickButtonCommonLeft;
        ToDoResume.Clicked += CloseAndGoOn;

        _newPauseController.Pauseresume.Clicked += Resume;
        _newPauseController.PauseLevels.Clicked += LeavePause;
        _newPauseController.PauseRestert.Clicked += RestartFromPause;
        _newPauseController.PauseRestertADS.Clicked += RestartFromPause;

        _newResultsController.ResultResume.Clicked += Continue;
        _newResultsController.ResultResumeChallengs.Clicked += Continue;
        _newResultsController.ResultRestart.Clicked += RestartFromResults;
        _newResultsController.ResultRestartADS.Clicked += RestartFromResults;
    }

    public RaceMissionImages MissionImages => Briefing.MissionImages;

    public RaceMissionImages MissionImagesNEW => Briefing.MissionImagesNEW;

    public SceneObject[] LocationsImages => Briefing.LocationsImages;

    /// <summary>Shows the picture of the race's location, none for a location outside the pictures.</summary>
    public void SetLocationImage()
    {
        CurrentLocation = Math.Clamp(CurrentLocation, 0, LocationsImages.Length);
        Briefing.SetLocationImage(CurrentLocation);
    }

    /// <summary>Shows the icon of the race's mission, or in a challenge that of its goal.</summary>
    public void SetMissionImage() => Briefing.SetMissionImage(ChallengeRace.IsOn ? ChallengeRace.Goal : CurrentRaceTipe, CurrentLocation);

    public void HideWindows()
    {
        DefaultWindow.Active = ToDoWindow.Active = false;
        HidePauseAndResults();
        HideBoosterVideoAd();
    }

    /// <summary>Closes the pause and the results in a moment, and leaves the briefing alone.</summary>
    public IEnumerator<Wait> HideWindowsEnum()
    {
        yield return Wait.Seconds(LateHideSeconds);
        HidePauseAndResults();
    }

    /// <summary>Makes every window deaf, for the moment between accepting a way out and loading its scene.</summary>
    public void IgnoreButtons() => Owner.GetOrAdd<FadeGroup>().Interactable = false;

    public void ShowPause()
    {
        ShowTopBar();
        _newPauseController.ShowPause();
    }

    public void ShowResutl(
        bool _first, bool _missionWin, int _firstPlaceCoins, int _missionCoins, int _collCoins, int _enemiesCoins, bool death)
    {
        ShowTopBar();
        _newResultsController.ShowResutl(
            _first, _missionWin, _firstPlaceCoins, _missionCoins, _collCoins, _enemiesCoins, death, CurrentLocation, CurrentRaceTipe);
    }

    public void AddCoinsForVideo(int countToAdd)
    {
        Store.SetText(LastVideoKey, Clock.Now.ToString(dateTimeFormat, CultureInfo.InvariantCulture));
        Audio.Play("fortune_win");
        Begin(_newResultsController.ICoinsAddVideo(countToAdd));
        _newResultsController.WithdrawVideoOffer();
        _mapUI.RefreshCoins();
    }

    private static void CloseAndGoOn()
    {
        Audio.PlayAsync("screen_off");
        Model.OnClickButtonCommonRight();
    }

    private static void Resume()
    {
        QelSDK.instance.GameStart = true;
        CloseAndGoOn();
    }

    private static void LeavePause()
    {
        ReportResult(fromPause: true);
        Model.OnClickButtonCommonLeft();
    }

    private static void RestartFromPause() => Restart(fromPause: true);

    private static void RestartFromResults() => Restart(fromPause: false);

    private static void Restart(bool fromPause) => Model.OnButtonRestartClick(accepted: () =>
    {
        // The loading scene would otherwise report the start a second time.
        QelSDK.instance.IsMainStart = 1;
        ReportResult(fromPause);
        Analytics.LevelStart(fromPause ? "Again" : "Fail", ChallengeRace.IsOn);
    });

    private static void Continue()
    {
        ReportResult(fromPause: false);
        if (!Progress.settings.InterShowAllTime && !Progress.review.atLeastOnePurchase && !Progress.game.useBoosterVideo)
        {
            if (Progress.game.ShowIterstitial)
                Clock.Scale = 1;
            Progress.game.ShowIterstitial = true;
        }

        Model.OnClickButtonCommonRight();
    }

    private static void ReportResult(bool fromPause) => PelloraSdk.Instance.DoEventMultiple(
        "Level_result",
        "Scene", fromPause ? "Pause" : "Result",
        "Levelid", Analytics.ActiveLevelId,
        "Is_challengemode", ChallengeRace.IsOn ? 1 : 0,
        "Revive_num", QelSDK.instance.IsRevive,
        "Is_exception", fromPause ? 1 : 0,
        "Iswin", QelSDK.instance.IsWin,
        "Duration", Analytics.WholeSeconds(QelSDK.instance.GameTime),
        "Gold_num", Progress.game.currency,
        "Fuel_num", Progress.game.energy);

    private void HidePauseAndResults()
    {
        _newPauseController.Anim.SetBool("is_ON", false);
        _newResultsController.Anim.SetBool("is_ON", false);
        TopBarHolder.Active = false;
    }

    private void ShowTopBar()
    {
        TopBarHolder.Active = _mapUI.Owner.Active = true;
        _mapUI.Show2d();
    }
}
