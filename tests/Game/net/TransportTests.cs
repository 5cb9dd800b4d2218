/*
 * Exercises the WebSocket link and the request layer above it, from connecting to the popup that a
 * failure ends in. SignIn gives a test an open session, App sends requests, and Answer or Peer.Say
 * brings replies, which are handled on the main thread only while Run or Await advances frames.
 * The cases cover held requests, time-outs, unreadable replies, reconnection, refusals by result
 * code and retries when local storage fails. Overlays and Popups show what the player would see.
 */
using System.Net;
using System.Net.Sockets;

namespace Lanternwake.Game.Tests;

public class TransportTests : LinkFixture
{
    [Fact]
    public void ARequestSentWhileOpeningIsHeldAndItsAnswerReachesTheHandler()
    {
        var logins = Hear<EventResponseLogin>();
        Link.ConnectWebSocket();
        // Sent without waiting for the connection, so the link must hold the request until the
        // socket is open.
        App.RequestLogIn(CDType.GPGS, "user", "secret");

        var request = NextRequest();
        Assert.StartsWith($$"""login_req {"appguid":"{{Account.GetAPPUID()}}","appver":"1.0.0","cd_type":101,""", request);
        Assert.EndsWith("""
            "nation":"Harbour Time","lang":"-03:30:00","rpi_token":""}
            """, request);
        Assert.Contains("permessage-deflate", Assert.Single(Peer.Handshakes));
        Assert.Equal((1, ProtocolNumber.login_req, false), (Overlays, App.currentReqNo, MainThread.IsIdle));

        Peer.Say(Frame("login_res", """{"cd_type":101,"accidx":7,"skey":"secret"}"""));
        Await(() => logins.Count == 1 && MainThread.IsIdle);
        Assert.Equal((0, ProtocolNumber.none), (Overlays, App.currentReqNo));
        // The cd_type of the answer is also stored as SignedType, which logging out later resets
        // to 0.
        Assert.Equal((7, 101), (Account.logininfo.accidx, Preferences.GetInt("SignedType")));
    }

    [Fact]
    public void TheConnectionIsTunnelledThroughTheGlobalProxy()
    {
        using var proxy = new TcpListener(IPAddress.Loopback, 0);
        proxy.Start();
        var usual = HttpClient.DefaultProxy;
        HttpClient.DefaultProxy = new WebProxy($"http://{proxy.LocalEndpoint}");
        try
        {
            // The ".invalid" domain never resolves, so the attempt can succeed only if the name is
            // left to the proxy.
            Link.lobbyuri = "lobby.invalid:7000";
            Link.ConnectWebSocket();
            Await(proxy.Pending);
            using var client = proxy.AcceptTcpClient();
            using var request = new StreamReader(client.GetStream());
            Assert.Equal("CONNECT lobby.invalid:7000 HTTP/1.1", request.ReadLine());
        }
        finally
        {
            // The default proxy is shared by the whole process and would otherwise affect later
            // tests.
            HttpClient.DefaultProxy = usual;
        }
    }

    [Fact]
    public void AnyMessageRemovesEveryOverlayAndOneWithoutAHandlerIsOnlyLogged()
    {
        SignIn();
        App.RequestMailBoxList();
        App.RequestPaymentsCancel("5");
        App.Request_iad_charge();
        // Three requests but two overlays: Request_iad_charge does not block the screen.
        Assert.Equal(2, Overlays);

        Answer("payments_cancel_res", "{}");
        // Sixty seconds is longer than the 55-second time-out, so the absence of a popup shows
        // that the mailbox request's time-out ended together with its overlay.
        Run(60);
        Assert.Equal(0, Overlays);
        Assert.Empty(Popups);
        Assert.Contains("정의되지 않은 프로토콜 : payments_cancel_res", Logged);
    }

