namespace Lanternwake.Art;

/// <summary>Registers the mixers, the sound effects and the music templates.</summary>
public static class SoundCatalog
{
    public static void Register()
    {
        RegisterMixer("sfxcommon", voices: 12);
        RegisterMixer("music", voices: 2);
        RegisterMixer("Interactions", voices: 2);
    }

    /// <summary>A mixer plays as many sounds at once as it has groups.</summary>
    static void RegisterMixer(string name, int voices) =>
        Resources.Register($"mixer/{name}", () => new AudioMixer(name, Enumerable.Range(1, voices).Select(n => $"{name}/{n}")));
}
