/*
 * Runs a developer menu whose entries pair a caption with a delegate. Create reaches the scene's
 * one instance, and ShowDialog hands the entries to ModalWindow, which builds each dialog once and
 * afterwards shows it again by the id kept here. Many actions change the save held by
 * ProgressManager in place, then reload the current scene if it is one that displays the changed
 * data. The change has to come before the reload, because the reloaded scene reads it.
 */
using Cragrun.Game.Vellorin.DebugModule.DebugWindows;

namespace Cragrun.Game;

/// <summary>The developer mode's menu of test actions. Its dialogs are built once in each scene.</summary>
public sealed class GameCheats : Component
{
    /// <summary>
    /// DialogQueue numbers its dialogs from 1 upwards, so -1 matches none and the first request for
    /// a menu builds it.
    /// </summary>
    private const int NoDialog = -1;
    private const float DropHeight = 2;

    private int cheatsWindowID = NoDialog;
    private int cheatsLevelWindowID = NoDialog;
    private ModalWindow? _modal;

    private static ProgressManager Save => ProgressManager.instance;

    /// <summary>
    /// Searched for at each use, since the windows come and go with scenes. Where the scene has
    /// none this is null, and the buttons that use it do nothing.
    /// </summary>
    private static GalleryCanvasViewWindows? SocialWindows => Stage.Find<GalleryCanvasViewWindows>();

    private static ButtonInfo[] LevelCheats =>
    [
        new("Next", () => OpenLevels(Save.OpenNextLevel)),
        new("Next 5", () => OpenLevels(() => OpenNextLevels(5))),
        new("All", () => OpenLevels(Save.OpenAllLevels)),
    ];

    private ButtonInfo[] Cheats =>
    [
        new("Add 1 Day", AddDay),
        new("Email", () => SendMail.EmailUs(SendMail.SuggestionSubject, "")),
        new("INterstitalONOFF", () => Save.settings.InterShowAllTime ^= true),
        new("DiscountCars", CarDiscount.Start),
        new("novideo", () => NoVideoAvailable.Show()),
        new("Defender", WinTournament),
        new("RHINO", () => Save.game.boughtCars[Cars.Rhino] = true),
        new("cloud", GameCenterWrapper.ShowCloudProgress),
        new("Levels", ShowInApps),
        new("carTransforms.IndexOf(car)", LogPlayersIndex),
        new("Add all start", () => AwardAll(level => ref level.isMissionWin)),
        new("Add all cups", () => AwardAll(level => ref level.isFirstPlace)),
        new("5k coins", () => AddCoins(5_000)),
        new("50k coins", () => AddCoins(50_000)),
        new(GameEnergyLogic.instance.isDebug ? "Energy Off" : "Energy On", () => GameEnergyLogic.instance.isDebug ^= true),
        new("Race Finish", FinishRace),
        new("Connection Success", () => SocialWindows?.fb_ConnectionSuccess.Active = true),
        new("Connection Fail", () => SocialWindows?.fb_ConnectionFailed.Active = true),
        new("Beat Friend", () => SocialWindows?.fb_beatFriend.Active = true),
        new("Leaderboard", DoNothing),
        new("Achievements", DoNothing),
        new("leadersKill", DoNothing),
        new("leadersHight", DoNothing),
        new("Local Notification in 10sec", () =>
            NotificationsWrapper.ScheduleLocalNotification(3, "Test Local", "Test local notification", time: 10, sound: true, badges: 0)),
        new("all cars", () => Array.Fill(Save.game.boughtCars, true)),
    ];

    /// <summary>
    /// Points at one flag of a level. Through the returned reference AwardAll can both read and set
    /// the flag that its caller picked.
    /// </summary>
    private delegate ref bool Prize(ProgressManager.LevelInfo level);

    /// <summary>The one menu of the scene, made on first use on its own object.</summary>
    public static GameCheats pInstance => Stage.SceneService<GameCheats>("_cheats");

    // The dialog service of the scene; a kept one that has gone with its scene is fetched again.
    private ModalWindow Modal => _modal.Exists() ? _modal : _modal = ModalWindow.instance;

    public static void Create() => pInstance.Show();

    public void Show() => ShowDialog(ref cheatsWindowID, "Some game cheats", Cheats, columns: 2);

    public void ShowInApps() => ShowDialog(ref cheatsLevelWindowID, "Open Level:", LevelCheats, columns: 1);

