namespace Lanternwake.Engine;

/// <summary>
/// A sound of known length. Its samples (16-bit, interleaved, at <see cref="SoftwareMixer.SampleRate"/>) are rendered on a
/// worker, and only once a device wants them.
/// </summary>
public sealed class AudioClip(string name, float length, int channels, Func<short[]> render)
{
    /// <summary>Clips up to this many seconds stay in memory. Of longer ones (music) only the latest do, and those being played.</summary>
    const float LongestKept = 10;

    /// <summary>Enough for a run of battles, which goes back and forth between two pieces.</summary>
    static readonly Task<short[]>?[] latestMusic = new Task<short[]>?[2];

    readonly WeakReference<Task<short[]>?> rendered = new(null);
    Task<short[]>? kept;

    public string Name => name;

    /// <summary>The length in seconds at pitch 1.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>Starts rendering, unless the samples are there or under way.</summary>
    public Task<short[]> LoadSamples()
    {
        if (length <= LongestKept)
            return kept ??= Task.Run(Render);
        if (!rendered.TryGetTarget(out var samples))
            rendered.SetTarget(samples = Task.Run(Render));
        if (latestMusic[0] != samples)
            (latestMusic[0], latestMusic[1]) = (samples, latestMusic[0]);
        return samples;
    }

    // A clip that cannot be rendered is reported, and plays as silence.
    short[] Render()
    {
        try
        {
            return render();
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Exception(exception));
            return [];
        }
    }
}
