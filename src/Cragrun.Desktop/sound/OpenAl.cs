/*
 * Declares the native calls and constants that stream sound through one source. A device is opened
 * first, then a context is created on it and made current; the source and buffer calls act on that
 * current context. Teardown runs the other way.
 */
using System.Runtime.InteropServices;

namespace Cragrun.Desktop;

/// <summary>The framework's own copy of OpenAL. It is called directly, because the wrapper refills streams only between frames.</summary>
internal static partial class OpenAl
{
    /// <summary>
    /// Left and right samples alternate, two bytes each, so a frame takes four bytes.
    /// </summary>
    public const int StereoSixteenBit = 0x1103;
    /// <summary>
    /// This and BuffersProcessed are properties to ask GetSource for; Playing is one of the values
    /// that SourceState can have.
    /// </summary>
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;

    private const string Library = "openal";

    /// <summary>
    /// A null name asks for the default device, and a result of 0 means that none was opened.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial void CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, nint attributes);

    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial void MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    /// <summary>
    /// The single out parameter has room for one name, so the count must be 1.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void CreateSources(int count, out uint source);

    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, in uint source);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void CreateBuffers(int count, Span<uint> buffers);

    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, ReadOnlySpan<uint> buffers);

    /// <summary>
    /// Takes its size in bytes, not samples, and copies the data, so the caller may reuse the array
    /// at once.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void SetBufferData(uint buffer, int format, ReadOnlySpan<short> samples, int bytes, int sampleRate);

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void QueueBuffers(uint source, int count, in uint buffer);

    /// <summary>
    /// Only buffers that have finished playing can be taken back, so ask for BuffersProcessed
    /// first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void UnqueueBuffers(uint source, int count, out uint buffer);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void GetSource(uint source, int property, out int value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(uint source);
}
