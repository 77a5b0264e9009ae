using System.Runtime.InteropServices;

namespace Cragrun.Engine;

/// <summary>What the game may ask of the system it runs on.</summary>
public sealed class AppServices(RunSetup setup, RunLog log)
{
    public string DataFolder => setup.DataFolder;

    /// <inheritdoc cref="RunSetup.DeviceLanguage"/>
    public string DeviceLanguage => setup.DeviceLanguage;

    public string Version { get; } = typeof(AppServices).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>What kind of machine the game runs on.</summary>
    public string DeviceModel { get; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>The graphics device that draws the game, as the host names it; empty without one.</summary>
    public string GraphicsDeviceName { get; set; } = "";

    /// <summary>The operating system's name and version.</summary>
    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Asks the host to keep the screen from sleeping.</summary>
    public bool KeepScreenAwake { get; set; }

    /// <summary>The host ends the run after the frame in which this is set.</summary>
    public bool IsQuitting { get; private set; }

    public void Quit() => IsQuitting = true;

    /// <summary>Opens a web page or a new mail. Any other kind of address is refused.</summary>
    public void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            setup.OpenAddress?.Invoke(uri);
        else
            log.Warning($"\"{address}\" is not a web or mail address.");
    }
}
