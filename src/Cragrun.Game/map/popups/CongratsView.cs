namespace Cragrun.Game;

/// <summary>A pop-up of good news, which is thrown away once it has closed.</summary>
public sealed class CongratsView : Component
{
    private const float ClosingSeconds = 0.5f;

    public required Animator Anim { get; init; }

    public void hide()
    {
        Anim.SetBool(MapPane.is_ON, false);
        AfterReal(ClosingSeconds, Owner.Destroy);
    }
}
