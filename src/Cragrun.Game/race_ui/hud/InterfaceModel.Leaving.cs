namespace Cragrun.Game;

// The ways out of a race: to the map, and back to the start line. The first one accepted shuts the others.
public sealed partial class InterfaceModel
{
    private const float SecondsToMap = 0.5f;
    private const float SecondsToRestart = 1;

    /// <summary>In the tournament and in challenges a restart costs a video, and no fuel.</summary>
    public static bool RestartsByVideo => Progress.levels.active_pack == Locations.Nemesis || ChallengeRace.IsOn;

    /// <summary>A way out has been accepted, and its scene is about to load.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Leaves for the map.</summary>
    public void OnButtonLevelsClick()
    {
        if (TryLeave())
            Begin(delay());
    }

    /// <param name="accepted">Runs once it is certain that the race restarts, before anything is paid or recorded.</param>
    public void OnButtonRestartClick(Action? accepted = null)
    {
        if (IsLeaving)
            return;
        if (RestartsByVideo)
        {
            Log.Info("SDKVideo：restart_nemesis");
            RewardedVideo.Watch("Restart_Nemesis", () => RestartAfterVideo(accepted));
        }
        else if (GameEnergyLogic.instance.isEnoughForRace)
            RestartForFuel(accepted);
        else
            mapUI.PremiumShow(isFuel: true);
    }

    private static void Reload() => GameManager.instance.LoadLevel(Stage.SceneName, showPreloader: true, isLevel: true);

    private bool TryLeave()
    {
        if (IsLeaving)
            return false;
        IsLeaving = true;
        CanvasWindows.instance.IgnoreButtons();
        return true;
    }

    /// <param name="paid">Takes what the restart costs, before the race is recorded as lost.</param>
    private bool TryRestart(Action? accepted, Action? paid = null)
    {
        if (!TryLeave())
            return false;
        accepted?.Invoke();
        paid?.Invoke();
        LevelBooster.LevelLose(Progress.levels.active_pack, Progress.levels.active_level);
        return true;
    }

    private static void StartEngine()
    {
        Audio.Stop(null);
        Audio.PlayAsync("car_gas");
    }

    private void RestartAfterVideo(Action? accepted)
    {
        if (!TryRestart(accepted))
            return;
        Progress.settings.FixMoreScene = false;
        AnalyticsManager.LogEvent("video", "ads_watched", ChallengeRace.IsOn ? "restart_daily_mission" : "restart_nemesis");
        StartEngine();
        Reload();
    }

    private void RestartForFuel(Action? accepted)
    {
        if (!TryRestart(accepted, () => GameEnergyLogic.instance.GetFuelForRace()))
            return;
        if (!Progress.game.isInfinite)
            mapUI._animMinusFuel.SetTrigger(MapUIView.is_SHOW);
        mapUI.RefreshFuel();
        StartEngine();
        AfterReal(SecondsToRestart, Reload);
    }

    private IEnumerator<Wait> delay()
    {
        yield return Wait.RealSeconds(SecondsToMap);
        Progress.game.activeLevelSelected = false;
        if (Result.IsVictory)
            Progress.SetNextLevelAsCurrent();
        Audio.Stop(null);
        Progress.game.useBoosterVideo = false;
        GameManager.instance.LoadMap();
    }
}
