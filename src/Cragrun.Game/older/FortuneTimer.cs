namespace Cragrun.Game;

/// <summary>The older screens' wheel button, which counts down to the next free spin and then beckons.</summary>
public sealed class FortuneTimer : Component
{
    public required Label fortuneTimer;
    public required Animator beckoning;
    public required SceneObject glow;

    protected override void OnFrame()
    {
        var seconds = FortuneView.SecondsToSpin;
        beckoning.IsEnabled = glow.Active = seconds == 0;
        if (seconds == 0) fortuneTimer.Key = "FREE";
        else fortuneTimer.Text = Countdown.Text(seconds);
    }
}
