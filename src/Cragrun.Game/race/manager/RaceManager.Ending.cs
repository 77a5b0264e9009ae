namespace Cragrun.Game;

// Death, revive and finish.
public sealed partial class RaceManager
{
    private const float ReviveTurboPercent = 50;
    private const float SecondsToResults = 2;
    private const float SecondsFromResultsToFreeze = 1;

    private static readonly Vector2 ReviveLeap = new(10, 15);

    /// <summary>The revive has been offered, so the next death is final.</summary>
    public bool TakeRevive { get; set; }

    /// <summary>The player has crossed the finish.</summary>
    public bool isFinished { get; private set; }

    /// <summary>The player has finished, or is out for good.</summary>
    public bool IsOver => isFinished || !carTransforms.Contains(car);

    /// <summary>The first death offers a revive, and any later one ends the race.</summary>
    public void OnDie()
    {
        // A car can blow up as it crosses the line, and a race pays out only once: a car that reached it has finished.
        if (IsOver || HasReachedFinish)
            return;

        if (!TakeRevive)
        {
            car.Active = false;
            InterfaceModel.instance!.view.ReviveForUi.StartWindow();
            return;
        }

        isStartedRevive = false;
        carTransforms.Remove(car);
        CountChallenge();
        Begin(showPausedResult());
    }

    /// <summary>The revive: drops the car back into the race, a little ahead and as good as new.</summary>
    public IEnumerator<Wait> show()
    {
        yield return Wait.Frame;
        if (IsOver)
            yield break;

        carController.turboUse = false;
        car.At(car.Position + ReviveLeap).Turned(0).Active = true;
        carController.RestoreHealth();
        carController.TurboModule.Increase(ReviveTurboPercent);
        carController.WeaponModule.Increase(1);
        AnalyticsManager.LogEvent("video", "ads_watched", "revive");
        isStartedRevive = false;
    }

    protected override void OnFinish()
    {
        base.OnFinish();
        Log.Info("Finish");
        CarFollow.instance?.StopFollow();
        isFinished = true;
        InterfaceModel.instance?.view.ReviveForUi.Withdraw();
        Progress.game.losePodryad = 0;
        CountChallenge();
        carController.Enabled = false;
        Begin(showPausedResult());
    }

    private bool HasReachedFinish => car.Position.X > finish.Position.X;

    /// <summary>Adds this race to the first of the running challenge's goals that applies.</summary>
    private void CountChallenge()
    {
        var settings = Progress.settings;
        if (settings.RunningChallenge() is not { } challenge)
            return;

        if (settings.StartMissionsCoin)
            challenge.collectedCoins += coins;
        else if (settings.StartMissionsCups && isFinished)
            challenge.collectedCup += position == 1 || !settings.StartDailt ? 1 : 0;
        else if (settings.StartMissionsFlips)
            challenge.makeFlip += flipsCount;
        else if (settings.StartMissionsKils)
            challenge.killEnemy += enemiesKilled;
    }

    private IEnumerator<Wait> showPausedResult()
    {
        GameManager.instance.OnStateChange(GameManager.gameState.Finish);
        InterfaceModel.instance!.CalculateResult();
        yield return Wait.Seconds(SecondsToResults);
        onShowResult?.Invoke();
        yield return Wait.Seconds(SecondsFromResultsToFreeze);
        Clock.Scale = 0;
    }
}
