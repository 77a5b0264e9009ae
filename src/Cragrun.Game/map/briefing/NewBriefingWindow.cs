namespace Cragrun.Game;

/// <summary>The pane between choosing a level and racing it: its goals, the choice of car, and the way to the garage.</summary>
public sealed class NewBriefingWindow : CarPane
{
    private const float InterstitialDelay = 0.5f;
    private const float FuelShowSeconds = 1;

    public required Animator _animGlobal;
    public required Button _btnGarage;

    /// <summary>The badge that says an upgrade of the shown car is affordable.</summary>
    public required SceneObject _objNotifi;

    /// <summary>The active level's picture, mission icon and goals.</summary>
    public required LevelCard Card;

    public Label _txtCupText => Card.CUPText;

    public Label _txtStarText => Card.STARText;

    public SceneObject[] _listLocationImages => Card.LocationsImages;

    public RaceMissionImages _missionImages1_4 => Card.MissionImages;

    public RaceMissionImages _missionImages5_5 => Card.MissionImagesNEW;

    protected override Animator PaneAnimator => _animGlobal;

    public void ShowToDo(SerializableClasses.LevelData lData)
    {
        var game = ProgressManager.instance.game;
        game.activeCar = Levels.isTurnire ? Cars.Defender : game.RealActiveCar;
        Settings.chalengesStart = false;
        Card.Show();
        OpenFor(lData);
        QelSDK.instance.InvokeInters("Level", InterstitialDelay);
    }

    public void SetLocationImage(int CurrentLocation) => Card.SetLocationImage(CurrentLocation);

    public void SetMissionImage(int CurrentLocation, SerializableClasses.LevelData.Mission CurrentRaceTipe) =>
        Card.SetMissionImage(CurrentRaceTipe, CurrentLocation);

    /// <summary>Writes the two goals; the first two arguments are not read.</summary>
    public void SetToDoTexts(int isCup, int isStar, SerializableClasses.LevelData.Mission CurrentRaceTipe, int target) =>
        Card.SetToDoTexts(new SerializableClasses.LevelData { mission = CurrentRaceTipe, target = target });

    public override void ToDoLoadLevel()
    {
        if (RaceStart.Begin(_mapUI, leveData, FuelShowSeconds)) Pellora.PelloraSdk.Instance.HideBanner();
    }

    /// <summary>Gives way to the garage, which then offers the same race.</summary>
    public void OpenGarage()
    {
        Hide();
        Settings.OpenGarageWhithBriefing = true;
        _mapUI._newGarageController.Show(leveData);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _btnGarage.Bind(OpenGarage);
    }

    protected override void OnCarShown() => _objNotifi.Active = UpgragesChecker.IsAnyUpgradeAvailable(CurrentCar);
}
