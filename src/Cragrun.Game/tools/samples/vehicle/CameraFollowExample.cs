namespace Cragrun.Game;

/// <summary>The simplest camera: always right on the player's car.</summary>
public sealed class CameraFollowExample : Component
{
    private SceneObject? Player;

    protected override void OnCreate() => Player = Stage.FindTagged(Tags.CarMain);

    protected override void OnFrame()
    {
        if (Player.Exists())
            Owner.Position = Player.Position;
    }
}
