namespace Cragrun.Game;

/// <summary>A bird that flies while it is in view, and tumbles when the player's car hits it.</summary>
public sealed class BirdScript : Component
{
    private const float TumbleStep = 20;
    private const float CryVolume = 0.5f;

    /// <summary>Units a physics step in flight.</summary>
    public Vector2 Speed;

    /// <summary>Units a physics step in the fall.</summary>
    public Vector2 FallSpeed;

    public float FallTime = 5;
    public required string Sound;

    private Collider body = null!;
    private Visual look = null!;

    public bool isLive { get; private set; } = true;

    protected override void OnCreate()
    {
        (body, look) = (Owner.Get<Collider>(), Owner.AllBelow<Visual>()[0]);
        body.IsEnabled = false;
    }

    protected override void OnPhysicsStep()
    {
        var wasVisible = body.IsEnabled;
        body.IsEnabled = look.IsVisible;
        if (body.IsEnabled)
            Move();
        else if (wasVisible)
            Owner.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isLive || other.Owner.Tag != Tags.CarMainChild)
            return;

        Audio.Play(Sound, CryVolume);
        isLive = false;
    }

    private void Move()
    {
        Owner.Position += isLive ? Speed : FallSpeed;
        if (isLive)
            return;

        Owner.LocalRotation += TumbleStep;
        FallTime -= Clock.Delta;
        Owner.Active = FallTime > 0;
    }
}
