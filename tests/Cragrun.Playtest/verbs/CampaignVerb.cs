namespace Cragrun.Playtest;

/// <summary>Plays from an empty save to the last level through the real screens, spending what it earns in the garage.</summary>
internal sealed class CampaignVerb : IVerb
{
    /// <summary>The most races that a level may take on average, retries and lost races included.</summary>
    private const double RacesPerLevel = 2;

    public string Usage => "campaign [--seed N] [--first-week]";

    public Verdict Run(Arguments arguments)
    {
        var isFirstWeek = arguments.Has("--first-week");
        var campaign = new Campaign(arguments.Machine(), seed => isFirstWeek ? new FirstWeekDriver(seed) : new SkilledDriver());
        string? failure = null;
        try
        {
            campaign.Play();
        }
        catch (Exception fault) when (fault is PlayException or ContentException)
        {
            failure = fault.Message;
        }
        finally
        {
            campaign.Dispose();
        }

        campaign.Levels.ForEach(Console.WriteLine);
        var races = campaign.Levels.Sum(level => level.Races.Count);
        var average = (double)races / Math.Max(1, campaign.Levels.Count);
        var summary = $"{campaign.Levels.Count(level => level.IsWon)} of {Locations.Count * Locations.LevelCount} levels won in {races} races, "
            + $"{average:0.00} a level; {campaign.Purchases} upgrades bought, the last before {campaign.LastPurchase.Location}-{campaign.LastPurchase.Level}, {campaign.HoursWaited:0.#} h waited for fuel "
            + $"in {campaign.FuelWaits} waits; {campaign.CoinsLeft} coins left";
        var passed = failure is null && campaign.IsComplete && average <= RacesPerLevel;
        return new Verdict(passed, failure is null ? $"{summary}." : $"{summary}; stopped: {failure}");
    }
}
