namespace Lanternwake.Engine;

/// <summary>A bus with a master volume. Sources are routed to its groups.</summary>
public sealed class AudioMixer
{
    /// <summary>The level in dB at and below which a mixer is silent.</summary>
    public const float Silence = -80;

    readonly AudioMixerGroup[] groups;

    public AudioMixer(string name, IEnumerable<string> groupPaths)
    {
        Name = name;
        groups = [.. groupPaths.Select(path => new AudioMixerGroup(this, path))];
    }

    public string Name { get; }

    /// <summary>The level in dB; 0 leaves the sound as it is.</summary>
    public float MasterVolume { get; set; }

    internal float Gain => MasterVolume > Silence ? MathF.Pow(10, MasterVolume / 20) : 0;

    /// <summary>The groups whose path starts with a prefix.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string prefix) =>
        Array.FindAll(groups, group => group.Path.StartsWith(prefix, StringComparison.Ordinal));
}

/// <summary>One input of a mixer.</summary>
public sealed record AudioMixerGroup(AudioMixer Mixer, string Path);
