namespace Cragrun.Game;

/// <summary>The numbering of the world: six locations, each with nine numbered levels and four bonus levels.</summary>
public static class Locations
{
    public const int Egypt = 1;
    public const int Pompei = 2;
    public const int Antarctica = 3;
    public const int Transylvania = 4;

    /// <summary>The tournament.</summary>
    public const int Nemesis = 5;

    public const int Necropolis = 6;
    public const int Count = 6;

    /// <summary>The last numbered level of a location; the ones after it are bonus levels.</summary>
    public const int BossLevel = 9;

    public const int LevelCount = 13;

    private static readonly string[] Titles = ["EGYPT", "POMPEI", "ANTARCTICA", "TRANSYLVANIA", "NEMESIS", "NECROPOLIS"];

    /// <summary>The location's name, which is also its key in the text table.</summary>
    public static string Title(int location) => Titles[location - 1];

    /// <summary>The location's place in the order the player sees, in which the tournament comes last.</summary>
    public static int ShownOrder(int location) => location switch
    {
        Nemesis => Necropolis,
        Necropolis => Nemesis,
        _ => location,
    };

    /// <summary>The location that opens when this one's boss is beaten, if any does.</summary>
    public static int? OpenedByBossOf(int location) => location switch
    {
        < Transylvania => location + 1,
        Transylvania => Necropolis,
        _ => null,
    };
}
