namespace Cragrun.Game;

/// <summary>
/// Spins that are paid for and have not paid out. They are stored with their charge, so a spin outlasts its window and the run;
/// its sector is stored once drawn, so quitting does not buy another draw.
/// </summary>
public static class OwedSpins
{
    private const string CountKey = "fortuneOwedSpins";
    private const string SectorKey = "fortuneOwedSector";

    public static bool Any => Count > 0;

    /// <summary>Where the oldest owed spin lands, once that is drawn.</summary>
    public static int? Sector
    {
        get => Store.Has(SectorKey) ? Store.GetInt(SectorKey) : null;
        set
        {
            if (Any && value is { } sector) Store.SetInt(SectorKey, sector);
            else Store.Delete(SectorKey);
        }
    }

    private static int Count => Math.Max(0, Store.GetInt(CountKey));

    public static void Add() => Store.SetInt(CountKey, Count + 1);

    /// <summary>Strikes off the spin whose sector was drawn, if it is not struck off already.</summary>
    public static void Settle()
    {
        if (Sector is null) return;

        Store.SetInt(CountKey, Count - 1);
        Sector = null;
    }
}
