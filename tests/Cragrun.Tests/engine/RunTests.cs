/*
 * Checks that games in one process keep their state apart, and that a run closes what it holds.
 * Race turns a seeded race into a lazy sequence of texts, one for each frame and one for the final
 * save. Those traces are taken alone, then with two races advancing by turns on one thread, then
 * on two threads at once, and must come out the same each time.
 */
namespace Cragrun.Tests;

public class RunTests
{
    private const int RaceFrames = 240;

    [Fact]
    public void TwoRacesInOneProcessDoNotTouchWhetherTheyTakeTurnsOrRunAtOnce()
    {
        var alone = new[] { Trace(Race(seed: 1, Key.Right)), Trace(Race(seed: 2, Key.Left)) };
        // If both races gave the same trace, a mix-up between them would go unseen below.
        Assert.NotEqual(alone[0], alone[1]);

        Assert.Equal(alone, TakeTurns(Race(seed: 1, Key.Right), Race(seed: 2, Key.Left)));
        Assert.Equal(alone, AtOnce(() => Race(seed: 1, Key.Right), () => Race(seed: 2, Key.Left)));
    }

    [Fact]
    public void WhatARunHoldsOpenIsClosedOnceAsItEnds()
    {
        // Not in a using statement, because the test itself disposes of the game, twice, to see
        // that the held object is closed once.
        var game = Play.Empty();
        var held = game.Run.Shared<Held>();
        game.Frame();
        Assert.Equal(0, held.Closed);

        game.Dispose();
        game.Dispose();
        Assert.Equal(1, held.Closed);
    }

    // Each step is one frame; the last one is the save as it was left.
    private static IEnumerable<string> Race(int seed, Key tilt)
    {
        // Made outside the game so that the save can still be read after the game has been
        // disposed of.
        var disk = new MemoryStoreFile();
        // As an iterator, this starts its game at the first step, on the thread that takes that
        // step. AtOnce relies on it.
        using (var game = Play.Race(Locations.Egypt, 2, options: new PlayOptions { Seed = seed, Disk = disk }))
        {
            game.Hold(tilt).Hold(Key.LeftShift);
            for (var frame = 0; frame < RaceFrames; frame++)
            {
                game.Frame();
                var car = game.Car.Owner;
                // Drawing a number in every frame puts the dice into the trace, so a draw taken by
                // another race would shift all that follow.
                yield return $"{car.Position} {car.Rotation} {game.Turbo} {game.Run.Dice.Range(0, 1000)}";
            }
        }

        // Sorted by key, so the order in which the texts are stored cannot make two equal saves
        // differ.
        yield return string.Join(' ', disk.Contents.Texts.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}={pair.Value}"));
    }

    private static string[] Trace(IEnumerable<string> race) => [.. race];

    private static string[][] TakeTurns(params IEnumerable<string>[] races)
    {
        var steps = races.Select(race => race.GetEnumerator()).ToArray();
        var traces = races.Select(_ => new List<string>()).ToArray();
        bool going;
        do
        {
            // A round in which no race could move ends the loop; a race that ends early is skipped
            // while the others go on.
            going = false;
            for (var i = 0; i < steps.Length; i++)
            {
                if (!steps[i].MoveNext())
                    continue;
                traces[i].Add(steps[i].Current);
                going = true;
            }
        }
        while (going);

        return [.. traces.Select(trace => trace.ToArray())];
    }

    // A barrier after every frame keeps the two threads in step, so that their frames overlap.
    private static string[][] AtOnce(params Func<IEnumerable<string>>[] races)
    {
        using var inStep = new Barrier(races.Length);
        var traces = new string[races.Length][];
        var failures = new System.Collections.Concurrent.ConcurrentBag<Exception>();
        var threads = races.Select((race, i) => new Thread(() =>
        {
            var trace = new List<string>();
            try
            {
                foreach (var step in race())
                {
                    trace.Add(step);
                    inStep.SignalAndWait();
                }
            }
            catch (Exception failure)
            {
                // An exception that left the thread would bring down the process, so it is kept
                // and thrown after both threads have ended.
                failures.Add(failure);
            }
            finally
            {
                // Without this a race that ended or failed would leave the other waiting at the
                // barrier for good.
                inStep.RemoveParticipant();
                traces[i] = [.. trace];
            }
        })).ToArray();

        foreach (var thread in threads)
            thread.Start();
        // The traces and failures are read only after both threads have finished writing them.
        foreach (var thread in threads)
            thread.Join();
        return failures.IsEmpty ? traces : throw new AggregateException(failures);
    }

    private sealed class Held : IDisposable
    {
        public int Closed { get; private set; }

        public void Dispose() => Closed++;
    }
}
