namespace Cragrun.Game;

/// <summary>Runs the older tally on made-up races, which pay nothing.</summary>
public sealed class ResultRehearsal : Component
{
    public const string ViewTemplate = "ResultView";

    private ResultView? view;
    private Routine? tally;

    public void ShowVictory() =>
        Show(fresh => fresh.ShowResultView(true, true, firstPlaceCoins: 500, missionCoins: 250, collCoins: 312, enemiesCoins: 90));

    /// <summary>The cup was won before, and pays no more.</summary>
    public void ShowReplay() =>
        Show(fresh => fresh.ShowResultView(true, false, firstPlaceCoins: 0, missionCoins: 0, collCoins: 268, enemiesCoins: 60));

    public void ShowDefeat() =>
        Show(fresh => fresh.ShowResultView(false, false, firstPlaceCoins: 0, missionCoins: 0, collCoins: 37, enemiesCoins: 0));

    protected override void OnStart() => ShowVictory();

    private void Show(Func<ResultView, IEnumerator<Wait>> race)
    {
        tally?.Stop();
        view?.Owner.Destroy();
        view = Templates.Spawn<ResultView>(ViewTemplate, Owner);
        tally = Begin(race(view));
    }
}
