namespace Cragrun.Game;

// The older briefing, which dims what is won, points to the garage while an upgrade is affordable, and races at once.
public sealed partial class GalleryCanvasViewWindows
{
    public const string ToDoClip = "NewBriefingWindow";

    private const float DefaultCarScale = 17;
    private const float WonOpacity = 0.5f;

    public Animator ToDoAnimator = null!;

    /// <summary>The active level's picture, mission icon and goals.</summary>
    public LevelCard Card = null!;

    /// <summary>Moves the cup's row while the cup is still to win.</summary>
    public Animator CupAnim = null!;

    /// <summary>Moves the star's row while the star is still to win.</summary>
    public Animator StarAnim = null!;

    public Button btnToDoCarShop = null!;

    /// <summary>Stands in for the car shop's button while the car is a lent one.</summary>
    public Button btnToDoGarage = null!;

    public Button btnToDoRace = null!;
    public Button btnToDoRaceADS = null!;

    /// <summary>The badges on the two buttons that lead to the cars.</summary>
    public SceneObject[] ToDoUpgradeAvailable = [];

    /// <summary>The tint of whichever the player is not advised to press: the race button, or the way to the cars.</summary>
    public Color SecondChoiceColor = Color.White;

    public CarStand todoSpawnPoint = null!;

    /// <summary>The name of the car on the stand.</summary>
    public Label? todoCarName;

    /// <summary>By car number; a car beyond the list has the default.</summary>
    public float[] toDoCarScales = [];

    private SerializableClasses.LevelData? leveData;

    public Car2DController? todoCar { get; private set; }

    /// <summary>Leads to the cars for the chosen level; the flag is not read, since the car selection opens the garage itself.</summary>
    public static void ToDoCarShop(bool toGarage)
    {
        Save.game.activeLevelSelected = true;
        GameManager.instance.LoadLevel(SceneNames.CarSelect, showPreloader: true, isLevel: false);
    }

    public void ShowToDo(SerializableClasses.LevelData lData)
    {
        leveData = lData;
        Save.settings.chalengesStart = false;
        var level = Save.levels.Pack().Level();
        Card.ChalengsPause.Active = false;
        Card.ShowToDoForPause(lData);
        SetLocationImage(Save.levels.active_pack);
        SetMissionImage(Save.levels.active_pack, lData.mission);
        SetToDoTexts(level.isFirstPlace, level.isMissionWin, lData.mission, (int)lData.target);
        SetToDoActiveCar(Save.game.activeCar);
        SpawnCar(Save.game.activeCar);
        ShowAdvice();
        (btnToDoRace.Owner.Active, btnToDoRaceADS.Owner.Active) = (!RaceStart.CostsVideo, RaceStart.CostsVideo);
        (btnToDoCarShop.Owner.Active, btnToDoGarage.Owner.Active) = (!Save.levels.isTurnire, Save.levels.isTurnire);
        Audio.PlayAsync("screen_on");
        ToDoAnimator.Owner.Active = true;
        ToDoAnimator.Play(ToDoClip);
    }

    public void SetLocationImage(int CurrentLocation) => Card.SetLocationImage(Math.Clamp(CurrentLocation, 0, Card.LocationsImages.Length));

    public void SetMissionImage(int CurrentLocation, SerializableClasses.LevelData.Mission CurrentRaceTipe) =>
        Card.SetMissionImage(CurrentRaceTipe, CurrentLocation);

    /// <summary>Writes the goals and dims the cup or the star that is won already.</summary>
    public void SetToDoTexts(bool isCup, bool isStar, SerializableClasses.LevelData.Mission CurrentRaceTipe, int target)
    {
        Card.SetToDoTexts(leveData!, CurrentRaceTipe, target);
        ShowGoal(CupAnim, isWon: isCup);
        ShowGoal(StarAnim, isWon: isStar);
    }

    /// <summary>Takes the car of an earlier briefing off the stand.</summary>
    public void SetToDoActiveCar(int activeCar)
    {
        todoCar?.Owner.Destroy();
        todoCar = null;
    }

    public void ToDoLoadLevel()
    {
        Save.game.activeLevelSelected = true;
        if (leveData is null || GameManager.instance.IsLoading) return;

        Save.settings.chalengesStart = false;
        var scene = $"{Save.levels.active_pack}_{leveData.baseLevel}";
        RaceStart.Pay(() => LoadRace(scene), () => LoadBuyCanvasWindow(isCoins: false));
    }

    public void CloseToDoList()
    {
        if (!ToDoAnimator.Owner.Active) return;

        ToDoAnimator.PlayBackwards(ToDoClip, () =>
        {
            ToDoAnimator.Owner.Active = false;
            todoCar?.Owner.Destroy();
            (todoCar, leveData) = (null, null);
        });
    }

    private static void LoadRace(string scene)
    {
        Audio.Play("car_gas");
        GameManager.instance.LoadLevel(scene, showPreloader: true, isLevel: true);
    }

    private static void ShowGoal(Animator row, bool isWon) =>
        (row.Owner.Get<FadeGroup>().Alpha, row.IsEnabled) = (isWon ? WonOpacity : 1, !isWon);

    private void SpawnCar(int carNum)
    {
        todoCar = todoSpawnPoint.SpawnModel(carNum, carNum < toDoCarScales.Length ? toDoCarScales[carNum] : DefaultCarScale);
        CarPreview.Dress(todoCar, carNum);
        todoCarName?.Key = Cars.Title(carNum);
    }

    private void ShowAdvice()
    {
        var canUpgrade = RaceStart.CostsVideo && !Save.game.BonusCarAdded
            ? UpgragesChecker.IsAnyUpgradeAvailable(Cars.Defender, ignoreUnBounghtCar: true)
            : UpgragesChecker.IsAnyUpgradeAvailable(UpgragesChecker.AnyCar);
        foreach (var badge in ToDoUpgradeAvailable) badge.Active = canUpgrade;
        Tint(btnToDoRace, isAdvised: !canUpgrade);
        foreach (var button in new[] { btnToDoCarShop, btnToDoGarage })
        {
            Tint(button, isAdvised: canUpgrade);
            button.Owner.Get<Animator>().IsEnabled = canUpgrade;
        }
    }

    private void Tint(Button button, bool isAdvised) => button.Owner.FindBelow<Image>(includeInactive: true)!.Color =
        isAdvised ? Color.White : SecondChoiceColor;
}
