using System.Globalization;

namespace Cragrun.Game;

/// <summary>So many rewarded videos, then a wait counted from the last. All shops and the map draw on the same two allowances.</summary>
public sealed class VideoAllowance
{
    private readonly bool isForCoins;

    private VideoAllowance(bool isForCoins) => this.isForCoins = isForCoins;

    public static VideoAllowance Coins { get; } = new(isForCoins: true);

    public static VideoAllowance Fuel { get; } = new(isForCoins: false);

    private static ProgressManager.Settings Saved => ProgressManager.instance.settings;

    private static ConfigFormap.Currency Tuning => ConfigFormap.instance.currency;

    private int Limit => isForCoins ? Tuning.CollReclamToTimerCoin : Tuning.CollReclamToTimerFuel;

    private TimeSpan Length => TimeSpan.FromSeconds(isForCoins ? Tuning.TimeCoinInSeconds : Tuning.TimeFuelInSeconds);

    private ref int Watched => ref isForCoins ? ref Saved.CollReclamForRuby : ref Saved.CollReclamForFuel;

    private ref string? Latest => ref isForCoins ? ref Saved.timerForRuby : ref Saved.timerForFuel;

    /// <summary>What a coin video's reward is multiplied by, which grows as locations open.</summary>
    public static int LocationStep(bool countsNecropolis)
    {
        int[] ladder = [Locations.Egypt, Locations.Pompei, Locations.Nemesis, Locations.Antarctica, Locations.Transylvania];
        if (countsNecropolis) ladder = [.. ladder, Locations.Necropolis];
        return Array.FindLastIndex(ladder, location => ProgressManager.instance.levels.Pack(location).isOpen) + 1;
    }

    /// <summary>The wait as "mm:ss", or null when a video may be watched. A wait that is over renews the allowance.</summary>
    public string? Countdown()
    {
        if (Watched < Limit) return null;

        // After the calendar was set back, the wait starts again rather than lasting until the old date.
        if (StoredTime.General.Read(Latest) > Clock.Now) Latest = StoredTime.General.Now();
        var left = StoredTime.General.Remaining(Latest, Length);
        if (left > TimeSpan.Zero) return left.ToString(@"mm\:ss", CultureInfo.InvariantCulture);

        Watched = 0;
        return null;
    }

    public bool IsOpen() => Countdown() is null;

    /// <summary>Counts a watched video, grants its reward and saves both.</summary>
    public void Redeem(Goods reward, string coinReason)
    {
        Watched++;
        Latest = StoredTime.General.Now();
        reward.Grant(coinReason);
        ProgressManager.SaveAll();
    }
}
