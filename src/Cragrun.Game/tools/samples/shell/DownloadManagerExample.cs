namespace Cragrun.Game;

/// <summary>A button that downloads the level table of the user's remote folder into the log.</summary>
public sealed class DownloadManagerExample : Component
{
    private static string _url => ConfigSettings.Instance.httpAddress is { Length: > 0 } folder ? folder + "LevelData.xml" : "";

    protected override void OnFrame()
    {
        if (Overlay.Current.Button(10, 10, 100, 75, "Start"))
            DownloadManager.InitWithUrl(_url, SomeCallback);
    }

    private static void SomeCallback(string result) => Log.Info($"Downloaded = {result}");
}
