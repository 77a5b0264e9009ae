/*
 * Checks ghost runs from recording, through their text in the Store, to playback. A record is a
 * header describing the car's look, followed by frames written as "x y angle|", under a key made
 * of pack, level and car. Some tests drive whole cars over a ProvingGround and compare paths,
 * while others set up the ghost module on a bare object or write the stored text by hand. In
 * either case the text must be in the Store before StartPlay.
 */
using System.Globalization;

namespace Cragrun.Tests;

public sealed class GhostTests
{
    /// <summary>
    /// Five part numbers, four tuning digits, decal and colour. Tuning and decal are written one
    /// higher than their value, so 0202 means -1, 1, -1, 1 and decal 0 means -1; the colour -1 is
    /// written as it is. The closing space parts the header from the first frame.
    /// </summary>
    private const string Header = "1 2 3 4 5 0202 0 -1 ";

    [Fact]
    public void ARecordedRunReplaysAlongTheSamePathInAnyCulture()
    {
        // A decimal comma would spoil the record if numbers were written or read by the current
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var ground = new ProvingGround(ProvingGround.Hills(wavelength: 40, height: 5));
        // Saving the run of car 0 must remove this one, as it belongs to the same level.
        Store.SetText(GhostRecord.Key(car: 3), "an earlier run");
        ground.Car.GhostModule.StartRecording();
        var driven = Trace(ground, ground.Car, frames: 300);
        ground.Car.GhostModule.SaveRecord();
        Assert.DoesNotContain(',', Store.GetText(GhostRecord.Key(car: 0)));
        Assert.False(Store.Has(GhostRecord.Key(car: 3)));

        var ghost = StartGhost();
        var replayed = Trace(ground, ghost, frames: 320);

        // Playback starts on the record's second frame, and stops short of its end.
        foreach (var (was, shown) in driven.Skip(1).Zip(replayed).Take(285))
        {
            // Positions are stored with two decimals, so each axis is off by at most 0.005; angles
            // are stored in whole degrees, so they are off by up to half a degree.
            Assert.InRange(Vector2.Distance(was.Position, shown.Position), 0, 0.01f);
            Assert.InRange(Maths.DeltaAngle(was.Angle, shown.Angle), -0.51f, 0.51f);
        }
        // 320 frames outlast the 300 recorded, so the last twenty samples must show the ghost
        // standing still.
        Assert.Equal(replayed[^20], replayed[^1]);
        Assert.All(ghost.WheelsTransforms(), wheel => Assert.InRange(Vector2.Distance(wheel.Position, ghost.Owner.Position), 1, 3));
    }

