/*
 * Works the settings by taps and checks what reaches Application, the sound, Preferences and the
 * account. In the first class xUnit's new instance for each case gives it a fresh game: the field
 * starts it, the constructor opens the settings and Dispose ends it. The second class starts the
 * game inside its test, because there the language must be set before the start. A language chosen
 * in the settings takes a confirmation and leads back to the title, so the town has to be entered
 * again.
 */
namespace Lanternwake.Journeys.Tests;

public sealed class SettingsJourneys : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is up when that taps
    /// btnoption.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(Begin.NewAccount);

    public SettingsJourneys() => game.Tap("btnoption");

    public void Dispose() => game.Dispose();

    [Fact]
    public void VolumeFrameRateQualityAndLanguageTakeEffectAndSurviveARestart()
    {
        game.Tap("sl_bgm");
        game.Tap("btnfps_full");
        game.Tap("qualdd");
        game.Tap("Low");
        game.Wait(0.2f);
        AssertApplied();

        game.Tap("langdd");
        game.Tap("Deutsch");
        game.Tap("btn_OK");
        game.WaitForScene(SceneNames.Title);
        game.EnterTown();
        game.WaitFor("Schmiede");

        game.Restart();
        game.WaitFor("Schmiede");
        AssertApplied();
        game.Tap("btnoption");
        game.WaitFor("langdd > Deutsch");
        Assert.Equal(("VERBINDEN", "Aktuelle Anmeldung\nGast"), (game.TextOf("tstate_google"), game.TextOf("txt_logintype")));
        game.Tap("btnfps_half");
        game.Wait(0.2f);
        // Half the rate goes with twice the sync count: 30 and 2, where the full setting gives 60
        // and 1.
        Assert.Equal((30, 2), (Application.TargetFrameRate, Application.VSyncCount));

        static void AssertApplied()
        {
            Assert.Equal((60, 1, 2), (Application.TargetFrameRate, Application.VSyncCount, Application.QualityLevel));
            // One tap on sl_bgm sets about half the volume; 0.02 allows for where on the slider it
            // lands.
            Assert.Equal(0.5, SoundEnvironment.Volume_BGM, 0.02);
            // Strictly between silence and full level, which shows that the setting reached the
            // mixer and did not mute it.
            Assert.InRange(SFXPlayManager.Instance.GetMixer(MixerPlayer.music)!.mixer!.MasterVolume, AudioMixer.Silence + 1, -1);
            Assert.Equal(1, SoundEnvironment.Volume_Sound);
        }
    }

    /// <param name="list">The languages' list is pushed up over its own control, which the first option then covers.</param>
    [Theory]
    [InlineData("langdd")]
    [InlineData("qualdd")]
    public void ADoubleClickOnAListLeavesItOpenWithItsChoiceUnchanged(string list)
    {
        game.WaitUntil(() => game.CanTap(list));
        var dropdown = game.WaitFor(list).Get<Dropdown>()!;
        // The point is taken while the control is still uncovered, and both presses go to it,
        // whatever lies there by the second.
        var (at, chosen) = (Sight.TapPoint(dropdown.Node)!.Value, dropdown.Value);
        game.DoubleTapAt(at);
        game.Wait(1);

        Assert.True(game.Sees("DropdownSheet"));
        // The one popup is the settings; an accepted language would have added its confirmation.
        Assert.Equal((chosen, 1), (dropdown.Value, UI.PopupCount));
    }

    [Theory]
    [InlineData("Español", ELanguage.Spainish)]
    [InlineData("한국어", ELanguage.Korean)]
    public void ALanguageIsListedByItsOwnNameAndStoredByItsNumber(string name, ELanguage language)
    {
        game.Tap("langdd");
        Assert.Equal(["English", "한국어", "日本語", "Español", "Português", "Deutsch", "Français"], game.WaitFor("langdd").Get<Dropdown>()!.Options);
        game.Tap(name);
        game.Tap("btn_OK");
        game.WaitForScene(SceneNames.Title);

        // The preference holds the enum's number, so renumbering ELanguage would change what saved
        // settings mean.
        Assert.Equal((language, (int)language), (App.Language, Preferences.GetInt(PPKEYNameCatalog.CurrentLanguage)));
    }

    [Fact]
    public void TheAccountIsLinkedUnlinkedAndLeft()
    {
        game.Platform.SignIn.Refuses = true;
        Confirm("sbtn_google");
        game.WaitFor("notice_fail_googlelogin");
        game.Tap("btn_OK");
        Assert.Equal(("CONNECT", "Current Login\nGuest"), (game.TextOf("tstate_google"), game.TextOf("txt_logintype")));

        game.Platform.SignIn.Refuses = false;
        Confirm("sbtn_google");
        Assert.Equal(("CONNECTED", "Current Login\nGame services"), (game.TextOf("tstate_google"), game.TextOf("txt_logintype")));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(game.Platform.SignIn.UserEmail));

        // The same button unlinks once the account is linked.
        Confirm("sbtn_google");
        Assert.Equal("CONNECT", game.TextOf("tstate_google"));

        Confirm("btn_Logout");
        game.WaitFor("UI_Lobby_Option_Notification_LogOutSuccess");
        game.Tap("btn_OK");
        game.WaitFor("btn_login_guest");
        Assert.False(game.Platform.SignIn.IsAuthenticated);
    }

    /// <summary>
    /// Only for buttons that ask first, since the second tap needs a btn_Yes. The wait lets the
    /// outcome arrive before the caller reads the captions.
    /// </summary>
    private void Confirm(string button)
    {
        game.Tap(button);
        game.Tap("btn_Yes");
        game.Wait(1);
    }
}

public sealed class SettingsInEveryLanguageJourneys
{
    /// <summary>
    /// The names stand in the order of the levels' numbers, 0 to 2; the comparison with the list
    /// and the tap on levels[1] rely on it.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.English, "High", "Medium", "Low")]
    [InlineData(ELanguage.Korean, "높음", "보통", "낮음")]
    [InlineData(ELanguage.Japanese, "高", "中", "低")]
    [InlineData(ELanguage.Spainish, "Alto", "Medio", "Bajo")]
    [InlineData(ELanguage.Portuguese, "Alto", "Médio", "Baixo")]
    [InlineData(ELanguage.German, "Hoch", "Mittel", "Niedrig")]
    [InlineData(ELanguage.French, "Élevée", "Moyenne", "Basse")]
    public void TheQualityLevelsAreNamedInTheCaptionLanguage_AndTheLevelIsStored(ELanguage language, params string[] levels)
    {
        using var game = GameDriver.Start(Begin.NewAccount, options: new GameOptions { Language = language });
        game.Tap("btnoption");
        game.Tap("qualdd");

        Assert.Equal(levels, game.WaitFor("qualdd").Get<Dropdown>()!.Options);
        game.Tap(levels[1]);
        Assert.Equal((1, 1), (Application.QualityLevel, Preferences.GetInt(PPKEYNameCatalog.CurrentQual)));
        // Only in English may the captions match Application.QualityNames; elsewhere a shared name
        // would be an untranslated one.
        Assert.True(language == ELanguage.English || levels.Intersect(Application.QualityNames).Count() == 0);
    }
}