    /// <summary>
    /// The limit is 55 seconds of game time. At scale 3 that passes in about 18.3 real seconds; at
    /// scale 0, where game time stands still, 55 real seconds apply.
    /// </summary>
    [Theory]
    [InlineData(1, 55)]
    [InlineData(3, 55 / 3f)]
    [InlineData(0, 55)]
    public void ASilentServerEndsInTheTimeOutAtAnyTimeScale(float scale, float realSeconds)
    {
        SignIn();
        Time.Scale = scale;
        App.RequestMailBoxList();

        Run(realSeconds - 0.1f);
        Assert.Empty(Popups);
        Run(0.1f);
        Assert.Equal([Caption("ec_timeout")], Popups);
        Assert.Equal(0, Overlays);
        PressOk();
        Assert.Equal(SceneNames.Title, Scenes.CurrentName);
    }

    /// <summary>
    /// The popup names the protocol where it could be read and leaves the name empty where it could
    /// not. "&lt;b&gt;x\n" appears as "b&gt;x": the opening bracket and the line break are taken
    /// out before the name is shown.
    /// </summary>
    [Theory]
    [InlineData("""{"pt":"quest_free_end_res","ver":2,"rt":"Succ""", "Failed Parsing! - ")]
    [InlineData("null", "Failed Parsing! - ")]
    [InlineData("""{"pt":"quest_free_end_res","rt":"43"}""", "Failed errorParsing! - quest_free_end_res")]
    [InlineData("""{"pt":"2000018","rt":"Success"}""", "Failed Parsing! - 2000018")]
    [InlineData("""{"pt":"<b>x\n","rt":"Success"}""", "Failed Parsing! - b>x")]
    [InlineData("""{"pt":"com_error_res","rt":"0"}""", "Failed Parsing! - com_error_res")]
    [InlineData("""{"pt":"quest_free_end_res","ver":2,"rt":"Success","datas":"secret!"}""", "Failed Parsing! - quest_free_end_res")]
    [InlineData("""{"pt":"quest_scoregame_end_res","rt":"Success","datas":"e30="}""", "Failed Parsing! - quest_scoregame_end_res")]
    public void AnUnreadableAnswerToABattlesEndLeadsToTheTown(string frame, string popup)
    {
        SignIn();
        App.RequestQuestFreeEnd(1, QuestEndType.clear, 3101, 0, 9);
        // Hands the frame straight to the link without the peer, so the result is there at once.
        Link.Response(frame);

        Assert.Equal([popup], Popups);
        Assert.Equal(0, Overlays);
        PressOk();
        Assert.True(IsLeavingForTown);
    }

    [Fact]
    public void AHugeMessageIsSkippedAndTheConnectionGoesOn()
    {
        SignIn();
        // One character above the limit. The popup carries no protocol name, and the small message
        // after it proves that the connection still works.
        Peer.Say(new string('x', GameSocket.LongestMessage + 1));
        Peer.Say(Frame("healthcheck_res", """{"newmailcnt":4}"""));

        Await(() => Account.Cnt_mail == 4);
        Assert.Equal(["Failed Parsing! - "], Popups);
    }

    [Fact]
    public void AfterACloseNothingReconnectsAndOnlyBusyRequestsComplain()
    {
        SignIn();
        Peer.CloseNormally();
        Await(() => !Link.IsOpen);
        // Twenty seconds leave ample time for a reconnection; the single handshake at the end
        // shows that none was tried.
        Run(20);

        App.Request_iad_charge();
        Assert.Empty(Popups);
        // This request blocks the screen, so its failure must be reported; the one before it does
        // not and fails silently.
        App.Request_iad_take();
        Assert.Equal([Caption("ec_timeout")], Popups);
        Assert.Equal((0, 1), (Overlays, Peer.Handshakes.Count));
    }

