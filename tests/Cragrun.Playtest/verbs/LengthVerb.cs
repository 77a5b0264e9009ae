using System.Diagnostics;

namespace Cragrun.Playtest;

/// <summary>Checks that a frame costs no more on a long track than on a short one, over the same ground.</summary>
internal sealed class LengthVerb : IVerb
{
    private const string Lap = "use camp;use oasis;hills 120 3 2;coins 12;use leap;flat 50;spears;use temple_door;";
    private const int ShortLaps = 3;
    private const int Longer = 10;
    private const int Frames = 2400;
    private const double Allowance = 1.2;

    public string Usage => "length";

    public Verdict Run(Arguments arguments)
    {
        using var shortTrack = new TestTrack(string.Concat(Enumerable.Repeat(Lap, ShortLaps)));
        using var longTrack = new TestTrack(string.Concat(Enumerable.Repeat(Lap, ShortLaps * Longer)));
        var picture = new DrawList();

        // Taking turns, the two share whatever else the machine is doing.
        var costs = Enumerable.Range(0, Frames).Select(_ => (Short: Cost(shortTrack, picture), Long: Cost(longTrack, picture))).ToList();
        var (brief, lengthy) = (Median(costs.Select(cost => cost.Short)), Median(costs.Select(cost => cost.Long)));
        return new Verdict(
            lengthy <= brief * Allowance,
            $"A frame takes {brief:0.000} ms on {shortTrack.Track.FinishX:0} units and {lengthy:0.000} ms on {longTrack.Track.FinishX:0}.");
    }

    private static double Cost(TestTrack track, DrawList picture)
    {
        track.Balance();
        var start = Stopwatch.GetTimestamp();
        track.Game.Frame(picture);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Frames / 2);
}
