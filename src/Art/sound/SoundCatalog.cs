namespace Lanternwake.Art;

/// <summary>Registers the mixers, the sound effects and the music templates.</summary>
internal static class SoundCatalog
{
    public static void Register()
    {
        RegisterMixer("sfxcommon", voices: 12);
        RegisterMixer("music", voices: 2);
        RegisterMixer("Interactions", voices: 2);
        SoundEffects.Register();
        foreach (var tune in Songbook.Tunes)
            RegisterMusic(new AudioClip(tune.Name, tune.Length, Tape.Channels, tune.Render));
    }

    /// <summary>A mixer plays as many sounds at once as it has groups.</summary>
    static void RegisterMixer(string name, int voices) =>
        Resources.Register($"mixer/{name}", () =>
        {
            var mixer = new AudioMixer(name, Enumerable.Range(1, voices).Select(n => $"{name}/{n}"));
            Runtime.Resetting += () => mixer.MasterVolume = 0;
            return mixer;
        });

    /// <summary>A music template only carries its clip; the sound manager plays it on a source of its own.</summary>
    static void RegisterMusic(AudioClip clip) =>
        Resources.RegisterTemplate($"BGM/{clip.Name}", () => new Node().Add(new AudioSource { Clip = clip, Loop = true }).Node);
}
