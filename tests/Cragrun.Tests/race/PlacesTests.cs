/*
 * Checks how RaceManagerBase ranks cars and recognises a finish or a loss, with bare scene objects
 * standing for cars. The constructor sets up an empty game with rivals at 10 and 20 and the line
 * at 100, then starts the race and plays one frame. Tests move the objects and play another frame
 * before reading places, and Referee counts the calls to the race's hooks.
 */
namespace Cragrun.Tests;

/// <summary>Places and the finish, on cars that are only points.</summary>
public sealed class PlacesTests : IDisposable
{
    private const float Line = 100;

    private readonly Play game = Play.Empty();
    private readonly Referee race;
    private readonly SceneObject player;
    private readonly SceneObject[] rivals;

    public PlacesTests()
    {
        player = new SceneObject("Player");
        rivals = [new SceneObject("Near").At(10, 0), new SceneObject("Far").At(20, 0)];
        race = new SceneObject("Race").Add<Referee>();
        race.Init(player, new SceneObject("Finish").At(Line, 0), rivals);
        race.StartRace();
        game.Frame();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePlaceFollowsOvertakingAndDestruction()
    {
        Assert.Equal((3, 3), (race.position, race.totalCars));
        player.At(15, 0);
        game.Frame();
        Assert.Equal(2, race.position);

        // Far, at 20, is the only rival still ahead of the player at 15, so its loss leaves him
        // first.
        rivals[1].Destroy();
        game.Frames(2);
        Assert.Equal(1, race.position);
    }

    [Fact]
    public void CrossingTheLineInTheSameFrameAsAnOpponentIsAFinish()
    {
        rivals[1].At(Line - 5, 0);
        player.At(Line - 1, 0);
        game.Frame();

        // Both cross in one frame, the rival to 102 and the player to 101, and the player's
        // crossing must still be noticed.
        rivals[1].At(Line + 2, 0);
        player.At(Line + 1, 0);
        game.Frame();
        var time = race.timeElapsed;
        game.Wait(1);

        // An unchanged time after another second shows that the clock stopped and that the finish
        // was reported once.
        Assert.Equal((1, time), (race.Finishes, race.timeElapsed));
    }

    [Fact]
    public void CarsPastTheFinishKeepTheirTruePlaces()
    {
        rivals[0].At(Line + 5, 0);
        rivals[1].At(Line + 9, 0);
        game.Frame();

        Assert.Equal([1, 2, 3], new[] { rivals[1], rivals[0], player }.Select(race.PlaceOf));
        Assert.Equal((3, 0), (race.position, race.Finishes));
    }

    [Fact]
    public void APlayerWhoStartsLastRaisesNoChangeAndOneTakenOutOfTheListLosesAtTheNextFrame()
    {
        var grid = new[] { new SceneObject("A").At(30, 0), new SceneObject("B").At(20, 0), new SceneObject("C").At(10, 0) };
        var alone = new SceneObject("Race").Add<Referee>();
        var car = new SceneObject("Car");
        alone.Init(car, new SceneObject("Line").At(Line, 0), grid);
        alone.StartLast();
        game.Frame();
        Assert.Equal((4, 4, 0), (alone.position, alone.totalCars, alone.Changes));

        // An opponent that crosses first swaps places with the line, ahead of the player.
        grid[0].At(Line + 1, 0);
        game.Frame();
        Assert.Equal((4, 0), (alone.position, alone.Changes));

        // A player missing from the list counts as a loss at the next frame, which also ends the
        // race.
        alone.carTransforms.Remove(car);
        var time = alone.timeElapsed;
        game.Frame();
        Assert.Equal((1, false), (alone.Losses, alone.isStarted));
        game.Frames(3);
        // The losing frame itself still adds one Delta to the time, and the three after it add
        // nothing.
        Assert.Equal((1, 0, time + Clock.Delta), (alone.Losses, alone.Finishes, alone.timeElapsed));
    }

    private sealed class Referee : RaceManagerBase
    {
        public int Finishes { get; private set; }

        public int Losses { get; private set; }

        public int Changes { get; private set; }

        public void StartLast()
        {
            // The place is set before the start, so the first ranking finds 4 of 4 unchanged and
            // reports no change.
            position = totalCars;
            StartRace();
        }

        protected override void OnLose()
        {
            base.OnLose();
            Losses++;
        }

        protected override void OnPositionChanged() => Changes++;

        protected override void OnFinish()
        {
            base.OnFinish();
            Finishes++;
        }
    }
}
