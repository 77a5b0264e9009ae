namespace Cragrun.Scenes;

/// <summary>Turns each prize's number half a turn while its sector hangs below the hub, so that no number stands on its head.</summary>
internal sealed class FortuneUpright(SceneObject[] labels) : Component
{
    protected override void OnAfterFrame()
    {
        foreach (var label in labels)
        {
            var tilt = Maths.Repeat(label.Parent!.Rotation, 360);
            label.LocalRotation = tilt is > 90 and < 270 ? 180 : 0;
        }
    }
}
