namespace Lanternwake.Game;

// Frame rate, quality and volumes.
public sealed partial class AppFacader
{
    private const float FrameRateDelay = 0.1f;
    private const int FullFrameRate = 60;
    private const int HalfFrameRate = 30;

    private static GraphicOption Graphics => Account.AccountLocalConfig_Get().go;

    /// <summary>Applies the account's frame-rate option a moment later.</summary>
    public void SetFPS()
    {
        // Read now: the account may be gone by then.
        var option = Graphics.fpsidx;
        this.After(FrameRateDelay, () =>
        {
            Application.VSyncCount = (int)option + 1;
            Application.TargetFrameRate = option == GraphicOption.FPSIDX.Full ? FullFrameRate : HalfFrameRate;
        });
    }

    /// <summary>Saves the other frame-rate option and returns it. The next <see cref="SetFPS"/> applies it.</summary>
    public int ChangeFPS()
    {
        var next = Graphics.fpsidx + 1;
        return ChangeFPSChoose((int)(next >= GraphicOption.FPSIDX.Max ? GraphicOption.FPSIDX.Full : next));
    }

    public int ChangeFPSChoose(int fi)
    {
        Graphics.fpsidx = (GraphicOption.FPSIDX)fi;
        Account.AccountLocalConfig_Save();
        return fi;
    }

    /// <summary>Takes the name and index that the settings list reports; only the index counts.</summary>
    public void ChangeQuality(string text, int value) => ApplyAndSaveQuality(value);

    private static void ApplyAndSaveQuality(int level)
    {
        Application.QualityLevel = level;
        Preferences.Set(PPKEYNameCatalog.CurrentQual, Application.QualityLevel);
        Preferences.Save();
    }

    private static void RestoreQuality()
    {
        if (!Preferences.Has(PPKEYNameCatalog.CurrentQual))
        {
            ApplyAndSaveQuality(0);
            return;
        }

        var level = Preferences.GetInt(PPKEYNameCatalog.CurrentQual);
        Application.QualityLevel = level >= 0 && level < Application.QualityNames.Count ? level : 0;
    }

    private static void RestoreVolumes()
    {
        SFXPlayManager.Instance.AdjustMasterLevelConst(MixerPlayer.music, SoundEnvironment.Volume_BGM);
        SFXPlayManager.Instance.AdjustMasterLevelConst(MixerPlayer.sfxcommon | MixerPlayer.Interactions, SoundEnvironment.Volume_Sound);
    }
}
