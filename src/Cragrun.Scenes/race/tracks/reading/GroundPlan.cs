/*
 * Grows one list of control points from left to right, each shape starting where the last one
 * ended. TryLay adds a shape's points and records a Stretch, which things are later placed on and
 * which Finish uses to blame the right line for bad ground. Finish comes last and only once: it
 * appends the end of the track, makes the curve and checks every stretch against it.
 */
namespace Cragrun.Scenes;

/// <summary>Turns a track's shapes into control points, from the run-up to the run-out.</summary>
internal sealed class GroundPlan
{
    private const float BehindStart = 90;
    private const float RunUp = 50;
    private const float BeforeFinish = 20;
    private const float RunOut = 260;
    private const float BankLength = 30;
    private const float BankHeight = 40;
    private const float SteepestClimb = 50;
    private const float Highest = 70;
    private const float RampBackPerHeight = 1.5f;
    private const float LedgeRunPerHeight = 0.6f;
    private const float PitFloorEnd = 0.4f;
    private const float PondBank = 0.4f;
    private const float PondFreeboard = 0.35f;

    private static readonly float[] HillSizes = [1, 0.75f, 1.15f, 0.85f];

    private readonly List<HillPoint> points = [new(-BehindStart, 0), new(RunUp, 0)];
    private readonly List<Stretch> stretches = [];

    public List<Pond> Ponds { get; } = [];

    public Stretch? Current => stretches.LastOrDefault();

    private Vector2 End => new(points[^1].X, points[^1].Y);

    /// <summary>Lays the stretch that a line asks for; false if its word is not a shape.</summary>
    public bool TryLay(TrackLine line)
    {
        // Taken before Lay, which moves End.
        var start = End;
        if (Lay(line) is not { } launch)
            return false;

        // A ramp's percentages run to its lip and leave out its back, so 100% of a ramp 20 long is
        // the lip at 20, even though the next shape starts further on.
        var length = (line.Word == "ramp" ? launch : End.X) - start.X;
        stretches.Add(new Stretch(line, start, length, launch));
        return true;
    }

    /// <summary>Adds the finish straight and the run-out, which ends in a bank that no car leaves the world over.</summary>
    public (HillCurve Ground, float FinishX) Finish()
    {
        // Add returns the x it reaches, so the finish is 20 past the last shape. The bank that
        // follows averages about 53°, over SteepestClimb, but it belongs to no stretch and so is
        // not checked.
        var finish = Add(BeforeFinish, 0);
        Add(RunOut, 0);
        Add(BankLength, BankHeight);
        Add(BehindStart, 0);

        var ground = new HillCurve(points);
        foreach (var stretch in stretches)
            CheckDrivable(ground, stretch);

        return (ground, finish);
    }

    private static void CheckDrivable(HillCurve ground, Stretch stretch)
    {
        const float Step = 0.25f;
        for (var x = stretch.Start.X + Step; x < stretch.Start.X + stretch.Length; x += Step)
        {
            // Only climbs are limited; falling ground has a negative angle and passes, as a
            // cliff's average fall of about 59° must.
            if (ground.AngleAt(x) > SteepestClimb)
                throw stretch.Line.Mistake($"the ground rises at more than {SteepestClimb}°; make it longer or lower");
            if (ground.HeightAt(x) > Highest)
                throw stretch.Line.Mistake($"the ground is more than {Highest} above the start");
        }
    }

