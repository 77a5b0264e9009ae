using System.Diagnostics;

namespace Cragrun.Playtest;

/// <summary>
/// A player's first minute, with the window's renderer and its warming, in a process that has done nothing yet: every sprite, glyph,
/// sound and method is used for the first time.
/// </summary>
internal sealed class SessionBench
{
    private const int MostDrawCalls = 60;

    /// <summary>The most of the game's own work in a frame, which leaves the rest of a frame at 120 a second to the drawing.</summary>
    public const double MostWorkMilliseconds = 8;
    private const double FrameMilliseconds = 1000.0 / FrameClock.FramesPerSecond;

    /// <summary>A longer frame loses time, since the window catches up on no more than this.</summary>
    public const double StallMilliseconds = FramePacer.MostFramesAtOnce * FrameMilliseconds;

    /// <summary>A load is the frame that builds the scene, the one that starts it, and one for the scenes that it adds.</summary>
    public const int FramesOfALoad = 3;

    /// <summary>When the race is paused once, to measure its window.</summary>
    private const int PauseAfterFrames = 600;

    private readonly DrawList picture = new();
    private readonly short[] sound = new short[2 * Mixer.SampleRate / FrameClock.FramesPerSecond];
    private readonly List<ShownFrame> frames = [];
    private readonly List<(string Scene, double Milliseconds)> loads = [];
    private readonly Play game;
    private int loadFramesLeft;
    private string place = "start-up";
    private bool isPaced = true;

    private SessionBench(Play game)
    {
        this.game = game;
        game.Host = PlayFrame;
        game.Run.Mixer = new Mixer();
        game.Run.Stage.SceneUnloaded += () =>
        {
            loadFramesLeft = FramesOfALoad;
            loads.Add(default);
        };
    }

    public static IEnumerable<Figure> Measure(int location, int level)
    {
        using var game = Play.Empty();
        var session = new SessionBench(game);
        session.ReachTheGrid(location, level);
        var race = session.Race();
        session.VisitEveryTrack();
        return [.. race, .. session.SumUp(), .. session.EachScreen()];
    }

    private void ReachTheGrid(int location, int level)
    {
        GameCatalog.WarmInBackground();
        OffscreenRenderer.Shared.WarmInBackground(Content.Art);
        _ = Content.Sounds.WarmUp();
        Saves.Reach(location, level);
        Loadout.EarnedBy(location, level).Equip();
        StartUp.Launch();
        game.WaitForScene(SceneNames.Title).WaitUntil(() => game.Press(Key.Enter).Run.Stage.SceneName != SceneNames.Title);
        At("map").WaitForScene(SceneNames.Map).Wait(1.5);
        foreach (var pane in (string[])["SHOP", "CHALLENGES", "settings", "GARAGE"])
            At(pane).Click(pane).Wait(0.6).Press(Key.Escape).Wait(0.4);
        At("briefing").Brief(location, level).Wait(0.6);
        At("garage").Click("GARAGE").Wait(1).Click(game.Garage._btnRace);
        At("countdown").WaitUntil(() => Stage.Single<RaceManager>() is not null).Frames(FramesOfALoad).StartRace();
    }

    private Figure[] Race()
    {
        var (first, collections, saves) = (frames.Count, GC.CollectionCount(GC.MaxGeneration), game.Options.Disk.Writes);

        // From here on nothing waits for a frame to be due, which only leaves the background less time.
        isPaced = false;
        At("race").Drive(new SkilledDriver(), () =>
        {
            if (frames.Count - first == PauseAfterFrames)
            {
                At("pause").Press(Key.Escape).Wait(1).Press(Key.Enter).Wait(0.5);
                At("race");
            }
        });
        var race = frames[first..].FindAll(frame => frame.Place == "race");
        var times = race.ConvertAll(frame => frame.Total);
        return
        [
            new($"race: mean frame, drawn ({1000 / times.Average():0} a second)", times.Average(), "ms", FrameMilliseconds),
            new("race: 99th percentile frame, drawn", times.Percentile(99), "ms"),
            new("race: longest frame, drawn", times.Max(), "ms", StallMilliseconds),
            new("race: most draw calls", race.Max(frame => frame.DrawCalls), Most: MostDrawCalls),
            new("race: full collections", GC.CollectionCount(GC.MaxGeneration) - collections, Most: 0),
            new("race: saves, the finish included", game.Options.Disk.Writes - saves),
        ];
    }

