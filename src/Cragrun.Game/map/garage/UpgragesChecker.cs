namespace Cragrun.Game;

/// <summary>Decides the badges that send the player to the garage.</summary>
public static class UpgragesChecker
{
    public const int AnyCar = -1;

    /// <summary>Whether the coins reach for a level or a ram kit of one car, or of <see cref="AnyCar"/>. Decals do not count.</summary>
    /// <param name="carNum">The car to test.</param>
    /// <param name="ignoreUnBounghtCar">Tests cars that the player does not own as well.</param>
    public static bool IsAnyUpgradeAvailable(int carNum, bool ignoreUnBounghtCar = false) =>
        (carNum < 0 ? Enumerable.Range(0, Cars.Count) : [carNum])
        .Any(car => (ignoreUnBounghtCar || CarDealer.Owns(car)) && new Workshop(car).CanBuyPart);
}
