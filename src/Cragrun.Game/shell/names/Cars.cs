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
}
