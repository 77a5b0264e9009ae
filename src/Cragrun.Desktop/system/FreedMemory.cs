using System.Runtime.InteropServices;

namespace Cragrun.Desktop;

/// <summary>
/// Has the C library give memory back to the system once it is freed. Left to itself, glibc serves a large block that was freed
/// and asked for again from its own heaps thereafter, and keeps an arena of its own for each thread that draws, so that the
/// textures and rasters of a scene left behind stay resident for good.
/// </summary>
internal static partial class FreedMemory
{
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;

    // Blocks this large or larger each have their own mapping, which freeing them unmaps.
    private const int OwnMappingFrom = 256 * 1024;
    private const int Arenas = 2;

    /// <summary>To be called before any thread but the first is started.</summary>
    public static void ReturnToTheSystem()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MmapThreshold, OwnMappingFrom);
            _ = SetOption(ArenaMax, Arenas);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
