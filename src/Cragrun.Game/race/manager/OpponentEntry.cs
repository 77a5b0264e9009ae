namespace Cragrun.Game;

/// <summary>One opponent of a level's list: "4_2" is model 4 at difficulty 2.</summary>
public readonly record struct OpponentEntry(char Model, int Difficulty)
{
    public static string TemplateName(int location, char model) => $"Car_Enemy_{location}_{model}";

    /// <summary>Reads entries separated by commas. An empty text is a race alone.</summary>
    public static OpponentEntry[] ParseList(string enemies) => enemies.Length == 0 ? [] : [.. enemies.Split(',').Select(Parse)];

    private static OpponentEntry Parse(string entry) => entry is [var model, _, >= '0' and <= '9' and var digit, ..]
        ? new OpponentEntry(model, digit - '0')
        : throw new ContentException($"The level table's opponent \"{entry}\" is not a model, a separator and a digit, as in \"1_2\".");
}
