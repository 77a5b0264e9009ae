namespace Cragrun.Game;

/// <summary>Turns a body's gravity upside down for a number of frames when a car arrives.</summary>
public class Pusher : CarTrigger
{
    /// <summary>Frames left of the lift. A later car finds them spent.</summary>
    public int timer;

    public float gravity;

    /// <summary>Moves to the layer "Default" when the lift ends.</summary>
    public required SceneObject Target;

    public required Body rb2d;

    private bool activate;

    protected override void OnCarEnter() => (rb2d.GravityScale, activate) = (-gravity, true);

    protected override void OnFrame()
    {
        if (activate && Clock.Scale > 0 && --timer < 0)
            (rb2d.GravityScale, activate, Target.Layer) = (gravity, false, Layers.Default);
    }
}
