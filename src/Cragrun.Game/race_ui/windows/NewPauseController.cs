#pragma warning disable CS0618 // the weekly and monthly challenge flags, out of date but still stored
using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

namespace Cragrun.Game;

/// <summary>The window of a paused race. <see cref="CanvasWindows"/> wires its buttons.</summary>
public sealed class NewPauseController : Component
{
    private static readonly Vector2 HalfSize = new(0.5f, 0.5f);

    public required SceneObject _objPauseWindow;
    public required Animator Anim;
    public required Label Caption;
    public required LevelCard Card;
    public required Button Pauseresume;
    public required Button PauseRestert;
    public required Button PauseRestertADS;
    public required Button PauseLevels;

    /// <summary>What the restart buttons stand on; it shrinks where they go.</summary>
    public required SceneObject BgRestart;

    /// <summary>A further decoration of a challenge, which a layout may do without.</summary>
    public SceneObject? ChalengsPause2;

    /// <summary>The race's location, as the window was last opened for it.</summary>
    public int CurrentLocation { get; private set; }

    /// <summary>The level's mission, as the window was last opened for it.</summary>
    public Mission? CurrentRaceTipe { get; private set; }

    /// <summary>The active level's record, kept when the window opens.</summary>
    public SerializableClasses.LevelData? leveData { get; private set; }

    public interfacesLocalizator _localizator => Card._localizator;

    public Label LocationText => Card.LocationText;

    public Label CUPText => Card.CUPText;

    public Label STARText => Card.STARText;

    public RaceMissionImages MissionImages => Card.MissionImages;

    public RaceMissionImages MissionImagesNEW => Card.MissionImagesNEW;

    public SceneObject[] LocationsImages => Card.LocationsImages;

    public SceneObject ChalengsPause => Card.ChalengsPause;

    public Label chalngesssTEXTpause => Card.chalngesssTEXTpause;

    public Label chalngesssTEXTpause2 => Card.chalngesssTEXTpause2;

    private static ProgressManager.Settings Settings => ProgressManager.instance.settings;

    public void ShowPause() => ShowPause(ProgressManager.instance.levels.active_pack, Config.ActiveLevel().mission);

    public void ShowPause(int location, Mission data)
    {
        (CurrentLocation, CurrentRaceTipe) = (location, data);
        Settings.OpenWindow = false;
        SetMissionImage();
        SetLocationImage();
        _objPauseWindow.Active = true;
        Caption.Key = _localizator.Pause;
        Anim.SetBool("is_ON", true);
        CHEACK();
        Audio.PlayAsync("screen_on");
        leveData = Config.ActiveLevel();
        ShowToDoForPause(leveData);
        LocationText.Owner.Active = true;
        if (ChallengeRace.IsOn)
            ShowPeriod();

        PauseRestert.SetWord(_localizator.Restart);
        PauseLevels.SetWord(_localizator.Levels);
        Pauseresume.SetWord(_localizator.Resume);
        if (ChallengeRace.IsOn)
            ShowChallenge();
        else
            ShowGoals();
        QelSDK.instance.ShowInters("Pause");
    }

    public void SetMissionImage() => Card.SetMissionImage(CurrentRaceTipe, CurrentLocation);

    public void SetLocationImage()
    {
        CurrentLocation = Math.Clamp(CurrentLocation, 0, LocationsImages.Length);
        Card.SetLocationImage(CurrentLocation);
    }

    /// <summary>Writes the running challenge's progress, the race's own counts included.</summary>
    public void CHEACK()
    {
        if (ChallengeRace.Progress(RaceManager.instance) is { } progress)
            chalngesssTEXTpause.Text = ChallengeRace.OutOfTarget(progress);
    }

    /// <summary>Writes the level's caption line and its goals, and ticks those that earlier races have won.</summary>
    public void ShowToDoForPause(SerializableClasses.LevelData lData) => Card.ShowToDoForPause(lData);

    /// <summary>Writes the two goals; whether they are won is shown by their ticks, not here.</summary>
    public void SetToDoTexts(bool isCup, bool isStar, Mission CurrentRaceTipe, int target) =>
        Card.SetToDoTexts(leveData ?? Config.ActiveLevel(), CurrentRaceTipe, target);

    /// <summary>A challenge's period takes the place of the level's caption, the longest period first.</summary>
    private void ShowPeriod()
    {
        var period = Settings switch
        {
            { StartMonth: true } => ChallengesItem.ChallengsType.Month,
            { StartWeek: true } => ChallengesItem.ChallengsType.Week,
            { StartDailt: true } => ChallengesItem.ChallengsType.Day,
            _ => (ChallengesItem.ChallengsType?)null,
        };
        if (period is { } shown)
            LocationText.Key = ChallengeRace.TitleOf(shown);
    }

    /// <summary>A challenge restarts from the map only; its goal and progress stand where the level's goals stood.</summary>
    private void ShowChallenge()
    {
        PauseRestert.Owner.Active = PauseRestertADS.Owner.Active = false;
        BgRestart.Scale = HalfSize;
        ChalengsPause.Active = true;
        ChalengsPause2?.Active = true;
        chalngesssTEXTpause2.Owner.Active = true;
        if (ChallengeRace.Record.GoalText() is { Length: > 0 } goal)
            chalngesssTEXTpause2.Text = goal;
        MissionImages.Coins.Parent!.Active = Card.Stamp.Active = false;
        CUPText.Owner.Parent!.Active = STARText.Owner.Parent!.Active = false;
    }

    private void ShowGoals()
    {
        var isTournament = CurrentLocation == Locations.Nemesis;
        PauseRestert.Owner.Active = !isTournament;
        PauseRestertADS.Owner.Active = isTournament;
        ChalengsPause.Active = false;
        ChalengsPause2?.Active = false;
        chalngesssTEXTpause2.Owner.Active = false;
        CUPText.Owner.Parent!.Active = STARText.Owner.Parent!.Active = true;
    }
}