    [Fact]
    public void TheHeaderReadsBackWithItsMissingParts()
    {
        using var game = Play.Empty();
        Store.SetText("1_1_0", Header + string.Concat(Enumerable.Repeat("12.50 -3.25 360|", 10)));
        var record = GhostRecord.Load("1_1_0")!;
        Assert.Equal([-1, 1, -1, 1], record.Look.Tuning);
        Assert.Equal((-1, -1, Header), (record.Look.Decal, record.Look.Color, $"{record.Look} "));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ARunIsWrittenOverEveryRecordOfItsLevelAndOnlyTheStarterCarsToldItsLook(int car, bool isTold)
    {
        using var game = Play.Empty();
        (ProgressManager.instance.levels.active_pack, ProgressManager.instance.levels.active_level) = (2, 7);
        Store.SetText("2_7_1", "car 1's run");
        Store.SetText("2_8_1", "another level's run");
        // The body never moves, so each frame reads the same; 359.7 is rounded to 360, not wrapped
        // to 0.
        var body = new SceneObject("Car").At(12.5f, -3.25f).Turned(359.7f);
        var recorder = new Car2DGhostModuleBase();
        recorder.Init([], body, GhostRecord.Key(car), 1, 2, 3, 4, 5, [-1, 1, -1, 1], PaintType: -1, color: -1);
        recorder.StartRecording();
        // The first frame is taken by StartRecording itself. Half a second adds 30 more, which
        // makes the 31 expected below.
        Assert.Equal("12.50 -3.25 360|", recorder.tempShadow);
        game.Wait(0.5);
        recorder.SaveRecord();
        Assert.Equal(Header + string.Concat(Enumerable.Repeat("12.50 -3.25 360|", 31)), Store.GetText($"2_7_{car}"));
        Assert.Equal((car == 1, true), (Store.Has("2_7_1"), Store.Has("2_8_1")));

        var ghost = new Car2DGhostModuleBase();
        var told = new List<int>();
        ghost.GhostSkinEvent += (bodyType, wheels, turbo, engine, absorbers, tuning, paint, color) =>
            told.AddRange([bodyType, wheels, turbo, engine, absorbers, .. tuning, paint, color]);
        // Nothing is stored for car 9 and the look given here is all zeros, so whatever the event
        // tells must come from the record of car 0.
        ghost.Init([], new SceneObject("Ghost"), GhostRecord.Key(9), 0, 0, 0, 0, 0, null, -1, -1);
        ghost.StartPlay();
        Assert.Equal(isTold ? [3, 4, 2, 1, 5, -1, 1, -1, 1, -1, -1] : [], told);
    }

    [Fact]
    public void PlaybackHoldsNineFramesShortOfTheEndAndStandsStillInAPause()
    {
        using var game = Play.Empty();
        Store.SetText("1_1_0", Header + string.Concat(Enumerable.Range(0, 20).Select(x => $"{x}.00 0.00 0|")));
        var body = new SceneObject("Ghost");
        var ghost = new Car2DGhostModuleBase();
        ghost.Init([], body, "1_1_0", 0, 0, 0, 0, 0, null, -1, -1);
        ghost.StartPlay();
        // Frame n lies at x = n, so StartPlay has already put the body on the second frame.
        Assert.Equal(1, body.Position.X);

        Clock.Scale = 0;
        game.Wait(0.5);
        Assert.Equal(1, body.Position.X);
        Clock.Scale = 1;
        // One second is far more than the run needs; the ghost stops at 20 - 9 = 11.
        game.Wait(1);
        Assert.Equal(11, body.Position.X);
    }

    /// <summary>
    /// The second case has well-formed frames but only three of them. The last four have 50, so
    /// their length cannot be what gets them refused, only the missing number, the comma, the NaN
    /// or the letter in the header.
    /// </summary>
    [Theory]
    [InlineData("", "", 0)]
    [InlineData(Header, "1 2 3|", 3)]
    [InlineData(Header, "1 2|", 50)]
    [InlineData(Header, "1,5 2 3|", 50)]
    [InlineData(Header, "NaN 2 3|", 50)]
    [InlineData("x 2 3 4 5 0000 0 0 ", "1 2 3|", 50)]
    public void ADamagedOrShortRecordGivesNoGhost(string header, string frame, int frames)
    {
        using var ground = new ProvingGround();
        Store.SetText(GhostRecord.Key(car: 0), header + string.Concat(Enumerable.Repeat(frame, frames)));
        var ghost = StartGhost();
        ground.Game.Wait(0.2);
        Assert.False(ghost.Owner.Active);
    }

    /// <summary>
    /// Needs the record in the Store beforehand. The name is given before Init, so that Init runs
    /// on a car already named as the ghost, and playback starts last.
    /// </summary>
    private static Car2DController StartGhost()
    {
        var ghost = Templates.Spawn<Car2DController>("Car_Player_0").Named(Car2DController.GhostName);
        ghost.Init();
        ghost.SelectedSkin.Render.GhostAlpha(ghost.Owner);
        ghost.GhostModule.StartPlay();
        return ghost;
    }

    /// <summary>
    /// Samples before it steps: entry 0 is the state at the call, and the result of the last step
    /// is not in the list. The step moves the whole ground, whichever car is being watched.
    /// </summary>
    private static List<GhostFrame> Trace(ProvingGround ground, Car2DController car, int frames)
    {
        List<GhostFrame> path = [];
        for (var i = 0; i < frames; i++, ground.Game.Frame())
            path.Add(new GhostFrame(car.Owner.Position, car.Owner.Rotation));
        return path;
    }
}
