namespace Cragrun.Game;

/// <summary>The car numbers, by which the save and the tables are indexed.</summary>
public static class Cars
{
    public const int Starter = 0;
    public const int Predator = 1;
    public const int Alien = 2;
    public const int Dragon = 3;

    /// <summary>The car that the tournament lends, and gives to its winner.</summary>
    public const int Defender = 4;

    public const int Rhino = 5;
    public const int Count = 6;

    private static readonly string[] Titles = ["MONSTRO", "PREDATOR", "ALIEN", "DRAGON", "DEFENDER", "RHINO"];

    /// <summary>The car's name, which is also its key in the text table.</summary>
    public static string Title(int car) => Titles[car];

    /// <summary>The car is sold with every upgrade fitted, and takes no decals.</summary>
    public static bool ComesComplete(int car) => car is Alien or Dragon;
}
