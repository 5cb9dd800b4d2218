using System.Collections;

namespace Lanternwake.Game;

// Finer control over the mixers: cross-fades, muting, pausing and levels.
public sealed partial class SFXPlayManager
{
    private const MixerPlayer AllMixers = MixerPlayer.sfxcommon | MixerPlayer.music | MixerPlayer.Interactions;
    private const float FadeStepSeconds = 0.1f;
    private const float InaudibleVolume = 0.01f;

    /// <summary>Fades a source out in steps of game time, stops it and gives it its volume back.</summary>
    public static IEnumerator MuteSourceOverTime(AudioSource source, float seconds)
    {
        var startingVolume = source.Volume;
        while (source.Volume > InaudibleVolume)
        {
            source.Volume = Math.Max(source.Volume - (startingVolume / seconds * FadeStepSeconds), 0);
            yield return Wait.Seconds(FadeStepSeconds);
        }

        source.Stop();
        source.Volume = startingVolume;
    }

    public void PlaySoundOverride(MixerPlayer players, AudioClip clip, float pitch) =>
        ForEach(players, mixer => mixer.OverridePlaySound(clip, pitch));

    public void PlaySoundCombined(MixerPlayer players, AudioClip clip, float pitch) =>
        ForEach(players, mixer => mixer.PlayCombinedSound(clip, pitch));

    /// <summary>Plays a clip and fades out everything else on its mixers.</summary>
    /// <remarks>Without <paramref name="loop"/>, every source keeps the looping that it had.</remarks>
    public void TransitionSound(MixerPlayer players, AudioClip clip, float pitch, float seconds, bool? loop = null) =>
        ForEach(players, mixer =>
        {
            foreach (var other in mixer.MuteAllOverlayPlaySound(clip, pitch, loop))
            {
                this.StartRoutine(MuteSourceOverTime(other, seconds));
            }
        });

    /// <summary>Plays a clip from a node of its own, which is removed when the clip has ended.</summary>
    public void PlaySoundAtLocation(MixerPlayer players, AudioClip clip, Vector3 position)
    {
        var node = Scenes.CreateNode(clip.Name);
        node.Position = position;
        var source = node.Add(new AudioSource { Clip = clip, Group = GetMixer(players)?.GetMixerGroup() });
        source.Play();
        node.StartRoutine(DestroyWhenSilent(source));
    }

    public void Mute(MixerPlayer players = AllMixers) => ForEach(players, static mixer => mixer.Mute());

    public void UnMute(MixerPlayer players = AllMixers) => ForEach(players, static mixer => mixer.UnMute());

    public void PauseAudio() => ForEach(AllMixers, static mixer => mixer.Pause());

    /// <summary>Takes exactly one mixer; a combination of flags matches none.</summary>
    public void PauseAudio(MixerPlayer player) => Array.Find(mixers, mixer => mixer.player == player)?.Pause();

    public void ResumeAudio() => ForEach(AllMixers, static mixer => mixer.Resume());

    /// <inheritdoc cref="PauseAudio(MixerPlayer)"/>
    public void ResumeAudio(MixerPlayer player) => Array.Find(mixers, mixer => mixer.player == player)?.Resume();

    public void AdjustMasterVolume(float level) => ForEach(AllMixers, mixer => mixer.AdjustMasterLevel(level));

    /// <summary>Sets the sources' volume; a request that includes the effects sets the master level of every mixer instead.</summary>
    public void AdjustVolume(MixerPlayer players, float level)
    {
        if (EnumFlags.HasFlag(players, MixerPlayer.sfxcommon))
        {
            AdjustMasterVolume(level);
        }
        else
        {
            ForEach(players, mixer => mixer.AdjustVolume(level));
        }
    }

    public void AddAudioSourceToMixer(MixerPlayer players, AudioSource? source)
    {
        if (source != null)
        {
            GetMixer(players)?.AddSource(source);
        }
    }

    private static IEnumerator DestroyWhenSilent(AudioSource source)
    {
        yield return Wait.Until(() => !source.IsPlaying);
        source.Node.Destroy();
    }
}
