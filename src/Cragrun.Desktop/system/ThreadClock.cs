using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cragrun.Desktop;

/// <summary>The processor time of the calling thread, to which other programs add nothing. Outside Linux it is the real time.</summary>
internal static class ThreadClock
{
    private const int ThreadTime = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && ReadClock(ThreadTime, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Reading time);

    private readonly record struct Reading(long Seconds, long Nanoseconds);
}
