namespace Cragrun.Game;

/// <summary>The few seconds after the first death in which a video brings the car back. Its own object stays active.</summary>
public sealed class ReviveControllerForUI : Component
{
    public required SceneObject Window;

    /// <summary>Declines; a window may do without it.</summary>
    public Button? _close;

    public required Button _video;
    public required Label Text_timer;
    public required Image Fill;
    public float TimeToDie = 5;

    private Routine? TimerCorut;

    public bool IsOpen => Window.Active;

    private static RaceManager Race => RaceManager.instance!;

    public void StartWindow()
    {
        Window.Active = true;
        TimerCorut = Begin(timer());
    }

    /// <summary>Declines, which ends the race.</summary>
    public void Close()
    {
        UseUpOffer();
        Race.OnDie();
    }

    /// <summary>Plays the video. Anything short of watching it ends the race.</summary>
    public void Click()
    {
        // Once the result is fixed there is nothing left to buy back.
        if (Race.IsOver)
        {
            Withdraw();
            return;
        }

        UseUpOffer();
        Race.isStartedRevive = true;
        Log.Info("SDKVideo：revive");
        if (!RewardedVideo.Watch("Revive", Revive, Race.OnDie))
            Race.OnDie();
    }

    /// <summary>Takes the offer away without a word, as the race ended another way.</summary>
    public void Withdraw()
    {
        if (IsOpen)
            UseUpOffer();
    }

    protected override void OnEnable()
    {
        _close?.Clicked += Close;
        _video.Clicked += Click;
    }

    protected override void OnDisable()
    {
        _close?.Clicked -= Close;
        _video.Clicked -= Click;
    }

    private void UseUpOffer()
    {
        TimerCorut?.Stop();
        Race.TakeRevive = true;
        Window.Active = false;
    }

    private void Revive()
    {
        QelSDK.instance.IsRevive++;
        Begin(Race.show());
    }

    private IEnumerator<Wait> timer()
    {
        for (var time = TimeToDie; time > 0;)
        {
            time = Math.Max(0, time - Clock.Delta);
            Fill.FillAmount = time / TimeToDie;
            Text_timer.Text = $"00:0{(int)time}:{(int)(time % 1 * 100):00}";
            yield return Wait.Frame;
        }

        Close();
    }
}
