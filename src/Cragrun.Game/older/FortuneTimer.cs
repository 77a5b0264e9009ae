namespace Cragrun.Game;

/// <summary>The older screens' wheel button, which counts down to the next free spin and then beckons.</summary>
public sealed class FortuneTimer : Component
{
    public required Label fortuneTimer;
    public required Animator beckoning;
    public required SceneObject glow;

    protected override void OnFrame() => beckoning.IsEnabled = glow.Active = FortuneView.ShowSecondsToSpin(fortuneTimer, dueKey: "FREE");
}
