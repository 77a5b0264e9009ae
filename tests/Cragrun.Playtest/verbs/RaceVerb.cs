/*
 * Runs one race from the command line and turns its report into a verdict. Run checks the location
 * and level, picks a driver, and hands Drive an optional callback from Photographer that saves
 * pictures as the car advances. Faults are printed one by one before the verdict.
 */
namespace Cragrun.Playtest;

/// <summary>Drives one level, with pictures along the track if asked.</summary>
internal sealed class RaceVerb : IVerb
{
    /// <summary>A little less than the width of the view, so that the pictures show all of the track.</summary>
    private const float UsualShotGap = 45;

    public string Usage => "race LOCATION LEVEL [--car N] [--upgrades N] [--idle] [--first-week] [--seed N] [--shots DIR] [--every UNITS] [--size WxH]";

    public Verdict Run(Arguments arguments)
    {
        var (location, level) = (arguments.Number<int>("LOCATION"), arguments.Number<int>("LEVEL"));
        if (location is < 1 or > Locations.Count || level is < 1 or > Locations.LevelCount)
            throw new UsageException($"There are {Locations.Count} locations of {Locations.LevelCount} levels.");

        var loadout = arguments.Loadout(location, level);
        using var game = Play.Race(location, level, loadout, options: arguments.Machine());
        var folder = arguments.Find("--shots");
        var photographer = folder is null ? null : Photographer(game, folder, arguments.Number("--every", UsualShotGap));
        var isIdle = arguments.Has("--idle");
        // If both options are given, --idle wins over --first-week.
        IDriver driver = isIdle ? new IdleDriver() : arguments.Has("--first-week") ? new FirstWeekDriver(arguments.Machine().Seed) : new SkilledDriver();
        var report = game.Drive(driver, photographer);
        if (folder is not null)
            game.Screenshot(Path.Combine(folder, $"{Stage.SceneName}_end.png"));

        foreach (var fault in report.Faults)
            Console.WriteLine($"Fault: {fault}");
        // An idle driver need not finish, but a fault fails the race for any driver.
        return new Verdict(!report.Faults.Any() && (isIdle || report.Outcome == RaceOutcome.Finished), $"{location}-{level} {loadout}: {report}");
    }

    /// <summary>Takes a picture after each stretch, named by the distance from the start.</summary>
    private static Action Photographer(Play game, string folder, float gap)
    {
        var race = game.Manager;
        // Lets the first call take a picture whatever the distance.
        var next = float.NegativeInfinity;
        return () =>
        {
            // A car behind the start counts as being at 0.
            var distance = Math.Max(0, race.car.Position.X - race.start.Position.X);
            if (distance < next)
                return;
            game.Screenshot(Path.Combine(folder, $"{Stage.SceneName}_{(int)distance:0000}.png"));
            // Counted from where this picture was taken: with a gap of 45, one at 45.6 puts the
            // next at 90.6. Rolling back over ground already covered takes none.
            next = distance + gap;
        };
    }
}
