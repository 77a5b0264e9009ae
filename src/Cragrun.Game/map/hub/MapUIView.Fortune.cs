using System.Globalization;

namespace Cragrun.Game;

// The fortune wheel, the missions and the settings.
public sealed partial class MapUIView
{
    public Button _btnFortune = null!;
    public Animator _animDice = null!;
    public Label _txtTimerFortune = null!;

    /// <summary>The badge that says a daily mission is open.</summary>
    public SceneObject? _objMissionAvalibl;

    private int? spinWaitShown;

    private static DateTime? lastFreeSpin => StoredTime.DayFirst.Load("fortuneLastFreeSpin");

    private static double SecondsToFreeSpin =>
        lastFreeSpin is { } last ? PriceConfig.instance.timers.freeFortune - (Clock.Now - last).TotalSeconds : 0;

    public static bool CheckMission() => Settings.dailyChal.Any(mission => !mission.Completed);

    public void FortuneShow()
    {
        LeaveMain("WHEEL OF FORTUNE");
        MapPane.OpenWindow = true;
        QelSDK.instance.InvokeInters("Spin", InterstitialDelay);
    }

    public void ShowCHALLENGES()
    {
        LeaveMain();
        _txtBriefing.Key = "CHALLENGES";
        QelSDK.instance.InterSceneName = "Challenges";
        QelSDK.instance.Inter();
    }

    private void ShowSettings()
    {
        LeaveMain("SETTINGS");
        QelSDK.instance.InvokeInters("Setting", InterstitialDelay);
    }

    private void OfferFreeSpin()
    {
        if (lastFreeSpin > DateTime.MinValue && SecondsToFreeSpin <= 0) WhenFree(FortuneShow);
    }

    private void ShowSpinWait()
    {
        var seconds = ProgressManager.instance.game.freespins > 0 ? 0 : (int)Math.Ceiling(Math.Max(0, SecondsToFreeSpin));
        if (seconds == spinWaitShown) return;

        spinWaitShown = seconds;
        _animDice.SetBool(MapPane.is_ON, seconds == 0);
        if (seconds == 0) _txtTimerFortune.Key = "SPIN";
        else _txtTimerFortune.Text = TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
