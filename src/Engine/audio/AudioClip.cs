namespace Lanternwake.Engine;

/// <summary>
/// A sound of known length. Its samples (16-bit, interleaved, at <see cref="SoftwareMixer.SampleRate"/>) are rendered on a
/// worker, and only once a device wants them.
/// </summary>
public sealed class AudioClip(string name, float length, int channels, Func<short[]> render)
{
    /// <summary>Clips up to this many seconds stay in memory. Of longer ones (music) only the latest do, and those being played.</summary>
    const float LongestKept = 10;

    /// <summary>
    /// Enough for a run of battles, which goes between three pieces: the stage's, the boss's, and the town's between runs.
    /// Rendering a piece again holds its mix, its notes and its result at once, some 25 MB for a few seconds, far more than
    /// the 5 MB that keeping it costs.
    /// </summary>
    static readonly Task<short[]>?[] latestMusic = new Task<short[]>?[3];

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
        // The latest first: the one asked for moves to the front, and the stalest falls out.
        var at = Array.IndexOf(latestMusic, samples);
        Array.Copy(latestMusic, 0, latestMusic, 1, at < 0 ? latestMusic.Length - 1 : at);
        latestMusic[0] = samples;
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
