namespace Cragrun.Game;

/// <summary>Marks the image on its object for <see cref="ChangeColorForBriffWindow"/> to tint.</summary>
public sealed class ChangeColorForBriffWindowTrigger : Component
{
    public Image Images => Owner.Get<Image>();
}
