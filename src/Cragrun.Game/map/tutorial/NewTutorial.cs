namespace Cragrun.Game;

/// <summary>Leads a new player from the map through the briefing and a first upgrade into the second race.</summary>
public sealed class NewTutorial : Component
{
    public const int Gift = 200;
    public const int Level = 2;

    /// <summary>The cell that the gallery is scrolled to, so that the first levels are in sight.</summary>
    public const int ScrollLevel = 5;

    private const float ScrollDelay = 0.01f;

    private const float StepDelay = 0.5f;

    private bool isRunning;

    /// <summary>The overlay, which stops the pointer everywhere but on the step's own button.</summary>
    public required SceneObject _objTutorial { get; init; }

    /// <summary>The hint for the level.</summary>
    public required SceneObject _objStep1 { get; init; }

    /// <summary>The hint for the garage.</summary>
    public required SceneObject _objStep2 { get; init; }

    /// <summary>The hint for the armour.</summary>
    public required SceneObject _objStep3 { get; init; }

    /// <summary>The hint for the race.</summary>
    public required SceneObject _objStep4 { get; init; }

    public required SceneObject[] _listOff { get; init; }

    public required Button _btnLvl { get; init; }

    public required Button _btnGarage { get; init; }

    public required Button _btnUpArmor { get; init; }

    public required Button _btnRace { get; init; }

    public required MapUIView _mapUI { get; init; }

    public required NewGarageController _newGarageController { get; init; }

    /// <summary>The record of the level that the tutorial leads to, from the level table.</summary>
    public SerializableClasses.LevelData? LevelData { get; private set; }

    private static ProgressManager Save => ProgressManager.instance;

    public void OffAllStep()
    {
        _objStep1.Active = _objStep2.Active = _objStep3.Active = _objStep4.Active = false;
    }

    public void ToDoLoadLevel()
    {
        PushBtn.OnClick();
        RaceStart.Begin(_mapUI, LevelData);
    }

    protected override void OnEnable()
    {
        Analytics.TutorialStep("Home");
        if (Save.tutorial.tutorShop != 0) return;

        var level = Save.levels.Pack(Locations.Egypt).Level(Level);
        if (level.isComplete || level.isMissionWin || level.isFirstPlace) Finish();
        else if (Save.tutorial.tutorRace == 1) Run();
    }

    // The shop opens when the coins do not reach, and the lesson waits until it has closed.
    protected override void OnFrame() => _objTutorial.Active = isRunning && !Save.settings.OpenShopPremium;

    private void Run()
    {
        SetRunning(true);
        After(ScrollDelay, () => Stage.Single<GalleryCanvasView>()?.AutoScroll(Locations.Egypt, ScrollLevel));
        Wallet.Earn(Gift, "TutorialLeader");
        _mapUI.RefreshCoins();
        Save.levels.SetActive(Locations.Egypt, Level);
        LevelData = Config.ActiveLevel();
        OffAllStep();
        Analytics.TutorialStep("Click_lv2");
        _objStep1.Active = true;

        _btnLvl.Bind(() => Advance(OpenBriefing, _objStep2, "Click_car"));
        _btnGarage.Bind(() => Advance(OpenGarage, _objStep3, "Up"));
        _btnUpArmor.Bind(() => Advance(_newGarageController.HealthUpgrade, _objStep4, "Click_start"));
        _btnRace.Bind(Finish + (Action)ToDoLoadLevel);
    }

    private void OpenBriefing()
    {
        PushBtn.OnClick();
        _mapUI.ShowBriefingAdd(Utilities.ShownLevelLabel(Locations.Egypt, Level));
        _mapUI._newBriefing.ShowToDo(LevelData!);
    }

    private void OpenGarage()
    {
        PushBtn.OnClick();
        _mapUI._newBriefing.Hide();
        Save.settings.OpenGarageWhithBriefing = true;
        _newGarageController.Show(LevelData);
    }

    private void Advance(Action deed, SceneObject next, string report)
    {
        OffAllStep();
        deed();
        After(StepDelay, () =>
        {
            next.Active = true;
            Analytics.MapTutorialStep(report);
        });
    }

    private void Finish()
    {
        SetRunning(false);
        Save.tutorial.p_tutorShop = 1;
        ProgressManager.SaveAll();
    }

    private void SetRunning(bool running)
    {
        _objTutorial.Active = isRunning = running;
        foreach (var distraction in _listOff) distraction.Active = !running;
    }
}
