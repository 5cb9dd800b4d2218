/*
 * Runs App.AppInit against prepared preferences and checks what the application takes from them:
 * language, quality, volumes, captions and account settings. The driver starts without an account
 * and the constructor installs the simulated platform, but neither initialises the application. A
 * test therefore stores its values first and calls AppInit itself, since later changes would come
 * after they are read.
 */
using Lanternwake.Desktop;

namespace Lanternwake.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Begin.Nothing);

    public StartUpTests() => SimulatedPlatform.Install();

    public void Dispose()
    {
        // The system language is static and would otherwise carry over into the next test.
        Application.SystemLanguage = "en";
        game.Dispose();
    }

    [Theory]
    [InlineData("ko", ELanguage.Korean)]
    [InlineData("ja", ELanguage.Japanese)]
    [InlineData("fr", ELanguage.English)]
    public void TheFirstRunSavesTheDevicesLanguage(string device, ELanguage expected)
    {
        Preferences.Delete(PPKEYNameCatalog.CurrentLanguage);
        Application.SystemLanguage = device;

        Assert.True(App.AppInit());
        // Only the first call initialises; a repeated one reports false and leaves the language as
        // it was set.
        Assert.False(App.AppInit());
        Assert.Equal(expected, App.Language);
        Assert.Equal((int)expected, Preferences.GetInt(PPKEYNameCatalog.CurrentLanguage, -1));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 0)]
    [InlineData(-1, 0)]
    public void AQualityOutOfRangeIsUsedAsTheFirstAndNotRewritten(int stored, int applied)
    {
        Preferences.Set(PPKEYNameCatalog.CurrentQual, stored);
        App.AppInit();

        Assert.Equal((applied, stored), (Application.QualityLevel, Preferences.GetInt(PPKEYNameCatalog.CurrentQual)));
    }

    [Fact]
    public void TheSavedVolumesSetTheMixersLinearlyInDecibels()
    {
        SoundEnvironment.Volume_BGM = 0.5f;
        SoundEnvironment.Volume_Sound = -0.2f;
        App.AppInit();

        var levels = Enum.GetValues<MixerPlayer>().Select(player => SFXPlayManager.Instance.GetMixer(player)!.mixer!.MasterVolume);
        // A volume from 0 to 1 maps onto -80 to 0 dB, so 0.5 gives -80 + 0.5 * 80 = -40. The
        // volume of -0.2 counts as 0 and gives -80, not -96.
        Assert.Equal([-80, -40, -80], levels);
    }

    /// <summary>
    /// A name must match in case, and a number is refused although Enum.Parse would accept one.
    /// </summary>
    [Theory]
    [InlineData("English")]
    [InlineData("german")]
    [InlineData("7")]
    public void ChoosingTheSameOrAnUnknownLanguageChangesNothing(string name)
    {
        App.AppInit();
        App.ChangeLang(name);

        Assert.Equal((ELanguage.English, 0), (App.Language, UI.PopupCount));
    }

    [Fact]
    public void EveryBuiltInCaptionHasEveryLanguage()
    {
        App.AppInit();

        var languages = Enum.GetValues<ELanguage>();
        Assert.All(App.ST_Cap_Data.captions, row => Assert.All(languages, language => Assert.NotEmpty(row.TextIn(language))));
        // A missing key comes back marked with @ so that it can be seen on screen, and is reported
        // as one defect.
        Assert.Single(game.CollectDefects(() => Assert.Equal("@nosuchkey", App.GetSystemCaption("nosuchkey"))));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("""{"go":null,"helpfirsts":null,"unknown":1}""")]
    public void DamagedAccountSettingsGiveTheDefaults(string stored) =>
        Assert.Equal(Json.Serialize(new AccountLocalConfig()), Json.Serialize(AccountLocalConfig.Parse(stored)));
}
