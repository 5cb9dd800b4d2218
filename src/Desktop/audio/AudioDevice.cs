using Lanternwake.Engine;

namespace Lanternwake.Desktop;

/// <summary>
/// Streams the engine's mixer to the sound device. It is fed from its own thread, so that music goes on while a screen is being
/// built; MonoGame's own streaming sound can be fed only between frames.
/// </summary>
public sealed class AudioDevice : IDisposable
{
    // Six blocks of 12 ms: enough to ride out a late wake-up, and soon enough for the sound of a tap.
    const int BlockCount = 6;
    const int BlockFrames = 384;
    static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(8);

    readonly SoftwareMixer mixer = new();
    readonly short[] block = new short[BlockFrames * SoftwareMixer.Channels];
    readonly nint device;
    readonly nint context;
    readonly Thread feeder;
    volatile bool closing;

    AudioDevice(nint device, nint context)
    {
        (this.device, this.context) = (device, context);
        SoftwareMixer.Current = mixer;
        feeder = new Thread(Feed) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>Opens the default device; without one the game goes on silently.</summary>
    public static AudioDevice? TryOpen()
    {
        Alsa.SilenceComplaints();
        try
        {
            if (OpenAl.OpenDevice(0) is var device and not 0)
            {
                if (OpenAl.CreateContext(device, 0) is var context and not 0)
                    return new AudioDevice(device, context);
                OpenAl.CloseDevice(device);
            }

            Log.Info("No sound device: the game is silent.");
        }
        catch (DllNotFoundException exception)
        {
            Log.Warning($"No sound library: the game is silent. {exception.Message}");
        }

        return null;
    }

    public void Dispose()
    {
        if (closing)
            return;
        closing = true;
        SoftwareMixer.Current = null;
        feeder.Join();
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }

    void Feed()
    {
        OpenAl.MakeContextCurrent(context);
        OpenAl.GenSources(1, out var source);
        var buffers = new uint[BlockCount];
        OpenAl.GenBuffers(buffers.Length, buffers);
        foreach (var buffer in buffers)
            Queue(source, buffer);

        while (!closing)
        {
            Refill(source);
            Thread.Sleep(FeedInterval);
        }

        OpenAl.DeleteSources(1, ref source);
        OpenAl.DeleteBuffers(buffers.Length, buffers);
    }

    void Refill(uint source)
    {
        // The state is read first: a source that ran dry must be rid of its old blocks before it starts again, or it repeats them.
        OpenAl.GetSource(source, OpenAl.SourceState, out var state);
        OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var played);
        for (var i = 0; i < played; i++)
        {
            OpenAl.UnqueueBuffers(source, 1, out var buffer);
            Queue(source, buffer);
        }

        if (state != OpenAl.Playing)
            OpenAl.Play(source);
    }

    void Queue(uint source, uint buffer)
    {
        mixer.Read(block);
        OpenAl.BufferData(buffer, OpenAl.FormatStereo16, block, block.Length * sizeof(short), SoftwareMixer.SampleRate);
        OpenAl.QueueBuffers(source, 1, ref buffer);
    }
}
