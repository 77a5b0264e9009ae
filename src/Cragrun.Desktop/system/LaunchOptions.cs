/*
 * Folds the command line into one immutable record, which starts from defaults and is replaced by
 * an altered copy for each option read.
 */
namespace Cragrun.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, string? Scene = null, bool WantsHelp = false, string? FrameTimes = null)
{
    public const string Usage = """
        Usage: Cragrun [--data-dir DIR] [--scene NAME] [--frame-times FILE]

          --data-dir DIR       keep the save and the log in DIR, not in your application-data folder
          --scene NAME         start in that scene
          --frame-times FILE   write the processor time of each frame's game work to FILE
          --help               show this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; without it, the result
    /// would be relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), Program.Title);

    public static LaunchOptions Parse(ReadOnlySpan<string> arguments)
    {
        var options = new LaunchOptions(DefaultDataFolder);
        // Each pass matches the front of the span and cuts off what it used: 1 for --help, 2 for
        // an option with its value. The arm for a missing value must follow those that take one,
        // since it matches them too. A repeated option overrides the earlier one, and --help does
        // not stop later arguments from being checked.
        while (!arguments.IsEmpty)
        {
            (options, var taken) = arguments switch
            {
                ["--help" or "-h", ..] => (options with { WantsHelp = true }, 1),
                ["--data-dir", { Length: > 0 } folder, ..] => (options with { DataFolder = Path.GetFullPath(folder) }, 2),
                ["--scene", var scene, ..] => (options with { Scene = scene }, 2),
                ["--frame-times", { Length: > 0 } file, ..] => (options with { FrameTimes = Path.GetFullPath(file) }, 2),
                ["--data-dir" or "--scene" or "--frame-times", ..] => throw new LaunchException($"{arguments[0]} needs a value."),
                _ => throw new LaunchException($"Unknown option \"{arguments[0]}\"; try --help."),
            };
            arguments = arguments[taken..];
        }

        return options;
    }
}
