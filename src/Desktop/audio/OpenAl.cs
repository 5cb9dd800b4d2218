/*
 * Binds the OpenAL calls with which AudioDevice plays the mixer's blocks. The device is opened and
 * its context made current before sources and buffers are generated, since the calls on those act
 * on the current context. Buffers then go round: filled, queued, played, unqueued, filled again.
 */
using System.Runtime.InteropServices;

namespace Lanternwake.Desktop;

/// <summary>The few calls of OpenAL that one streaming source needs. The library comes with MonoGame.</summary>
internal static class OpenAl
{
    public const int FormatStereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;

    const string Library = "openal";

    /// <summary>
    /// A name of 0 asks for the default device; a result of 0 means that none opened.
    /// </summary>
    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(nint name);

    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern byte CloseDevice(nint device);

    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, nint attributes);

    [DllImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static extern byte MakeContextCurrent(nint context);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    /// <summary>
    /// The out parameter has room for one name, so count must be 1.
    /// </summary>
    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void GenSources(int count, out uint source);

    [DllImport(Library, EntryPoint = "alDeleteSources")]
    public static extern void DeleteSources(int count, ref uint source);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void GenBuffers(int count, [Out] uint[] buffers);

    [DllImport(Library, EntryPoint = "alDeleteBuffers")]
    public static extern void DeleteBuffers(int count, uint[] buffers);

    /// <summary>
    /// The size is in bytes, not samples: 768 shorts are 1536 bytes. OpenAL copies the samples, so
    /// the caller may reuse the array at once.
    /// </summary>
    [DllImport(Library, EntryPoint = "alBufferData")]
    public static extern void BufferData(uint buffer, int format, short[] samples, int bytes, int sampleRate);

    [DllImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static extern void QueueBuffers(uint source, int count, ref uint buffer);

    /// <summary>
    /// Gives back the oldest buffer first, and only one that has been played, so BuffersProcessed
    /// is asked beforehand.
    /// </summary>
    [DllImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static extern void UnqueueBuffers(uint source, int count, out uint buffer);

    [DllImport(Library, EntryPoint = "alGetSourcei")]
    public static extern void GetSource(uint source, int parameter, out int value);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void Play(uint source);
}