    [Fact]
    public void ABrokenConnectionIsReopenedAndAnnouncedAgain()
    {
        var opens = Hear<EventServerConnected>();
        Connect();
        Peer.Break();
        Await(() => !Link.IsOpen);

        // With game time stopped, the pause before reconnecting must run on real time; 1.1 seconds
        // is just past the first pause of one second.
        Time.Scale = 0;
        Run(1.1f);
        Await(() => opens.Count == 2);
    }

    [Fact]
    public void ThePauseBetweenFailedAttemptsDoublesUpToEightSeconds()
    {
        List<double> failures = [];
        // An address that cannot be used makes each attempt fail quickly, so the gaps measure the
        // pauses and not a network delay.
        Link.lobbyuri = "not an address";
        Link.ConnectWebSocket();
        while (failures.Count < 6 && Time.UnscaledElapsed < 60)
        {
            // Lets a running attempt finish before the clock moves on, so its failure is noted at
            // the right time.
            Await(() => MainThread.IsIdle);
            if (Logged.Count(line => line.Contains("connection to the game server failed")) > failures.Count)
            {
                failures.Add(Time.UnscaledElapsed);
            }

            Run(FrameSeconds);
        }

        // Pairs each failure with the next: six times give five gaps, and the fifth shows that the
        // pause stays at eight seconds.
        Assert.Equal([1, 2, 4, 8, 8], failures.Zip(failures.Skip(1), (before, after) => Math.Round(after - before)));
    }

    [Fact]
    public void AReplacedConnectionIsClosedAndNoLongerHeard()
    {
        SignIn();
        Peer.Say(Frame("healthcheck_res", """{"newmailcnt":4}"""));
        // SpinUntil runs no frames, so the message is queued but not handled when Connect replaces
        // the connection. The mail count must then stay 0.
        Assert.True(SpinWait.SpinUntil(() => MainThread.HasQueued, TimeSpan.FromSeconds(20)));

        Connect();
        Await(() => !Peer.Closes.IsEmpty);
        Run(1);
        Assert.Equal((0, true), (Account.Cnt_mail, Link.IsOpen));
    }

    [Fact]
    public void LoggingOutSaysGoodbyeAndWorksAgainWithoutAConnection()
    {
        SignIn();
        App.LogOut();
        Await(() => !Peer.Closes.IsEmpty);
        Assert.Equal("1000 Bye!", Assert.Single(Peer.Closes));

        // Set again so that the second log-out, now without a connection, visibly clears it.
        Preferences.Set("SignedType", 1);
        App.LogOut();
        Assert.Equal(0, Preferences.GetInt("SignedType"));
        Assert.Equal(Caption("UI_Lobby_Option_Notification_LogOutSuccess"), Popups[^1]);
        PressOk();
        Assert.Equal(SceneNames.Title, Scenes.CurrentName);
    }

    [Theory]
    [InlineData("C_Critical", "quit")]
    [InlineData("C_InvalidProtocol", "quit")]
    [InlineData("C_InvalidAppCDNInfo", "quit")]
    [InlineData("C_ExpireSession", "title")]
    [InlineData("C_AnotherGameAccountLinked", "log out")]
    [InlineData("C_AnotherSocialLinked", "log out")]
    [InlineData("C_InMaintain", "nothing")]
    [InlineData("Stam_NotEnough", "nothing")]
    public void ARefusalShowsItsTextAndOkActsByTheCode(string code, string expected)
    {
        SignIn();
        App.RequestQuestMainNormalStart(1001, 1);
        // The body is not valid JSON, which shows that a refusal is handled without parsing it.
        Answer("quest_main_normal_start_res", "not read", code);
        Assert.Equal([Caption("ec_" + code)], Popups);

        PressOk();
        // The order matters: a log-out clears SignedType but reaches the title only after its own
        // popup is confirmed, so here it is recognised by the cleared value. An empty scene name
        // means that nothing was loaded.
        var outcome = Application.IsQuitRequested ? "quit"
            : Scenes.CurrentName == SceneNames.Title ? "title"
            : Preferences.GetInt("SignedType") == 0 ? "log out"
            : Scenes.CurrentName.Length == 0 ? "nothing" : Scenes.CurrentName;
        Assert.Equal(expected, outcome);
    }

