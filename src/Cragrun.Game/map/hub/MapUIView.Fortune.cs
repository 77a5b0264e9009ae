namespace Cragrun.Game;

// The fortune wheel, the missions and the settings.
public sealed partial class MapUIView
{
    public Button _btnFortune = null!;
    public Animator _animDice = null!;
    public Label _txtTimerFortune = null!;

    /// <summary>The badge that says a daily mission is open.</summary>
    public SceneObject? _objMissionAvalibl;

    public NewMissionController? _newMissionController;
    public NewSettingController? _newSettingController;

    private int? spinWaitShown;

    /// <summary>A player who has never taken a free spin is left to find the wheel.</summary>
    private static bool IsSpinWaiting => OwedSpins.Any || SpinCooldown.Free is { LastSpin.Year: > 1, IsOver: true };

    /// <summary>When the last free spin was taken, as the store holds it; the least date when never.</summary>
    public static DateTime lastFreeSpin => SpinCooldown.Free.LastSpin ?? DateTime.MinValue;

    public static bool CheckMission() => Settings.dailyChal.Any(mission => !mission.Completed);

    public void FortuneShow()
    {
        LeaveMain("WHEEL OF FORTUNE");
        Fortune.Show(callback: null, _objParrentFortune, this);
        MapPane.OpenWindow = true;
        QelSDK.instance.InvokeInters("Spin", InterstitialDelay);
    }

    public void ShowCHALLENGES()
    {
        LeaveMain();
        _newMissionController?.Show();
        _txtBriefing.Key = "CHALLENGES";
        QelSDK.instance.InterSceneName = "Challenges";
        QelSDK.instance.Inter();
    }

    private void ShowSettings()
    {
        LeaveMain("SETTINGS");
        _newSettingController?.Show();
        QelSDK.instance.InvokeInters("Setting", InterstitialDelay);
    }

    private void OfferFreeSpin()
    {
        if (IsSpinWaiting) WhenFree(FortuneShow);
    }

    private void ShowSpinWait()
    {
        var seconds = FortuneView.SecondsToSpin;
        if (seconds == spinWaitShown) return;

        spinWaitShown = seconds;
        _animDice.SetBool(MapPane.is_ON, FortuneView.ShowSecondsToSpin(_txtTimerFortune, dueKey: "SPIN"));
    }
}
