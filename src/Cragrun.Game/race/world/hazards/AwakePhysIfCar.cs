namespace Cragrun.Game;

/// <summary>Lets go of several bodies at once when the player's car arrives.</summary>
public sealed class AwakePhysIfCar : PlayerTrigger
{
    public List<Body> KinematicObjects = [];

    protected override void OnPlayerEnter()
    {
        KinematicObjects.ForEach(static body => body.IsKinematic = false);
        Owner.Active = false;
    }
}
