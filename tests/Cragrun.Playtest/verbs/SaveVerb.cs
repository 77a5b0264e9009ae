/*
 * Reaches the asked level in an empty game whose store is held in memory, equips the car earned by
 * then, and copies that store to the given folder. The arguments are checked before the game
 * starts, so a bad location or level ends the verb with nothing written.
 */
namespace Cragrun.Playtest;

/// <summary>Writes a save for the game's own window, in which a level is open with the car earned by then.</summary>
internal sealed class SaveVerb : IVerb
{
    public string Usage => "save DIR LOCATION LEVEL";

    public Verdict Run(Arguments arguments)
    {
        var (folder, location, level) = (arguments.Text("DIR"), arguments.Number<int>("LOCATION"), arguments.Number<int>("LEVEL"));
        if (location is < 1 or > Locations.Count || level is < 1 or > Locations.LevelCount)
            throw new UsageException($"There are {Locations.Count} locations of {Locations.LevelCount} levels.");

        var disk = new MemoryStoreFile();
        using (Play.Empty(new PlayOptions { Disk = disk }))
        {
            Saves.Reach(location, level);
            Saves.Current.levels.isTurnire = location == Locations.Nemesis;
            var loadout = Loadout.EarnedBy(location, level);
            loadout.Equip();
            // Progress has to be saved before the memory disk's contents are copied out below.
            ProgressManager.SaveAll();
            Directory.CreateDirectory(folder);
            new DiskStoreFile(folder).Write(disk.Contents);
            return new Verdict(Passed: true, $"{location}-{level} is open in {folder}, in {loadout}.");
        }
    }
}
