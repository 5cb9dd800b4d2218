namespace Lanternwake.Game;

/// <summary>One mixer with its fixed pool of sources: one for each of its groups, so that many sounds play at once.</summary>
public sealed class Mixer
{
    private const float LevelDropPerSource = 0.03f;

    public readonly MixerPlayer player;
    public readonly AudioMixer? mixer;
    public readonly string groupPrefix;
    public readonly List<AudioSource> sources = [];

    /// <summary>The level in dB that the mixer had at start-up.</summary>
    public readonly float startingVolume;

    public float sliderValue = 1;

    /// <summary>Without a mixer asset there are no groups, and nothing plays.</summary>
    public Mixer(MixerPlayer player, AudioMixer? mixer, string groupPrefix)
    {
        (this.player, this.mixer, this.groupPrefix) = (player, mixer, groupPrefix);
        mixerGroups = mixer?.FindMatchingGroups(groupPrefix) ?? [];
        startingVolume = mixer?.MasterVolume ?? 0;
    }

    public AudioMixerGroup[] mixerGroups { get; }

    private AudioSource? FirstIdle => sources.Find(static source => !source.IsPlaying);

    public void AddSource(AudioSource source) => sources.Add(source);

    public AudioMixerGroup? GetMixerGroup() => mixerGroups.FirstOrDefault();

    /// <summary>Plays on the first idle source. The sound is dropped when all are busy.</summary>
    public void PlaySound(AudioClip clip, float pitch, bool loop, float volume) => Play(FirstIdle, clip, pitch, loop, volume);

    /// <summary>Plays on the first source, cutting what that played.</summary>
    public void PlaySoundOnlyOne(AudioClip clip, float pitch, bool loop, float volume) =>
        Play(sources.FirstOrDefault(), clip, pitch, loop, volume);

    /// <summary>When all sources are busy, plays on top of the one whose pitch is nearest.</summary>
    public void PlayCombinedSound(AudioClip clip, float pitch)
    {
        var idle = FirstIdle;
        idle?.Pitch = pitch;
        (idle ?? sources.MinBy(source => Math.Abs(source.Pitch - pitch)))?.PlayOneShot(clip);
    }

    /// <summary>When all sources are busy, cuts the one with the most time left. Returns the source used.</summary>
    public AudioSource? OverridePlaySound(AudioClip clip, float pitch)
    {
        if ((FirstIdle ?? sources.MaxBy(static busy => (busy.Clip?.Length ?? 0) - busy.Position)) is not { } source)
        {
            return null;
        }

        source.Stop();
        Play(source, clip, pitch, source.Loop, source.Volume);
        return source;
    }

    /// <summary>Plays as <see cref="OverridePlaySound"/> does and returns the other sources, for the caller to fade out.</summary>
    /// <remarks>With <paramref name="loop"/> given, the chosen source loops as it says and no other does.</remarks>
    public List<AudioSource> MuteAllOverlayPlaySound(AudioClip clip, float pitch, bool? loop = null)
    {
        var chosen = OverridePlaySound(clip, pitch);
        if (loop is { } loops)
        {
            sources.ForEach(source => source.Loop = loops && source == chosen);
        }

        return sources.FindAll(source => source != chosen);
    }

    public void StopSound() => sources.ForEach(static source => source.Stop());

    public void Pause() => sources.ForEach(static source => source.Pause());

    public void Resume() => sources.ForEach(static source => source.Resume());

    public void Mute() => sources.ForEach(static source => source.Mute = true);

    public void UnMute() => sources.ForEach(static source => source.Mute = false);

    public void AdjustVolume(float level) => sources.ForEach(source => source.Volume = level);

    /// <summary>Scales the starting level by a factor, less an adjustment that is not remembered.</summary>
    public void AdjustMasterLevel(float volume, float adjustment = 0)
    {
        sliderValue = volume;
        mixer?.MasterVolume = Math.Max(startingVolume + (20 * MathF.Log10(Math.Max(volume - adjustment, 0))), AudioMixer.Silence);
    }

    /// <summary>Lowers the level a little for each source that plays, when several do.</summary>
    public void AutoAdjustMasterLevels()
    {
        var playing = sources.Count(static source => source.IsPlaying);
        AdjustMasterLevel(sliderValue, playing > 1 ? playing * LevelDropPerSource : 0);
    }

    /// <summary>Sets the level from a volume of 0 to 1, linear in dB.</summary>
    public void AdjustMasterLevelConst(float v) => mixer?.MasterVolume = float.Lerp(AudioMixer.Silence, 0, Math.Clamp(v, 0, 1));

    private static void Play(AudioSource? source, AudioClip clip, float pitch, bool loop, float volume)
    {
        if (source != null)
        {
            (source.Loop, source.Pitch, source.Clip, source.Volume) = (loop, pitch, clip, volume);
            source.Play();
        }
    }
}
