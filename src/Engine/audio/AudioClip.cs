namespace Lanternwake.Engine;

/// <summary>
/// A sound of known length. Its samples (16-bit, interleaved, at <see cref="SoftwareMixer.SampleRate"/>) are rendered on a
/// worker, and only once a device wants them.
/// </summary>
public sealed class AudioClip(string name, float length, int channels, Func<short[]> render)
{
    /// <summary>Clips up to this many seconds stay in memory. Longer ones (music) may be collected once no voice plays them.</summary>
    const float LongestKept = 10;

    readonly WeakReference<Task<short[]>?> rendered = new(null);
    Task<short[]>? kept;

    public string Name => name;

    /// <summary>The length in seconds at pitch 1.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>Starts rendering, unless the samples are there or under way.</summary>
    public Task<short[]> LoadSamples()
    {
        if ((kept ?? (rendered.TryGetTarget(out var alive) ? alive : null)) is { } samples)
            return samples;
        samples = Task.Run(Render);
        if (length <= LongestKept)
            kept = samples;
        else
            rendered.SetTarget(samples);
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
