namespace Cragrun.Scenes;

/// <summary>Pales a card's prize once its check mark shows, so that a prize already paid does not look as if it waits.</summary>
internal sealed class ClaimedPrize(SceneObject prize, SceneObject check) : Component
{
    private const float ClaimedAlpha = 0.35f;

    protected override void OnAfterFrame() => prize.GetOrAdd<FadeGroup>().Alpha = check.Active ? ClaimedAlpha : 1;
}
