/*
 * Turns one kit declaration into the Piece that will build it. Make chooses by the line's word,
 * and for a hazard passes value 1 on to a second lookup in Mechanisms. Either lookup throws on an
 * unknown word, with a list of accepted ones, so a misspelling stops at the line that holds it.
 */
namespace Cragrun.Scenes;

/// <summary>The words by which a kit declares pieces.</summary>
internal static class PieceKinds
{
    /// <summary>
    /// Keys are what kits write, so renaming one breaks the lines that use it. A key entered twice
    /// raises no error here: the later entry replaces the earlier.
    /// </summary>
    private static readonly Dictionary<string, Func<Declaration, Piece>> Mechanisms = new()
    {
        ["thorns"] = declared => new Thorns(declared),
        ["spikes"] = declared => new Spikes(declared),
        ["saw"] = declared => new Saw(declared),
        ["mine"] = declared => new Mine(declared),
        ["burner"] = declared => new Burner(declared),
        ["wreck"] = declared => new Wreck(declared),
        ["riser"] = declared => new Riser(declared),
        ["crusher"] = declared => new Crusher(declared),
        ["pendulum"] = declared => new Pendulum(declared),
        ["axe"] = declared => new Axe(declared),
        ["gate"] = declared => new Gate(declared),
        ["drawbridge"] = declared => new Drawbridge(declared),
        ["trapdoor"] = declared => new Trapdoor(declared),
        ["mill"] = declared => new Mill(declared),
        ["boulder"] = declared => new Boulder(declared),
        ["faller"] = declared => new Faller(declared),
        ["rockfall"] = declared => new Rockfall(declared),
        ["topple"] = declared => new Topple(declared),
        ["geyser"] = declared => new Geyser(declared),
        ["lifter"] = declared => new Lifter(declared),
        ["floater"] = declared => new Floater(declared),
        ["bird"] = declared => new Bird(declared),
        ["vanish"] = declared => new Vanish(declared),
        ["spinner"] = declared => new Spinner(declared),
        ["rocker"] = declared => new Rocker(declared),
        ["circle"] = declared => new RuneCircle(declared),
    };

    /// <summary>
    /// For a line "hazard saw" the word picks the Hazard arm and value 1, "saw", makes a Saw. The
    /// words water, mood and section are in the error's list but have no arm, so they throw here.
    /// </summary>
    public static Piece Make(Declaration declared) => declared.Line.Word switch
    {
        "decor" => new Decor(declared),
        "prop" => new Prop(declared),
        "pickup" => new Pickup(declared),
        "lesson" => new Lesson(declared),
        "hazard" => Hazard(declared, declared.Line.Value(1, "mechanism")),
        var other => throw declared.Line.Unknown(other, ["decor", "prop", "pickup", "lesson", "hazard", "water", "mood", "section"]),
    };

    private static Piece Hazard(Declaration declared, string mechanism) =>
        Mechanisms.TryGetValue(mechanism, out var make) ? make(declared) : throw declared.Line.Unknown(mechanism, Mechanisms.Keys);
}
