/*
 * Binds the native OpenAL calls that SoundDevice streams through. The alc calls open a device and
 * a context as opaque handles, where 0 means none, and the al calls work on sources and buffers
 * named by uint. The al calls act on the current context, so MakeContextCurrent has to come before
 * them. GetSource takes the property constants below and writes its answer to an out value.
 */
using System.Runtime.InteropServices;

namespace Tarrowfell.Desktop;

/// <summary>Calls to the OpenAL library that MonoGame ships, whose own streaming only moves on with the frames.</summary>
internal static partial class OpenAl
{
    /// <summary>
    /// Two interleaved 16-bit samples, left and right, so one frame takes 4 bytes.
    /// </summary>
    public const int Stereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    private const string Library = "openal";

    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial byte CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, nint attributes);

    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial byte MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void GenSources(int count, out uint source);

    /// <summary>
    /// The reference reaches a single name, so count must be 1, as with the other calls here that
    /// take one uint by reference.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, in uint source);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenBuffers(int count, Span<uint> buffers);

    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, ReadOnlySpan<uint> buffers);

    /// <summary>
    /// The size is in bytes, not samples. OpenAL copies the data before it returns, so the caller
    /// may overwrite its array at once.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void BufferData(
        uint buffer,
        int format,
        ReadOnlySpan<short> data,
        int bytes,
        int rate
    );

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void QueueBuffers(uint source, int count, in uint buffer);

    /// <summary>
    /// Gives back the oldest buffers first, and only those already played.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void UnqueueBuffers(uint source, int count, out uint buffer);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void GetSource(uint source, int property, out int value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(uint source);
}