    /// <summary>
    /// The id is passed by reference so that the number of a newly built dialog lands in the
    /// caller's field, where the next call finds it. The buttons given matter only on that first
    /// call; later ones show the dialog as it was built.
    /// </summary>
    private void ShowDialog(ref int id, string question, ButtonInfo[] buttons, int columns)
    {
        var modal = Modal;
        if (modal.HasWindow(id))
        {
            modal.Show(id, true);
            return;
        }

        id = modal.Show(question, buttons);
        // Needs the id, so it follows Show. It works whether the dialog is already visible or
        // still waiting in the queue.
        modal.SetDialogLinesCount(id, columns);
    }

    private static void DoNothing() { }

    private static void ReloadIn(params ReadOnlySpan<string> scenes)
    {
        // Does nothing unless the current scene is among those named, so a cheat used elsewhere
        // leaves the scene running.
        if (scenes.Contains(Stage.SceneName)) GameManager.instance.LoadLevel(Stage.SceneName, showPreloader: true, isLevel: false);
    }

    private static IEnumerable<ProgressManager.LevelInfo> NumberedLevels(int location) =>
        LevelTotals.LevelsOf(location).Take(Locations.BossLevel);

    private static void Win(ProgressManager.LevelInfo level) =>
        level.isOpen = level.isComplete = level.isFirstPlace = level.isMissionWin = true;

    private static void AddDay()
    {
        // Moves the last collection to one day before now, which ages the bonus without touching
        // the clock.
        DailyBonus.lastCollectedDB = Clock.Now.AddDays(-1);
        ReloadIn(SceneNames.Menu);
    }

    private static void WinTournament()
    {
        foreach (var level in NumberedLevels(Locations.Nemesis)) Win(level);
    }

    private static void LogPlayersIndex()
    {
        if (RaceManager.instance is { } race) Log.Info($"carTransforms.IndexOf(car) ==> {race.carTransforms.ToList().IndexOf(race.car)}");
    }

    private static void AwardAll(Prize prize)
    {
        // The filter runs lazily, testing each level just before it is awarded. A level that
        // already has the prize is skipped whole, so its open and complete flags stay as they are.
        foreach (var level in Enumerable.Range(1, Locations.Count).SelectMany(NumberedLevels).Where(level => !prize(level)))
            prize(level) = level.isOpen = level.isComplete = true;
        // The flags were changed inside the existing object, so this assignment matters only for
        // what the property's setter does. It must come after the loop to see the finished flags.
        Save.levels = Save.levels;
        ReloadIn(SceneNames.Map, "Garage");
    }

    private static void AddCoins(int amount)
    {
        Wallet.Add(amount);
        // A map view that is present refreshes its counter in place, while the upgrade shop is
        // reloaded.
        MapUIView.Current?.RefreshCoins();
        ReloadIn(SceneNames.UpgradeShop);
    }

    private static void FinishRace()
    {
        // Both objects are looked up before anything changes, so a scene without a car or a finish
        // leaves the save untouched.
        if (Stage.FindTagged(Tags.CarMain) is not { } car || Stage.FindTagged(Tags.Finish) is not { } finish) return;

        Win(Save.levels.Pack().Level());
        Save.levels = Save.levels;
        // Puts the car 2 units along Y from the finish, after the win has been recorded.
        car.Position = finish.Position + Vector2.UnitY * DropHeight;
    }

    private static void OpenLevels(Action open)
    {
        open();
        ReloadIn(SceneNames.Map);
    }

    // What opens depends on the active level, so that walks ahead for a moment.
    private static void OpenNextLevels(int count)
    {
        var levels = Save.levels;
        // Remembers the player's real place, because the loop moves the active level.
        var (location, level) = (levels.active_pack, levels.active_level);
        for (var opened = 0; opened < count; opened++)
        {
            Save.OpenNextLevel();
            // From level 1, with BossLevel and LevelCount both above 5, five rounds run with
            // levels 1, 2, 3, 4 and 5 active. At a boss that opens another location the walk goes
            // on at that location's level 1. When neither branch applies the place stays put, and
            // later rounds repeat from there.
            if (levels.active_level == Locations.BossLevel && Locations.OpenedByBossOf(levels.active_pack) is { } next)
                levels.SetActive(next, 1);
            else if (levels.active_level < Locations.LevelCount)
                levels.active_level++;
        }

        // Restored before SaveAll, so that the save does not keep the place the walk ended at.
        levels.SetActive(location, level);
        ProgressManager.SaveAll();
    }
}
