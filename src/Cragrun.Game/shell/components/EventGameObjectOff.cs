namespace Cragrun.Game;

/// <summary>Hides an object, its own unless another is set, once the seasonal event is over.</summary>
public sealed class EventGameObjectOff : Component
{
    public SceneObject? off;

    protected override void OnEnable()
    {
        if (ProgressManager.instance.game.EsterEndTime - Clock.UtcNow < TimeSpan.FromSeconds(1)) (off ?? Owner).Active = false;
    }
}