    private void VisitEveryTrack()
    {
        At("results").WaitForResults().Wait(2);
        At("map").Load(SceneNames.Map).Frames(FramesOfALoad);
        At("grid");
        for (var location = 1; location <= Locations.Count; location++)
        {
            for (var level = 1; level <= Locations.LevelCount; level++)
            {
                Saves.Current.levels.SetActive(location, level);
                if (!loads.Exists(load => load.Scene == SceneNames.ActiveRace()))
                    game.Load(SceneNames.ActiveRace()).Frames(FramesOfALoad);
            }
        }
    }

    private Figure[] SumUp()
    {
        // The first load is part of the start, which has its own figure.
        var load = loads.Skip(1).MaxBy(load => load.Milliseconds);
        var (longest, fullest) = (frames.MaxBy(frame => frame.Total), frames.MaxBy(frame => frame.DrawCalls));
        var busiest = frames.MaxBy(frame => frame.Worked);
        return
        [
            new($"most of the game's own processor time in a frame outside a load ({busiest.Place})", busiest.Worked, "ms", MostWorkMilliseconds),
            new($"longest frame outside a load ({longest.Place})", longest.Total, "ms", StallMilliseconds),
            new("  of which the game's own", longest.Playing, "ms"),
            new($"most draw calls on any screen ({fullest.Place})", fullest.DrawCalls, Most: MostDrawCalls),
            new($"longest of {loads.Count - 1} loads, drawn ({load.Scene})", load.Milliseconds / 1000, "s", Most: 1),
            new("this process's peak resident memory, the harness and every track included", Process.GetCurrentProcess().PeakWorkingSet64 / Samples.BytesPerMegabyte, "MB"),
        ];
    }

    /// <summary>Each screen's busiest frame and longest one, and what had to be drawn or heard for the first time in that.</summary>
    private IEnumerable<Figure> EachScreen()
    {
        var collected = frames.FindAll(frame => frame.HadFullCollection);
        yield return new($"frames during a full collection ({collected.Count}), the longest", collected.Count > 0 ? collected.Max(frame => frame.Total) : 0, "ms");
        foreach (var screen in frames.GroupBy(frame => frame.Place))
        {
            var (longest, busiest) = (screen.MaxBy(frame => frame.Total), screen.MaxBy(frame => frame.Worked));
            yield return new($"{screen.Key}: most draw calls", screen.Max(frame => frame.DrawCalls));
            yield return new($"{screen.Key}: most of the game's own processor time, in {busiest.Scene}", busiest.Worked, "ms");
            yield return new($"{screen.Key}: longest frame, {longest.Doings}", longest.Total, "ms");
        }
    }

    private Play At(string name)
    {
        place = name;
        return game;
    }

    private void PlayFrame(Run run)
    {
        var (start, collections, worked) = (Stopwatch.GetTimestamp(), GC.CollectionCount(GC.MaxGeneration), ThreadClock.Milliseconds);
        run.Frame(picture);
        var playing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        worked = ThreadClock.Milliseconds - worked;
        var drawCalls = OffscreenRenderer.Shared.Draw(picture, run.Screen);
        var frame = new ShownFrame(place, playing, Stopwatch.GetElapsedTime(start).TotalMilliseconds, drawCalls)
        {
            Scene = run.Stage.SceneName,
            Textures = OffscreenRenderer.Shared.TextureWork,
            HadFullCollection = GC.CollectionCount(GC.MaxGeneration) != collections,
            Worked = worked,
        };
        run.Mixer!.Fill(sound);

        if (loadFramesLeft-- > 0)
            loads[^1] = (run.Stage.SceneName, loads[^1].Milliseconds + frame.Total);
        else
            frames.Add(frame);

        if (isPaced && frame.Total < FrameMilliseconds)
            Thread.Sleep(TimeSpan.FromMilliseconds(FrameMilliseconds - frame.Total));
    }
}
