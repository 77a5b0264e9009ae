/*
 * Spawns a fresh ResultView for each made-up race and runs its tally, starting with the victory.
 * One rehearsal shows at a time, as Show clears the last one first.
 */
namespace Cragrun.Game;

/// <summary>Runs the older tally on made-up races, which pay nothing.</summary>
public sealed class ResultRehearsal : Component
{
    public const string ViewTemplate = "ResultView";

    private ResultView? view;
    private Routine? tally;

    /// <summary>
    /// The cup takes the total from 0 to 500, and the star from 500 to 750.
    /// </summary>
    public void ShowVictory() => Show(new(
        T_first: true, T_missionWin: true, T_death: false,
        T_firstPlaceCoins: 500, T_missionCoins: 250, T_collCoins: 312, T_enemiesCoins: 90));

    /// <summary>The cup was won before, and pays no more.</summary>
    public void ShowReplay() => Show(new(
        T_first: true, T_missionWin: false, T_death: false,
        T_firstPlaceCoins: 0, T_missionCoins: 0, T_collCoins: 268, T_enemiesCoins: 60));

    public void ShowDefeat() => Show(new(
        T_first: false, T_missionWin: false, T_death: false,
        T_firstPlaceCoins: 0, T_missionCoins: 0, T_collCoins: 37, T_enemiesCoins: 0));

    protected override void OnStart() => ShowVictory();

    private void Show(RaceResult race)
    {
        // The old tally stops before its view is destroyed, since it writes to that view's labels.
        tally?.Stop();
        view?.Owner.Destroy();
        view = Templates.Spawn<ResultView>(ViewTemplate, Owner);
        tally = Begin(view.ShowResultView(race));
    }
}
