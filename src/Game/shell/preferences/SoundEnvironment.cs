namespace Lanternwake.Game;

/// <summary>The two saved volumes, from 0 to 1. Saving one does not change what is heard: the caller also sets the mixer.</summary>
public static class SoundEnvironment
{
    public const string PPKEY_Volume_BGM = PPKEYNameCatalog.Volume_BGM;
    public const string PPKEY_Volume_Sound = PPKEYNameCatalog.Volume_Sound;

    public static float Volume_BGM
    {
        get => Read(PPKEY_Volume_BGM);
        set => Write(PPKEY_Volume_BGM, value);
    }

    public static float Volume_Sound
    {
        get => Read(PPKEY_Volume_Sound);
        set => Write(PPKEY_Volume_Sound, value);
    }

    private static float Read(string key)
    {
        if (!Preferences.Has(key))
        {
            Write(key, 1);
        }

        return Preferences.GetFloat(key, 1);
    }

    private static void Write(string key, float volume)
    {
        Preferences.Set(key, Math.Clamp(volume, 0, 1));
        Preferences.Save();
    }
}