    // Each shape answers with the x that a jump from it begins at.
    private float? Lay(TrackLine line)
    {
        // Values are read only inside the chosen case, so a line that is not a shape is left
        // unread and adds no points.
        return line.Word switch
        {
            "flat" => Slope(Length(), 0),
            "climb" => Slope(Length(), Height()),
            "drop" => Slope(Length(), -Height()),
            "hill" => Hill(Length(), Height()),
            "dip" => Hill(Length(), -Height()),
            "hills" => Hills(Length(), Height(), line.AsCount(line.Value(2, "number of hills"))),
            "ramp" => Ramp(Length(), Height(), line.Size("back", Height() * RampBackPerHeight)),
            "cliff" => Cliff(line.Size(0, "height")),
            "pit" => Pit(line, Length(), Height()),
            "pond" => Basin(Length(), Height()),
            "points" => Points(line),
            _ => null,
        };

        float Length() => line.Size(0, "length");
        float Height() => line.Size(1, "height");
    }

    private float Slope(float length, float rise)
    {
        var start = End.X;
        var end = Add(length, rise);
        // A car leaves a climb at its top, but flat or falling ground at its beginning.
        return rise > 0 ? end : start;
    }

    private float Hill(float length, float rise)
    {
        // For a hill this is the crest, halfway along; for a dip it is the near edge.
        var launch = Slope(length / 2, rise);
        Add(length / 2, -rise);
        return launch;
    }

    private float Hills(float length, float height, int count)
    {
        var sizes = Enumerable.Range(0, count).Select(i => HillSizes[i % HillSizes.Length]).ToArray();
        // Widths are shared out by size so that they add up to the length: three hills over 87 are
        // 30, 22.5 and 34.5 wide, and at height 4 they rise 4, 3 and 4.6. A jump starts from the
        // first crest.
        var crests = Array.ConvertAll(sizes, size => Hill(length * size / sizes.Sum(), height * size));
        return crests[0];
    }

    private float Ramp(float length, float height, float back)
    {
        var lip = Add(length, height, isCorner: true);
        Add(back, -height);
        return lip;
    }

    private float Cliff(float height)
    {
        // The edge is the point that the previous shape ended on, so that point is turned into a
        // corner to keep the brink sharp.
        points[^1] = points[^1] with { IsCorner = true };
        return Slope(height * LedgeRunPerHeight, -height);
    }

    private float Pit(TrackLine line, float length, float depth)
    {
        // The cliff's run comes out of the first 40%. A pit 30 long and 6 deep falls over 3.6, has
        // a floor of 8.4 and climbs out over 18.
        var floor = length * PitFloorEnd - depth * LedgeRunPerHeight;
        if (floor <= 0)
            throw line.Mistake("the pit is too short for its depth");

        var edge = Cliff(depth);
        Add(floor, 0);
        Add(length * (1 - PitFloorEnd), depth);
        return edge;
    }

    private float Basin(float length, float depth)
    {
        // Must come before the slopes, since End is still the near shore here. The water lies 0.35
        // below it, or half the depth in a pond shallower than 0.7, so the surface stays above the
        // bed.
        Ponds.Add(new Pond(End.X, End.X + length, End.Y - MathF.Min(PondFreeboard, depth / 2), End.Y - depth));
        var shore = Slope(length * PondBank, -depth);
        Add(length * (1 - 2 * PondBank), 0);
        Add(length * PondBank, depth);
        return shore;
    }

    private float Points(TrackLine line)
    {
        var start = End;
        var highest = start;
        foreach (var text in line.Values.DefaultIfEmpty(line.Value(0, "points")))
        {
            // Points are measured from the stretch's start, but Add wants a step from the last
            // point. From a start at (100, 5), the points (10, 2) and (25, 0) become steps of (10,
            // 2) and (15, -2). A trailing "!" makes a corner.
            var step = start + line.AsPoint(text.TrimEnd('!')) - End;
            if (step.X <= 0)
                throw line.Mistake($"\"{text}\" is not to the right of the point before it");

            Add(step.X, step.Y, text.EndsWith('!'));
            if (End.Y > highest.Y)
                highest = End;
        }

        return highest.X;
    }

    private float Add(float run, float rise, bool isCorner = false)
    {
        points.Add(new HillPoint(End.X + run, End.Y + rise, isCorner));
        return End.X;
    }
}
