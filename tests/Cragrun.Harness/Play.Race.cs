namespace Cragrun.Harness;

public sealed partial class Play
{
    /// <summary>The controller of the race being played.</summary>
    public RaceManager Manager => Run.Stage.Single<RaceManager>() ?? throw new PlayException($"\"{Run.Stage.SceneName}\" is no race.");

    /// <summary>The player's car.</summary>
    public Car2DController Car => Manager.carController;

    /// <summary>What is left in the turbo of the player's car.</summary>
    public float Turbo => Car.TurboModule.barrel.Value;

    public GameManager.gameState State => Run.Stage.Single<GameManager>()!.currentState;

    /// <summary>The controller of the race's HUD.</summary>
    public InterfaceModel Hud => Run.Stage.Single<InterfaceModel>() ?? throw new PlayException($"\"{Run.Stage.SceneName}\" has no HUD.");

    /// <summary>A level's race, set up and waiting at its briefing. <paramref name="prepare"/> has the last word on the save.</summary>
    public static Play Grid(int location, int level, Loadout? loadout = null, Action? prepare = null, PlayOptions? options = null)
    {
        var game = Empty(options);
        Saves.Reach(location, level);
        Saves.Current.levels.isTurnire = location == Locations.Nemesis;
        (loadout ?? Loadout.EarnedBy(location, level)).Equip();
        prepare?.Invoke();
        StartUp.Launch(SceneNames.ActiveRace());
        return game.Frames(2);
    }

    /// <summary>A level's race in its first frame after the countdown. The car is by default the one earned by then.</summary>
    public static Play Race(int location, int level, Loadout? loadout = null, Action? prepare = null, PlayOptions? options = null) =>
        Grid(location, level, loadout, prepare, options).StartRace();

    /// <summary>Leaves the briefing and sits through the countdown.</summary>
    public Play StartRace()
    {
        WaitUntil(() => FindButton("START") is not null || State != GameManager.gameState.ToDoList).Press(Key.Enter);
        return WaitUntil(() => Manager.isStarted);
    }

    /// <summary>Lets a driver race until the finish, the car's next death or a dead end.</summary>
    public RaceReport Drive(IDriver driver, Action? afterEachFrame = null)
    {
        var marshal = new RaceMarshal(Manager);
        while (marshal.Outcome is null)
        {
            SetKeys(driver.Decide(Manager));
            Frame();
            marshal.Watch();
            afterEachFrame?.Invoke();
        }

        SetKeys(default);
        return marshal.Report();
    }

    private void SetKeys(Controls controls)
    {
        SetKey(Key.Left, controls.Turn > 0);
        SetKey(Key.Right, controls.Turn < 0);
        SetKey(Key.LeftShift, controls.Turbo);
        SetKey(Key.Space, controls.Fire && !Run.Input.IsHeld(Key.Space));
    }

    private void SetKey(Key key, bool down)
    {
        if (Run.Input.IsHeld(key) != down)
            Run.Input.SendKey(key, down);
    }
}
