namespace Cragrun.Game;

/// <summary>The note of the player's engine. None of its sounds loops; each is started again when it has ended.</summary>
internal sealed class EngineNote
{
    private const string Rev = "rev";
    private const string Idle = "loop_short";
    private const string Pulling = "loop_long";

    private bool wasSlipping = true;
    private bool Finished;

    public void Follow(Wheel wheel)
    {
        if (Finished)
            return;
        var grips = wheel.material.Friction > wheel.MaxFriction / 2;
        var isSlipping = wheel.IsGrounded && !grips;
        if (isSlipping && !wasSlipping)
            Audio.Play(Rev);
        else
            Audio.Play(wheel.IsGrounded && grips ? Pulling : Idle, 1);
        wasSlipping = isSlipping;
    }

    /// <summary>Ends the note for good with a last blip of the throttle.</summary>
    public void Finish()
    {
        if (Finished)
            return;
        Finished = true;
        Audio.Stop(Rev);
        Audio.Stop(Idle);
        Audio.Stop(Pulling);
        Audio.Play("car_gas");
    }
}
