/*
 * Wrecks one car twice in a single race and checks that its body stays attached the first time,
 * then is reparented, greyed and left lying on the ground.
 */
namespace Cragrun.Tests;

public sealed class WreckTests
{
    [Fact]
    public void TheBodyStaysOnAtTheFirstDeathAndComesToRestOnTheTrackAfterTheLast()
    {
        using var game = Play.Race(Locations.Egypt, 2, new Loadout(Cars.Predator));
        var (car, body) = (game.Car.Owner, game.Car.BodyObjects()[0]);
        game.Wreck().Wait(1);
        Assert.Same(car, body.Parent);

        var skin = game.Car.SelectedSkin.BodySkin;
        var fittings = body.AllBelow<SpriteRenderer>(includeInactive: true).Where(part => part != skin.BodySprites).ToList();
        var colours = fittings.Select(part => part.Color).ToList();
        game.Press(Key.Enter).WaitUntil(() => car.Active).Wreck().Wait(2.5);
        Assert.Equal("DestroyedComponent", body.Parent!.Name);

        // Only the paintwork is burnt grey.
        Assert.Equal(Color.Grey(100 / 255f), skin.BodySprites.Color);
        // Two empty lists would compare equal, so the colour check needs at least one fitting.
        Assert.NotEmpty(fittings);
        Assert.Equal(colours, fittings.Select(part => part.Color));
        var lowest = CarModel.Player(Cars.Predator).Hull.Select(point => Vector2.Transform(point, body.WorldMatrix)).MinBy(at => at.Y);
        // Starting 10 above the lowest hull point lets the ray meet the ground from above even if
        // that point has sunk slightly.
        var ground = Physics.Raycast(lowest + new Vector2(0, 10), -Vector2.UnitY, layers: Layers.Ground)!.Value.Point;
        Assert.Equal(ground.Y, lowest.Y, tolerance: 0.2f);
    }
}
