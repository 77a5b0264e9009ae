/*
 * Builds a Track from text in two passes. Follow takes the lines in order: it declares sections,
 * expands their uses by calling itself, lays ground in the plan, and sets every other line aside
 * with its stretch and difficulty. Read then finishes the ground, places the things on it and puts
 * the scattered decor ahead of them.
 */
namespace Cragrun.Scenes;

/// <summary>Reads a track file; content/tracks/README.md describes the format.</summary>
public sealed class TrackReader
{
    private const int DeepestSection = 8;

    private readonly GroundPlan plan = new();
    private readonly List<(TrackLine Line, Stretch Stretch, Difficulty Group)> things = [];
    private readonly Sections sections;

    private TrackReader(Kit kit) => sections = new Sections(kit.Sections);

    public static Track Read(Kit kit, string file, string text)
    {
        var reader = new TrackReader(kit);
        reader.Follow(TrackLine.Split(file, text), Difficulty.Easy, depth: 0);

        // Things are placed last, because the ground under them also depends on the stretches that follow.
        var (ground, finishX) = reader.plan.Finish();
        List<Spot> spots =
        [
            new(kit.Pieces["start"], 0),
            new(kit.Pieces["finish"], finishX),
            .. reader.things.SelectMany(thing => new ThingLine(thing.Line, thing.Stretch, thing.Group).Place(kit, ground)),
        ];
        var track = new Track(kit, ground, finishX, reader.plan.Ponds, spots);
        return track with { Spots = [.. DecorScatter.Over(track), .. spots] };
    }

    private static Difficulty GroupOf(TrackLine line, Difficulty outer)
    {
        // The higher of the line's own group and the one around it wins, so a plain line in a hard
        // section stays hard. Since "hard" is tested first, "medium" beside it stays unread.
        var own = line.Flag("hard") ? Difficulty.Hard : line.Flag("medium") ? Difficulty.Medium : Difficulty.Easy;
        return own > outer ? own : outer;
    }

    private void Follow(Queue<TrackLine> lines, Difficulty group, int depth)
    {
        while (lines.TryDequeue(out var line))
        {
            if (line.Word == "section")
                sections.Declare(line, lines);
            else if (line.Word == "use")
                Use(line, GroupOf(line, group), depth);
            else if (!plan.TryLay(line))
            {
                // The stretch is captured now, because plan.Current moves on as later lines lay
                // ground. These lines skip the check below, as their terms are read only when
                // ThingLine places them.
                things.Add((line, plan.Current ?? throw line.Mistake($"there is no ground for \"{line.Word}\" yet"), GroupOf(line, group)));
                continue;
            }

            line.CheckAllRead();
        }
    }

    private void Use(TrackLine line, Difficulty group, int depth)
    {
        // The track's own lines are at depth 0, so eight nested uses pass and a ninth stops here,
        // which ends a section that would otherwise expand forever.
        if (depth == DeepestSection)
            throw line.Mistake("the section uses itself");

        // Follow empties the queue it is given, so each use gets a new one.
        Follow(new Queue<TrackLine>(sections.UsedBy(line)), group, depth + 1);
    }
}
