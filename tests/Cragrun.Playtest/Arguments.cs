/*
 * Matches a command line against a verb's usage text once, in the constructor, and keeps the
 * outcome as strings in one dictionary keyed by the names in that usage. The other methods look
 * names up there and parse numbers only when asked, so a malformed number surfaces when the verb
 * reads it. Whatever does not fit ends in a UsageException, which Program turns into exit code 2.
 */
using System.Globalization;

namespace Cragrun.Playtest;

/// <summary>A verb's command line, by the names in its usage: "SCENE" for a plain argument, "--seed" for an option.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> values = [];

    public Arguments(string[] given, string usage)
    {
        // Word 0 is the verb's own name, which the caller has already taken off the given words
        // too.
        var pattern = usage.Split(' ')[1..];
        // Plain names are taken up to the first option: "race LOCATION [--car N] [--idle]" queues
        // only LOCATION. One left unfilled raises no error here, but in Text when it is read.
        var unfilled = new Queue<string>(pattern.TakeWhile(word => word[0] is not ('[' or '-')));
        var words = new Queue<string>(given);
        while (words.TryDequeue(out var word))
        {
            // The closing bracket tells a flag from an option with a value: "[--idle]" is one word
            // of the pattern and stores an empty string, while "[--car" lacks the bracket and
            // takes the next word, whatever it looks like.
            if (pattern.Contains($"[{word}]"))
                values[word] = "";
            else if (word.StartsWith("--", StringComparison.Ordinal) && (pattern.Contains(word) || pattern.Contains($"[{word}")))
                values[word] = words.TryDequeue(out var value) ? value : throw new UsageException($"{word} needs a value.");
            else if (!word.StartsWith("--", StringComparison.Ordinal) && unfilled.TryDequeue(out var name))
                values[name] = word;
            else
                throw new UsageException($"\"{word}\" is not expected.");
        }
    }

    public bool Has(string name) => values.ContainsKey(name);

    public string? Find(string name) => values.GetValueOrDefault(name);

    public string Text(string name) => Find(name) ?? throw new UsageException($"{name} is missing.");

    public T Number<T>(string name)
        where T : INumber<T> => Parse<T>(Text(name));

    /// <summary>
    /// The fallback stands in only for an absent name; a value that is present but malformed still
    /// throws.
    /// </summary>
    public T Number<T>(string name, T fallback)
        where T : INumber<T> => Has(name) ? Number<T>(name) : fallback;

    /// <summary>A new machine with an empty save, as --seed, --language and --size describe it.</summary>
    public PlayOptions Machine()
    {
        var usual = new PlayOptions();
        return usual with
        {
            Seed = Number("--seed", usual.Seed),
            DeviceLanguage = Find("--language") ?? usual.DeviceLanguage,
            Window = Find("--size")?.Split('x') switch
            {
                null => usual.Window,
                [var width, var height] => (Parse<int>(width), Parse<int>(height)),
                _ => throw new UsageException("A size is written as 1280x720."),
            },
        };
    }

    /// <summary>The car that --car and --upgrades describe; what they leave out is as a player has earned it by a level.</summary>
    public Loadout Loadout(int location, int level)
    {
        var earned = Harness.Loadout.EarnedBy(location, level);
        // Each part falls back by itself, so --car alone keeps the earned upgrades.
        var chosen = new Loadout(Number("--car", earned.Car), Number("--upgrades", earned.Upgrades));
        return chosen is { Car: >= 0 and < Cars.Count, Upgrades: >= 0 and <= ProgressManager.CarUpgrades.MaxLevel }
            ? chosen
            : throw new UsageException($"Cars run from 0 to {Cars.Count - 1}, and upgrades from 0 to {ProgressManager.CarUpgrades.MaxLevel}.");
    }

    private static T Parse<T>(string text)
        where T : INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException($"\"{text}\" is not a number.");
}
