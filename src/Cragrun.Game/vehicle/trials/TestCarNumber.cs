namespace Cragrun.Game;

/// <summary>Makes one car the player's for as long as a trial scene runs.</summary>
public sealed class TestCarNumber : Component
{
    public int NumberCar { get; init; }

    protected override void OnEnable()
    {
        var game = ProgressManager.instance.game;
        game.activeCar = game.RealActiveCar = NumberCar;
    }
}
