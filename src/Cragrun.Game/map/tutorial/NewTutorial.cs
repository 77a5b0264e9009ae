namespace Cragrun.Game;

/// <summary>Leads a new player from the map through the briefing and a first upgrade into the second race.</summary>
public sealed class NewTutorial : Component
{
    public const int Gift = 200;
    public const int Level = 2;

    private const float StepDelay = 0.5f;

    private bool isRunning;

    /// <summary>The overlay, which stops the pointer everywhere but on the step's own button.</summary>
    public required SceneObject _objTutorial { get; init; }

    /// <summary>The hints for the level, the garage, the armour and the race.</summary>
    public required SceneObject[] _objSteps { get; init; }

    public required SceneObject[] _listOff { get; init; }

    public required Button _btnLvl { get; init; }

    public required Button _btnGarage { get; init; }

    public required Button _btnUpArmor { get; init; }

    public required Button _btnRace { get; init; }

    public required MapUIView _mapUI { get; init; }

    private static ProgressManager Save => ProgressManager.instance;

    public void OffAllStep()
    {
        foreach (var hint in _objSteps) hint.Active = false;
    }

    public void ToDoLoadLevel() => _mapUI._newGarageController.ToDoLoadLevel();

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
        Wallet.Earn(Gift, "TutorialLeader");
        _mapUI.RefreshCoins();
        Save.levels.SetActive(Locations.Egypt, Level);
        OffAllStep();
        Analytics.TutorialStep("Click_lv2");
        _objSteps[0].Active = true;

        _btnLvl.Bind(() => Advance(OpenBriefing, 1, "Click_car"));
        _btnGarage.Bind(() => Advance(_mapUI._newBriefing.OpenGarage, 2, "Up"));
        _btnUpArmor.Bind(() => Advance(_mapUI._newGarageController.HealthUpgrade, 3, "Click_start"));
        _btnRace.Bind(Finish + (Action)ToDoLoadLevel);
    }

    private void OpenBriefing()
    {
        PushBtn.OnClick();
        _mapUI.ShowBriefing();
    }

    private void Advance(Action deed, int nextStep, string report)
    {
        OffAllStep();
        deed();
        After(StepDelay, () =>
        {
            _objSteps[nextStep].Active = true;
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
