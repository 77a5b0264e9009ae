namespace Cragrun.Game;

/// <summary>Moves a widget, its own unless another is set, clear of a notch in the screen.</summary>
public sealed class ScalerForIPhoneX : Component
{
    public Vector2 position;
    public SceneObject? ObjectForChangePosition;

    protected override void OnStart()
    {
        if (ThisPlatform.IsIphoneX) (ObjectForChangePosition ?? Owner).LocalPosition += position;
    }
}
