using System.Globalization;

namespace Cragrun.Desktop;

/// <summary>
/// Writes down, one line a frame, the processor milliseconds of the game's own work and the scene it was in, and "load" where a
/// scene was left, so that a long frame can be told from a load.
/// </summary>
internal sealed class FrameRecord : IDisposable
{
    public const string LoadLine = "load";

    private readonly StreamWriter file;

    public FrameRecord(string path, Run run)
    {
        file = new StreamWriter(path) { AutoFlush = true };
        run.Stage.SceneUnloaded += () => file.WriteLine(LoadLine);
    }

    public void Add(string scene, double milliseconds) =>
        file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{milliseconds:0.000} {scene}"));

    public void Dispose() => file.Dispose();
}
