namespace Lanternwake.Game;

/// <summary>Plays all sound, on sources of its own, so that music goes on across scenes and everything obeys the saved volumes.</summary>
public sealed partial class SFXPlayManager : Singleton<SFXPlayManager>
{
    private static readonly string[] mixerPrefixes = ["sfxcommon", "music", "Interactions"];
    private static readonly MixerPlayer[] mixerTypes = [MixerPlayer.sfxcommon, MixerPlayer.music, MixerPlayer.Interactions];
    private static readonly string[] mixerResourceNames = ["sfxcommon", "music", "Interactions"];

    private readonly List<AudioSource> bgmplaylist = [];
    private Mixer[] mixers = [];

    /// <summary>The music that was asked for last; empty after <see cref="StopAllMusic"/>.</summary>
    public string cur_bgm_assetname { get; private set; } = "";

    public void PlaySound(string? clipName, MixerPlayer players) => PlaySound(Assets.LoadSound(clipName), players);

    public void PlaySound(AudioClip? clip, MixerPlayer players) => PlaySound(players, clip);

    public void PlaySound(MixerPlayer players, AudioClip? clip, float pitch = 1, bool loop = false)
    {
        if (clip != null)
        {
            ForEach(players, mixer => mixer.PlaySound(clip, pitch, loop, 1));
        }
    }

    /// <summary>Plays on the mixer's first source, cutting what that played.</summary>
    public void PlaySoundOnlyOne(string? clipName, MixerPlayer players)
    {
        if (Assets.LoadSound(clipName) is { } clip)
        {
            ForEach(players, mixer => mixer.PlaySoundOnlyOne(clip, 1, false, 1));
        }
    }

    /// <summary>Plays a source's clip as an effect. The source's own volume and pitch do not count.</summary>
    public void PlayFromSource(AudioSource source) => PlaySound(MixerPlayer.sfxcommon, source.Clip);

    /// <summary>Loops a piece of music. Asking for the piece that is playing does not restart it.</summary>
    public void PlayMusic(string name)
    {
        if (name == cur_bgm_assetname)
        {
            return;
        }

        StopAllMusic();
        cur_bgm_assetname = name;
        if (Assets.CreateBGM(name) is { } source)
        {
            source.Node.Name = "inst_bgm";
            PlaySound(MixerPlayer.music, source.Clip, loop: true);
            bgmplaylist.Add(source);
        }
    }

    /// <summary>Has a piece made now, which would otherwise start late when it is first asked for.</summary>
    public void PrepareMusic(string name) => _ = Assets.LoadBGM(name)?.LoadSamples();

    public void StopAllMusic()
    {
        bgmplaylist.ForEach(static source => source.Node.Destroy());
        bgmplaylist.Clear();
        cur_bgm_assetname = "";
        StopSound(MixerPlayer.music);
    }

    public void StopSound(MixerPlayer players) => ForEach(players, static mixer => mixer.StopSound());

    /// <summary>Sets the mixers' level from a volume of 0 to 1, linear in dB.</summary>
    public void AdjustMasterLevelConst(MixerPlayer players, float v) => ForEach(players, mixer => mixer.AdjustMasterLevelConst(v));

    public Mixer? GetMixer(MixerPlayer players) => Array.Find(mixers, mixer => EnumFlags.HasFlag(mixer.player, players));

    protected override void OnCreate() => mixers = [.. mixerTypes.Select((_, index) => CreateMixer(index))];

    private Mixer CreateMixer(int index)
    {
        var mixer = new Mixer(mixerTypes[index], Resources.Load<AudioMixer>("mixer/" + mixerResourceNames[index]), mixerPrefixes[index]);
        foreach (var group in mixer.mixerGroups)
        {
            mixer.AddSource(Node.Add(new AudioSource { Group = group }));
        }

        return mixer;
    }

    private void ForEach(MixerPlayer players, Action<Mixer> action)
    {
        foreach (var mixer in mixers)
        {
            if (EnumFlags.HasFlag(mixer.player, players))
            {
                action(mixer);
            }
        }
    }
}