    [Fact]
    public void ARefusedBattleEndLeadsToTheTownEvenBehindALaterRequest()
    {
        SignIn();
        App.Request_ba_comat_end(new BattleArenaScoreDesc());
        // The later request replaces the noted one, so the way to the town must be chosen from the
        // answer and not from the last request.
        App.Request_adspass_refresh(1);
        Answer("ba_combat_end_res", "{}", "BattleArena_DiffSeason");

        PressOk();
        Assert.True(IsLeavingForTown);
    }

    [Theory]
    [InlineData(true, "notice_storage_full")]
    [InlineData(false, "notice_storage_not_writable")]
    public void WhenTheServerInThisProcessCannotSaveRetrySendsTheRefusedRequestAgainAndCloseLeadsOn(bool isFull, string caption)
    {
        SignIn();
        InProcessServer.Current = new StorageOf(new ServerStorageTrouble("/saves/server", isFull));
        App.RequestQuestFreeEnd(1, QuestEndType.clear, 3101, 0, 9);
        // Kept to compare with the retry, which must send the identical frame.
        var end = NextRequest();
        App.Request_iad_charge();
        // Takes the later request out of the queue, so that the next frame read is the retry.
        NextRequest();

        // The refusal of the battle's end comes behind the later request, which is the one noted.
        Answer("quest_free_end_res", "not read", "C_InMaintain");
        var popup = Assert.Single(Scenes.FindAll<Popup_Retry>());
        Assert.Equal(string.Format(Caption(caption), "/saves/server"), popup.text_content.Text);
        Assert.Contains("/saves/server", popup.text_content.Text);
        Assert.Empty(Popups);
        popup.OnClickRetry();
        // A second click on the same popup must send nothing more; the empty frame queue below
        // confirms it.
        popup.OnClickRetry();
        Assert.Equal((end, 1), (NextRequest(), Overlays));
        Assert.True(Peer.Frames.IsEmpty);

        Answer("quest_free_end_res", "not read", "C_InMaintain");
        // Takes the newest popup, as the earlier one may still be found. Closing gives up the
        // request and leads to the town without another frame.
        Scenes.FindAll<Popup_Retry>()[^1].OnClickClose();
        Runtime.Frame(0);
        Assert.True(IsLeavingForTown);
        Assert.True(Peer.Frames.IsEmpty);
    }

    [Fact]
    public void MaintenanceOfTheServerInThisProcessAndEveryOtherServerIsShownAsBefore()
    {
        SignIn();
        // An in-process server that reports no storage trouble gets the ordinary maintenance text
        // instead of the retry popup.
        InProcessServer.Current = new StorageOf(null);
        App.RequestMailBoxList();
        Answer("mailbox_list_res", "not read", "C_InMaintain");

        Assert.Equal([Caption("ec_C_InMaintain")], Popups);
        Assert.Empty(Scenes.FindAll<Popup_Retry>());
    }

    [Fact]
    public void EveryResultCodeHasItsCaptionAndSixtyFiveAnswersHaveHandlers()
    {
        LoadTables();
        Assert.All(Enum.GetNames<ErrorCode>(), code => Assert.DoesNotContain('@', Caption("ec_" + code)));

        var routes = new AnswerRoutes(App);
        Assert.Equal(65, Enum.GetValues<ProtocolNumber>().Count(number => routes.Find(number) != null));
    }

    /// <summary>
    /// Reports a fixed storage state, where null means that saving is not the cause of the
    /// maintenance answer.
    /// </summary>
    private sealed class StorageOf(ServerStorageTrouble? trouble) : IInProcessServer
    {
        public ServerStorageTrouble? StorageTroubleBehindMaintenance() => trouble;
    }
}
