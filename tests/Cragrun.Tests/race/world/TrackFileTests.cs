/*
 * Checks how the text of a track and its kit becomes ground, placed things or an error. The
 * parsing tests hand a short text to TestTrack.Read, where a semicolon ends a line, and inspect
 * the ground, spots or exception that comes back. The last test instead builds whole scenes on the
 * stage that the game field opens, and Dispose closes it after the test.
 */
namespace Cragrun.Tests;

public sealed class TrackFileTests : IDisposable
{
    /// <summary>
    /// Ground written in the text starts at this x, so "flat 20" covers 50 to 70.
    /// </summary>
    private const float RunUp = 50;

    private readonly Play game = Play.Empty();

    public static TheoryData<string> Scenes => [.. TrackFiles.ScenesOf(GameCatalog.Create())];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reports are compared by their beginning, so wording after it may change. Lines count from 1
    /// in track and kit separately. "climb 10 12" averages 50.2°, just over the limit, while "climb
    /// 400 80" is gentle at about 11° and fails on height alone.
    /// </summary>
    [Theory]
    [InlineData("flat 10;vaze", "", "test.track:2: \"vaze\" is none of")]
    [InlineData("vase", "", "test.track:1: there is no ground")]
    [InlineData("# A note;;hill 40", "", "test.track:3: \"hill\" needs its height")]
    [InlineData("flat ten", "", "test.track:1: \"ten\" is not a number")]
    [InlineData("flat 10;vase hrad", "", "test.track:2: \"hrad\" means nothing")]
    [InlineData("flat 10 5", "", "test.track:1: \"5\" means nothing")]
    [InlineData("flat 10;climb 10 12", "", "test.track:2: the ground rises at more than 50°")]
    [InlineData("climb 400 80", "", "test.track:1: the ground is more than 70 above")]
    [InlineData("points 10,1 8,2", "", "test.track:1: \"8,2\" is not to the right")]
    [InlineData("section a;flat 5", "", "test.track:1: the section has no \"end\"")]
    [InlineData("section a;use a;end;use a", "", "test.track:2: the section uses itself")]
    [InlineData("flat 10", "\nprop urn", "test.kit:2: there is no sprite \"egypt_urn\"")]
    [InlineData("flat 10", "prop vase debris=shards", "test.kit:1: \"shards\" is none of")]
    [InlineData("flat 10", "hazard vase catapult", "test.kit:1: \"catapult\" is none of thorns")]
    [InlineData("flat 10", "water blue", "test.kit:1: \"blue\" is not a colour")]
    public void AMistakeIsReportedWithItsFileAndLine(string track, string kit, string report) =>
        Assert.StartsWith(report, Assert.Throws<ContentException>(() => TestTrack.Read(track, kit)).Message);

    [Fact]
    public void TheGroundIsSmoothAndKeepsToItsPointsButForItsCorners()
    {
        var ground = TestTrack.Read("flat 20;hill 40 5;climb 30 6;ramp 20 5 back=10").Ground;
        const float Lip = RunUp + 110;

        Assert.Equal([0, 5, 6, 11, 6], new[] { RunUp + 10, RunUp + 40, RunUp + 90, Lip, Lip + 10 }.Select(x => MathF.Round(ground.HeightAt(x), 3)));
        // Samples end at 109, one short of the lip, where the slope may break sharply.
        Assert.All(Enumerable.Range(0, 110).Select(x => RunUp + x), x =>
        {
            Assert.Equal(ground.AngleAt(x - 0.15f), ground.AngleAt(x + 0.15f), tolerance: 2f);
            Assert.InRange(ground.HeightAt(x), 0, x < RunUp + 60 ? 5 : 11);
        });
        Assert.True(ground.AngleAt(Lip - 0.2f) > 15 && ground.AngleAt(Lip + 0.2f) < -25);
    }

    [Fact]
    public void ThingsArePlacedFromTheirStretchAndTakeTheirSectionsGroup()
    {
        // The section lays no ground until "use", which starts at 50 + 100 = 150, so 25% of its 40
        // puts the first vase at 160. The jar's own "hard" wins over the "medium" given to the
        // section. The middle coin's 6.5 is the arc's 4 plus half the ramp's 5.
        var track = TestTrack.Read("section s;flat 40;vase 3 at=25%..30;jar pile=3 hard;end;flat 100;use s medium;ramp 20 5;arc 3 length=40 height=4");
        List<Spot> Spots(string name) => [.. track.Spots.Where(spot => spot.Piece == track.Kit.Pieces[name])];

        Assert.Equal([(160f, Difficulty.Medium), (170, Difficulty.Medium), (180, Difficulty.Medium)], Spots("vase").Select(spot => (spot.X, spot.Group)));
        Assert.Equal([3, 2, 1], Spots("jar").Where(spot => spot.Group == Difficulty.Hard).CountBy(spot => spot.Up).Select(row => row.Value));
        Assert.Equal([(210f, 0f), (230, 6.5f), (250, 0)], Spots("coin").Select(spot => (spot.X, spot.Up)));
    }

    [Fact]
    public void ScatteredDecorKeepsOutOfWaterAndAwayFromHazards()
    {
        var track = TestTrack.Read("flat 60;spears;pond 40 2;flat 60", "decor shrub every=4 slope=90");
        var shrubs = track.Spots.Where(spot => spot.Piece == track.Kit.Pieces["shrub"]).Select(spot => spot.X).ToList();

        // Guards the next check, which an empty list would pass.
        Assert.True(shrubs.Count > 30);
        Assert.DoesNotContain(shrubs, x => x is (> 77 and < 83) or (> 110 and < 150));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AShippedTrackBuildsAndItsPropsStayWholeUntilACarComes(string scene)
    {
        using (Stage.Wiring())
            TrackScene.Build(TrackFiles.Load(scene));
        // Gathered before the wait, so a prop that breaks meanwhile is still examined.
        var props = Stage.FindAll<ObjectActor>().FindAll(actor => actor.Owner.Layer == Layers.Default);

        game.Wait(1.5);

        Assert.Empty(props.Where(prop => !prop.Owner.Active).Select(prop => $"{prop.Owner.Name} at {prop.Owner.Position}"));
        Assert.Empty(game.Errors);
    }
}
