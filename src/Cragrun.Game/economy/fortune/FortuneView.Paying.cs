namespace Cragrun.Game;

// The three ways to pay for a spin.
public sealed partial class FortuneView
{
    public const int pTicketPrice = 500;

    private const int LoginSpinWaiting = 1;
    private const int LoginSpinUsed = -1;

    private SpinType spinType;

    /// <summary>The free spin under way is a held one, which leaves the timed one as it is.</summary>
    private bool forRealfree;

    public enum SpinType { Default, Free, Video, Coins }

    /// <summary>The first ticket after a social login is free.</summary>
    public static int ticketPrice => Save.facebook.fb_freeSpin == LoginSpinWaiting ? 0 : pTicketPrice;

    /// <summary>What a fortune button counts down: 0 while a spin is due, held or owed.</summary>
    public static int SecondsToSpin => Save.game.freespins > 0 || OwedSpins.Any ? 0 : Math.Max(0, minTimeToFreeOrVideoSpin());

    /// <summary>Writes what a fortune button counts down: the countdown, or the word that takes its place once a spin is due.</summary>
    /// <returns>Whether a spin is due.</returns>
    public static bool ShowSecondsToSpin(Label timer, string dueKey)
    {
        var seconds = SecondsToSpin;
        if (seconds == 0) timer.Key = dueKey;
        else timer.Text = Countdown.Text(seconds);
        return seconds == 0;
    }

    private static ProgressManager Save => ProgressManager.instance;

    private static bool HasFreeSpin => Save.game.freespins > 0 || SpinCooldown.Free.IsOver;

    private bool IsIdle => IsLive && IsOpen && !fortune.IsBusy;

    /// <summary>Seconds until the timed free spin or the video spin is due, or -1 when one of them is.</summary>
    public static int minTimeToFreeOrVideoSpin() =>
        Math.Min(SpinCooldown.Free.SecondsLeft, SpinCooldown.Video.SecondsLeft) is > 0 and var seconds ? seconds : -1;

    public void SpinFree()
    {
        if (!IsIdle || !HasFreeSpin) return;

        forRealfree = Save.game.freespins > 0;
        if (forRealfree) Save.game.freespins--;
        BookSpin(SpinType.Free);
    }

    public void SpinVideo()
    {
        if (!IsIdle || !SpinCooldown.Video.IsOver) return;

        Log.Info("SDKVideo：fortune");
        RewardedVideo.Watch("Fortune", () => Brantwick_OnFyberClosed(watched: true));
    }

    public void SpinCoins()
    {
        if (!IsIdle || !Wallet.TrySpend(ticketPrice, nameof(SpinCoins))) return;

        if (Save.facebook.fb_freeSpin == LoginSpinWaiting) Save.facebook.p_fb_freeSpin = LoginSpinUsed;
        _mapUIView?.RefreshCoins();
        BookSpin(SpinType.Coins);
    }

    public static void Brantwick_OnAdOpened()
    {
        Audio.Pause();
        Audio.PauseBackgroundMusic();
    }

    public void Brantwick_OnAdClosed()
    {
        btnVideo.Interactable = false;
        Audio.Resume();
        Audio.ResumeBackgroundMusic();
    }

    public static void Brantwick_OnFyberDissmissed() { }

    public static void IOSAdOpen() { }

    public static void IOSAdClose() { }

    public void Brantwick_OnVideoReward() => Brantwick_OnFyberClosed(watched: true);

    /// <summary>The end of a video, by which time the wheel may be busy or gone. Its spin then waits for its turn.</summary>
    public void Brantwick_OnFyberClosed(bool watched)
    {
        if (!watched) return;

        BookSpin(SpinType.Video);
        AnalyticsManager.LogEvent("video", "ads_watched", "spin", -1);
    }

    private void BookSpin(SpinType type)
    {
        // The wait is stored with the spin, so quitting does not bring the offer back. It starts afresh at the spin's end.
        StartCooldown(type);
        OwedSpins.Add();
        ProgressManager.SaveAll();
        if (IsIdle) spinType = type;
        FakeSpin();
    }

    /// <summary>Starts the wait of the spin that has ended, and makes ready for the next.</summary>
    public void SaveAndResetSpinType()
    {
        StartCooldown(spinType);
        (spinType, forRealfree) = (SpinType.Default, false);
    }

    private void StartCooldown(SpinType type)
    {
        if (type == SpinType.Video) SpinCooldown.Video.Start();
        else if (type == SpinType.Free && !forRealfree) SpinCooldown.Free.Start();
    }
}
