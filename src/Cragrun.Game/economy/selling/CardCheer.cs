namespace Cragrun.Game;

/// <summary>A shop card's jump for joy. The card takes no clicks meanwhile, so a double click buys once.</summary>
public sealed class CardCheer : Component
{
    public const string Clip = "Cheer";
    public const float Seconds = 0.45f;

    public required Animator Animator;
    public required ParticleEmitter Stars;
    public required FadeGroup Card;

    public void Play()
    {
        if (!IsLive) return;

        Card.Interactable = false;
        Stars.Play();
        Animator.Play(Clip, () => Card.Interactable = true);
    }

    protected override void OnDisable()
    {
        Card.Interactable = true;
        Stars.Clear();
    }
}
