using System.ComponentModel;
using System.Diagnostics;

namespace Cragrun.Desktop;

/// <summary>Hands a web or mail address to the program the player has chosen for it. No command interpreter sees the address.</summary>
internal sealed class SystemOpener(Action<LogEntry> log)
{
    public void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            log(new LogEntry(LogLevel.Warning, $"{address} cannot be opened: {failure.Message}"));
        }
    }
}
