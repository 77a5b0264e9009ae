using System.Runtime.InteropServices;

namespace Cragrun.Desktop;

/// <summary>The few calls into the framework's own copy of SDL that the framework does not pass on.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    public delegate int EventWatch(nint userData, in SdlEvent next);

    /// <summary>Whether windows can be seen. Without a display SDL carries on with a driver that shows nothing.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Sets the hints that SDL reads as it starts.</summary>
    public static void Configure()
    {
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Trying Wayland where there is none prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SetHint("SDL_VIDEODRIVER", "x11,offscreen");
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_GetScancodeFromName", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ScancodeOf(string keyName);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    public static unsafe void SetIcon(nint window, Raster icon)
    {
        const uint Rgba = 0x16762004;
        fixed (uint* corner = &icon.Row(icon.Gutter)[icon.Gutter])
        {
            var surface = CreateSurface(corner, icon.Width, icon.Height, depth: 32, pitch: icon.Row(0).Length * sizeof(uint), Rgba);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    /// <summary>The name of the graphics device that draws the window, as its driver gives it; empty when it gives none.</summary>
    public static unsafe string GraphicsDeviceName()
    {
        const uint Renderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, nint>)GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8(getString(Renderer)) ?? "";
    }

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetProcAddress(string name);

    /// <summary>A window with a message and one button, which returns once it is closed; nothing happens where none can be shown.</summary>
    public static void ShowMessage(string title, string message)
    {
        const uint Information = 0x40;
        _ = ShowSimpleMessageBox(Information, title, message, 0);
    }

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static unsafe partial nint CreateSurface(uint* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);
}
