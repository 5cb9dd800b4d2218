/*
 * Follows the title from launch to town and through what can stop it: maintenance, an old version,
 * a missing service file, a silent server, refused sign-ins and failed downloads. The driver
 * starts with nothing launched, so a test can set up the server or the preferences before it calls
 * Launch, and a second Launch shows what the game has remembered. Acknowledge checks a popup's
 * caption and confirms it, and FightIntoTheNextDay lets the day change during a battle. The second
 * class checks the maintenance notice language by language.
 */
using Lanternwake.LocalServer;
using Lanternwake.SampleWorld;

namespace Lanternwake.Journeys.Tests;

public sealed class TitleJourneys : IDisposable
{
    /// <summary>
    /// Seconds until the game gives up on the server. Tests wait 54 seconds and expect no popup,
    /// then wait for the popup itself.
    /// </summary>
    private const float NetworkTimeOut = 55;

    private readonly GameDriver game = GameDriver.Start(Begin.Nothing);

    /// <summary>
    /// Single throws unless exactly one source is playing, so reading this also checks that two
    /// tracks do not overlap.
    /// </summary>
    private static AudioSource Music => SFXPlayManager.Instance.GetMixer(MixerPlayer.music)!.sources.Single(source => source.IsPlaying);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstLaunchLeadsToTheTownAndTheSecondAsksNothing()
    {
        game.Launch();
        // The first popup names a download size, a digit followed by KB or MB, before anything is
        // fetched.
        Assert.Matches(@"\d [KM]B", game.TextOf("text_content"));
        game.Tap("btn_OK");
        game.WaitFor("btn_login_google");
        Assert.False(game.SeesText(Account.GetAPPUID()));
        game.Tap("btn_login_guest");
        Assert.Equal("Half", game.TextOf("txtfps"));
        game.Tap("btnfps");
        game.Tap("btn_start");
        game.WaitForScene(SceneNames.Loading);
        Assert.Equal(Captions.Get("tip3"), game.WaitFor<LoadingScene>().tiptxt.Text);
        game.WaitForScene(SceneNames.Town);
        // A position beyond 3 seconds shows that the track was not started afresh on arrival in
        // town.
        Assert.True(Music.Position > 3);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Account.GetAPPUID()));

        game.Launch();
        Assert.Equal("Full", game.TextOf("txtfps"));
        // Gives a popup time to appear, so that the count of 0 below means something.
        game.Wait(0.2f);
        Assert.Equal((0, 60, 1), (UI.PopupCount, Application.TargetFrameRate, Application.VSyncCount));
    }

    [Fact]
    public void MaintenanceTellsTheTimeLeftAndQuits()
    {
        // The extra half minute keeps the text at 01h:30m for up to 30 seconds of launching; with
        // exactly 90 minutes it could already read 01h:29m.
        game.Server.Faults.AnnounceMaintenance(TimeSpan.FromMinutes(90.5));
        game.Launch();

        // The (?s) option lets the dot match the line breaks between the time and the reason.
        Assert.Matches("(?s)01h:30m.*Scheduled maintenance", game.TextOf("text_content"));
        game.Tap("btn_OK");
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void AnOldVersionIsSentToTheStore()
    {
        List<string> opened = [];
        Application.UrlRequested += opened.Add;
        game.Server.Faults.RequiredVersion = new Version(99, 0, 0);
        game.Launch();
        Acknowledge("lc_needupdate");
        // The event is static and would keep the handler beyond this test. Removal works because
        // two delegates for the same method of the same list are equal.
        Application.UrlRequested -= opened.Add;

        Assert.Equal([GameSettings.Current.storePage], opened);
        Assert.False(WebSoketManager.Instance.IsOpen);
    }

    [Fact]
    public void WithoutTheServiceFileTheGameQuits()
    {
        game.Server.Stop();
        game.Launch();
        Acknowledge("ec_C_Critical");

        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void ASilentServerBlocksUntilTheTimeOutAndThenTheTitleWorksAgain()
    {
        game.Launch();
        game.SignIn();
        // Silenced only after the sign-in, which needs answers itself.
        game.SilenceServer();
        game.Tap("btn_start");
        // Long frames keep the wait short: 54 seconds take 216 frames.
        game.FrameTime = 0.25f;
        game.Wait(NetworkTimeOut - 1);
        Assert.False(game.CanTap("btn_start"));
        Assert.Equal(0, UI.PopupCount);

        Acknowledge("ec_timeout");
        game.EnterTown();
    }

    [Fact]
    public void ATitleThatHasLostItsConnectionTimesOut()
    {
        game.Launch();
        game.SignIn();
        // No request is under way here, so the title has to notice the lost connection by itself.
        WebSoketManager.Instance.DisConnectWebsoket();
        game.FrameTime = 0.25f;
        game.Wait(NetworkTimeOut - 1);
        Assert.Equal(0, UI.PopupCount);

        Acknowledge("ec_timeout");
        game.EnterTown();
    }

    [Fact]
    public void ARememberedPlatformSignInThatIsRefusedTwiceOffersTheButtons()
    {
        game.Launch();
        game.Platform.SignIn.Refuses = true;
        // Set while the download popup still holds the title back, so that the sign-in after its
        // OK finds a remembered platform.
        Preferences.Set(PPKEYNameCatalog.SignedType, (int)CDType.GPGS);
        game.Tap("btn_OK");
        game.WaitUntil(() => game.SeesText(App.GetSystemCaption("notice_fail_googlelogin")));
        // This OK tries the sign-in again; it is refused a second time, and only then do the
        // buttons appear.
        game.Tap("btn_OK");

        game.WaitFor("btn_login_guest");
        game.Platform.SignIn.Refuses = false;
        game.Tap("btn_login_google");
        game.WaitFor("btn_start");
    }

    [Theory]
    [InlineData(ProtocolNumber.login_req)]
    [InlineData(ProtocolNumber.loadaccdatas_req)]
    public void ARememberedSignInThatTheServerRefusesOffersTheButtons(ProtocolNumber request)
    {
        game.Launch();
        game.SignIn();
        game.Server.Faults.Inject(Fault.Refuse(ErrorCode.C_InMaintain), request);
        game.Launch();
        Acknowledge("ec_C_InMaintain");

        game.Tap("btn_login_guest");
        game.WaitFor("btn_start");
    }

    [Fact]
    public void AGameCenterSignInWorksByItsButtonButIsNotRepeatedAtTheNextLaunch()
    {
        game.Launch();
        // The market is switched while this popup waits, before the sign-in buttons are shown.
        game.WaitFor("btn_OK");
        App.marketType = EMarketType.iOS;
        game.Tap("btn_OK");
        game.Platform.SignIn.Refuses = true;
        game.Tap("btn_login_ios");
        game.WaitUntil(() => game.SeesText(App.GetSystemCaption("notice_fail_gamecenter_login")));
        // Lifted before the OK below, because that OK repeats the sign-in and must lead straight
        // to the start button.
        game.Platform.SignIn.Refuses = false;
        game.Tap("btn_OK");
        game.WaitFor("btn_start");
        Assert.Equal((int)CDType.GameCenter, Preferences.GetInt(PPKEYNameCatalog.SignedType));

        game.Launch();
        game.WaitFor("btn_login_guest");
        Assert.False(game.Sees("btn_login_google") || game.Sees("btn_login_ios") || game.Sees("btn_start"));
    }

    [Fact]
    public void AServiceFileWithoutADownloadAddressEndsInTheCriticalPopup()
    {
        game.Launch();
        game.SignIn();
        App.svcmtinfo.cdnurl.Clear();
        // Publishing the event again makes the title repeat the step that reads the download
        // addresses, now that they are gone.
        URxMessage.Publish(new EventServerConnected());

        Acknowledge("ec_C_Critical");
    }

    [Theory]
    [InlineData(ELanguage.English, "The list of files to download is missing!")]
    [InlineData(ELanguage.Korean, "다운로드 파일 리스트가 없습니다!")]
    [InlineData(ELanguage.German, "Die Liste der herunterzuladenden Dateien fehlt!")]
    public void AFileListThatCannotBeFetchedIsToldInThePlayersLanguage(ELanguage language, string text)
    {
        Preferences.Set(PPKEYNameCatalog.CurrentLanguage, (int)language);
        Preferences.Save();
        game.Launch();
        game.SignIn();
        foreach (var addresses in App.svcmtinfo.cdnurl.Values)
        {
            // The keys are copied first, because the loop writes to the collection they come from.
            foreach (var version in addresses.Keys.ToList())
            {
                addresses[version] += "/nowhere";
            }
        }

        URxMessage.Publish(new EventServerConnected());
        Assert.Equal(text, game.WaitFor<Popup_Confirm>().text_content.Text);
    }

    [Fact]
    public void ANewLanguageRebuildsTheTitleAndSurvivesARestart()
    {
        game.GoTo(Begin.NewAccount);
        game.Tap("btnoption");
        game.Tap("langdd");
        game.Tap("Deutsch");
        Acknowledge("ui_notice_changelang");
        game.WaitUntil(() => game.SeesText("Bildrate"));

        game.Launch();
        game.WaitUntil(() => game.SeesText("Bildrate"));
    }

    [Fact]
    public void ADayThatEndsInBattleIsToldAtTheReportsButtonAndOnlyOnce()
    {
        var battle = FightIntoTheNextDay();
        Assert.True(game.RunToEnd(battle).IsClear);
        game.TapUntil(() => game.CanTap("UI_QuestReport_ExpParts > btnNext"), "btnGradeFXClose", "Notice_PlayerRankUP > btnclose");
        // The day has already changed, but the notice must not interrupt the report; it comes when
        // the report is left.
        Assert.False(game.Sees("Popup_Confirm"));

        game.TapUntil(() => game.Sees("Popup_Confirm"), "UI_QuestReport_ExpParts > btnNext", "CommonDeskPop > btn_close");
        // The battle still exists, so the notice came over it and not in town.
        Assert.False(battle.IsDestroyed);
        Acknowledge("notice_refreshquest");
        game.WaitForScene(SceneNames.Title);
        game.EnterTown();
        game.Wait(1);
        // The notice was confirmed at the report, so the town must not repeat it.
        Assert.False(game.SeesText(Captions.Get("notice_refreshquest")));
    }

    [Fact]
    public void ADayThatEndsInABattleThatIsGivenUpIsToldInTown()
    {
        FightIntoTheNextDay();
        game.Tap("btnTestBack");
        game.Tap("btn_giveup");
        // Giving up shows no report, so the town is the first place that can tell of the new day.
        game.WaitForScene(SceneNames.Town);

        Acknowledge("notice_refreshquest");
        game.WaitForScene(SceneNames.Title);
    }

    private ATBGameExecutor FightIntoTheNextDay()
    {
        game.GoTo(Begin.AdvancedAccount);
        Battles.SetControls(auto: true);
        var battle = game.StartBattle(QuestType.Main_Normal, Ids.NormalStage(8));
        game.WaitForWave(battle);
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(0.2f);
        // A day that ends in mid-battle must not disturb the fight. The battle is returned still
        // running, for the caller to finish or give up.
        Assert.Equal(0, UI.PopupCount);
        return battle;
    }

    private void Acknowledge(string captionKey)
    {
        var popup = game.WaitFor<Popup_Confirm>();
        // Compares the whole text, so it suits only captions without inserted values; the
        // maintenance notice, which holds a time, is matched by pattern.
        Assert.Equal(Captions.Get(captionKey), popup.text_content.Text);
        game.Tap(popup.btn_OK);
    }
}

public sealed class MaintenanceInEveryLanguageJourneys
{
    [Theory]
    [InlineData(ELanguage.English, "The game is closed for maintenance.", "Scheduled maintenance")]
    [InlineData(ELanguage.Korean, "서버 점검 중입니다.", "정기 점검")]
    [InlineData(ELanguage.Japanese, "ただいまメンテナンス中です。", "定期メンテナンス")]
    [InlineData(ELanguage.Spainish, "El juego está en mantenimiento.", "Mantenimiento programado")]
    [InlineData(ELanguage.Portuguese, "O jogo está em manutenção.", "Manutenção programada")]
    [InlineData(ELanguage.German, "Das Spiel wird gerade gewartet.", "Planmäßige Wartung")]
    [InlineData(ELanguage.French, "Le jeu est en maintenance.", "Maintenance programmée")]
    public void TheMaintenanceNoticeGivesTheReasonInTheCaptionLanguage(ELanguage language, string message, string reason)
    {
        // Started inside the test because the language is an option of the start and differs from
        // case to case.
        using var game = GameDriver.Start(Begin.Nothing, options: new GameOptions { Language = language });
        game.Server.Faults.AnnounceMaintenance(TimeSpan.FromHours(2));
        game.Launch();

        var text = game.TextOf("text_content");
        // Compared with literal texts and not with looked-up captions, so a language that fell
        // back to English would fail.
        Assert.StartsWith(message, text);
        Assert.EndsWith("\n\n" + reason, text);
    }
}
