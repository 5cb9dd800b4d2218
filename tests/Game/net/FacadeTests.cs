/*
 * Checks the facade between the game and its server: which requests go out with which fields, and
 * what the answers do to the account, the popups and the scene. The constructor signs in, so a
 * test starts from the small account of the fixture. Requests are read as deciphered text from the
 * scripted peer, in the order they were sent. Answers are handed straight to the transport, and
 * their effect can be read as soon as Answer returns.
 */
using Lanternwake.SampleWorld;
using static Lanternwake.Records.DailyMissionTaskType;

namespace Lanternwake.Game.Tests;

public class FacadeTests : LinkFixture
{
    public FacadeTests() => SignIn();

    /// <summary>
    /// A field appears only where its mode needs it: the category for free quests, the multiplier
    /// for the conquest boss, the training flag for the score game. The start is compared as a
    /// whole, the end only by a fragment. That fragment shows where the arguments land: 3 as dcnt,
    /// 40 as cltimes and giveup as et 1.
    /// </summary>
    [Theory]
    [InlineData(QuestType.Main_Normal, "main_normal", """ "uidx":5,"partyidx":2""", """ "partyinfo":null,"bInitIAD":true}""")]
    [InlineData(QuestType.Main_Hard, "main_hard", """ "uidx":5,"partyidx":2""", """ "dcnt":3,"cltimes":40,"partyinfo":null}""")]
    [InlineData(QuestType.Free, "free", """ "cateidx":9,"uidx":5,"partyidx":2""", """ "cateidx":9,"et":1,"uidx":5,"dcnt":3""")]
    [InlineData(QuestType.Conquest_Common_Hard, "conquest_stage", """ "uidx":5,"partyidx":2""", """ "et":1,"uidx":5,"dcnt":3""")]
    [InlineData(QuestType.Conquest_Boss, "conquest_boss", """ "uidx":5,"partyidx":2,"multicnt":4""", """ "uidx":5,"multicnt":4""")]
    [InlineData(QuestType.ScoreGame, "scoregame", """ "uidx":5,"partyidx":2,"bTrain":false""", """ "partyidx":0,"bTrain":true""")]
    public void StartAndEndAreRoutedByTheChosenQuestType(QuestType type, string mode, string startFields, string someEndFields)
    {
        // The request methods take no quest type; they go by what is remembered here, quest 5 in
        // category 9.
        App.SetRecentQuestInfo(type, 5, 9);
        App.conbossmultiple = 4;
        App.RequestQuestStart(2);
        // Training is passed only at the end, so the score game start says false and its end true.
        App.RequestQuestEnd(QuestEndType.giveup, 3, 40, bTrain: true);

        Assert.Equal($"quest_{mode}_start_req {{{Header},{startFields.Trim()}}}", NextRequest());
        var end = NextRequest();
        Assert.StartsWith($"quest_{mode}_end_req {{{Header},", end);
        Assert.Contains(someEndFields.Trim(), end);
        // Starting also remembers the party used, under the name of the quest type.
        Assert.Equal(2, Account.AccountLocalConfig_Get().recentUsedParts[type.ToString()]);
    }

    [Fact]
    public void OnlyTheShopsEntryNamesTheRealLevelAndBothCodesAreTheLanguage()
    {
        App.Language = ELanguage.Korean;
        App.RequestPaidShopEnter();
        App.RequestPaymentsPrepare("31");

        const string Store = "\"mkt\":1001,\"langCode\":\"Korean\",\"nationCode\":\"Korean\"";
        // The account level is 12, as given at sign-in; the request after it sends 1 instead.
        Assert.Equal($$"""paidshop_enter_req {{{Header}},"accLv":12,{{Store}}}""", NextRequest());
        Assert.Equal($$"""payments_prepare_req {{{Header}},"accLv":1,{{Store}},"manidx":"31"}""", NextRequest());
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void TheHealthCheckGoesOutAtMostOnceAMinute(int secondsLater, bool sent)
    {
        App.RequestHealthCheck();
        Assert.Equal($"healthcheck_req {{{Header}}}", NextRequest());
        // Once answered, the first check is no longer the current request, so currentReqNo shows
        // whether the second one went out.
        Answer("healthcheck_res", "{}");

        // The limit is inclusive: 59 seconds later nothing is sent, 60 seconds later the check
        // goes out. In neither case may a network indicator show.
        WallClock.UtcNow += TimeSpan.FromSeconds(secondsLater);
        App.RequestHealthCheck();
        Assert.Equal((sent, 0), (App.currentReqNo == ProtocolNumber.healthcheck_req, Overlays));
    }

    [Theory]
    [InlineData("quest_main_normal_start_res", 3, true)]
    [InlineData("quest_scoregame_start_res", 0, false)]
    public void AStartAnswerStoresTheSetupAndLeavesForTheBattleWithoutApplyingTheMember(string answer, int commonParty, bool guided)
    {
        // Both cases remember a main stage, so the scene loaded depends on the chosen quest and
        // not on which answer arrives.
        App.SetRecentQuestInfo(QuestType.Main_Normal, Ids.NormalStage(1), 0);
        // The setup travels as Base64 text inside the answer. Its party 3 and the bFQ flag are
        // kept only for the main quest. The stamina of 1 must not replace the 100 from sign-in,
        // since the member record in a start answer is not applied.
        Answer(answer, $$"""{"gm":{"stam_cur":1},"bFQ":true,"encjdata":"{{base64convert.Encoding("""{"partyidx":3}""")}}"}""");

        var member = Account.AccData.theGameMember;
        Assert.Equal((commonParty, 100, guided), (member.partyidx_common, member.stam_cur, Account.mainQuestGameData!.bFQ));
        Assert.Equal(EAppMainState.Dungeon_Common, App.mainstate);
        Assert.Equal(QuestCodeUtil.GetSceneName(QuestType.Main_Normal, Ids.NormalStage(1)), LoadingScene.nextScene);
    }

    [Fact]
    public void AStartAnswerWithoutAReadableSetupStaysWhereItIs()
    {
        // The popup names the answer that could not be read, and the application must not enter
        // the battle state.
        Answer("quest_main_hard_start_res", """{"encjdata":"bm90IGpzb24="}""");
        Assert.Equal(["Failed Parsing! - quest_main_hard_start_res"], Popups);
        Assert.NotEqual(EAppMainState.Dungeon_Common, App.mainstate);
    }

    /// <summary>
    /// For the quest endings, et 3 counts as a clear and et 2 does not. A conquest stage also
    /// counts as hard when its qmnr index is 4101, but not when it is 4001. The boss advances none
    /// of these dailies, and a training run is not a try. Skipped runs count cnt times, towards the
    /// dailies of the quest type in qt.
    /// </summary>
    [Theory]
    [InlineData("quest_main_normal_end_res", """{"et":3}""", "Common_Clear 1, Normal_Clear 1")]
    [InlineData("quest_main_normal_end_res", """{"et":2}""", "")]
    [InlineData("quest_main_hard_end_res", """{"et":3}""", "Common_Clear 1, Hard_Clear 1")]
    [InlineData("quest_free_end_res", """{"et":3}""", "Free_Clear 1")]
    [InlineData("quest_conquest_stage_end_res", """{"et":3,"qmnr":{"uidx":4001}}""", "Common_Clear 1")]
    [InlineData("quest_conquest_stage_end_res", """{"et":3,"qmnr":{"uidx":4101}}""", "Common_Clear 1, Hard_Clear 1")]
    [InlineData("quest_conquest_boss_end_res", """{"et":3}""", "")]
    [InlineData("quest_scoregame_end_res", """{"ScoreGameRecord":{}}""", "ScoreGame_Try 1")]
    [InlineData("quest_scoregame_end_res", """{"bTrain":true}""", "")]
    [InlineData("quest_skipticket_single_use_res", """{"qt":6,"cnt":3}""", "Common_Clear 3, Normal_Clear 3")]
    [InlineData("quest_skipticket_single_use_res", """{"qt":3,"cnt":2}""", "Free_Clear 2")]
    public void EachEndingCountsItsOwnDailies(string answer, string json, string counted)
    {
        var dailies = GiveDailies();
        Answer(answer, json);
        var advanced = dailies.Where(daily => daily.task_progress > 0).Select(daily => $"{daily.info!.task_type} {daily.task_progress}");
        Assert.Equal(counted, string.Join(", ", advanced));
        Assert.Empty(Popups);
    }

    [Fact]
    public void TheNormalEndIsHeardAfterItsGainsButBeforeDailiesAndPlayingRecord()
    {
        // A snapshot of gold, daily progress and star count, taken inside the event as well as
        // after the answer, so that the order of the steps becomes visible.
        var dailies = GiveDailies();
        (long, int, int) State() => (Account.GetGold(), dailies[0].task_progress, Account.AccData.thePR!.GradeStarCount);
        var whenHeard = State();
        Hear<QuestMainNormalEndEvent>(() => whenHeard = State());

        Answer("quest_main_normal_end_res", """
            {"et":3,"thePR":{"GradeStarCount":2},"assetsUpdatePackByRewarding":{"finances":[{"fintype":2,"amount":50}]}}
            """);
        // At the time of the event the 50 gold has been booked, but the daily and the stars have
        // not moved. A listener that reads those two during the event sees old values.
        Assert.Equal((50, 0, 0), whenHeard);
        Assert.Equal((50, 1, 2), State());
    }

    [Fact]
    public void SkippedRunsCountAsMainNormalClears()
    {
        // The two numbers differ on purpose: the record takes the server's total of 4 clears,
        // while the 3 is the number of runs just skipped.
        Answer("quest_skipticket_single_use_res", """{"qt":1,"cnt":3,"qrmn":{"uidx":1001,"clearcnt":4}}""");
        Assert.Equal((4, 3), (Assert.Single(Account.questStatus.questMainNormalRecords).clearcnt, App.skip_recentuse));
    }

    [Fact]
    public void QuestStatusIsSharedNotCopiedAndAnotherSeasonIsTurnedDown()
    {
        // Two paths lead to the same object, so a change through one shows in the other. Replacing
        // one side alone would leave the screens with different states.
        Assert.Same(Account.questStatus.freeQuestCategoryList, Account.AccData.freeQuestCategoryList);
        Assert.Same(Account.questStatus.conqueststatus, Account.conquestStatus);
        Assert.False(App.RequestQuestConquestStatus());

        var heard = Hear<QuestConquestStatusEvent>();
        // Season 1 matches the one from sign-in and is taken over; season 2 does not, so it raises
        // only the popup, with no event and no change of status.
        Answer("quest_conquest_status_res", """{"seasoninfo":{"eqidx":1}}""");
        Answer("quest_conquest_status_res", """{"seasoninfo":{"eqidx":2}}""");
        Assert.Same(Assert.Single(heard).res, Account.conquestStatus);
        Assert.Same(Account.questStatus.conqueststatus, Account.conquestStatus);
        Assert.Equal(Clock.Now, Account.conquestStatus!.seasoninfo!.synch_dt);
        Assert.Equal([Caption("notice_conquest_diff")], Popups);
    }

    /// <summary>
    /// On refusal the name the server sends back replaces the local one. On success the answer's
    /// name is ignored, and a party index the account lacks, such as 9, changes nothing.
    /// </summary>
    [Theory]
    [InlineData("party_rename_res", """{"bSuccess":false,"partyidx":2,"name":"Stored"}""", "Stored")]
    [InlineData("party_rename_res", """{"bSuccess":true,"partyidx":2,"name":"Stored"}""", "Old")]
    [InlineData("party_setup_res", """{"bSuccess":false,"srcdata":{"partyidx":2,"partyname":"Stored"}}""", "Stored")]
    [InlineData("party_setup_res", """{"bSuccess":true,"srcdata":{"partyidx":2,"partyname":"Stored"}}""", "Old")]
    [InlineData("party_setup_res", """{"bSuccess":false,"srcdata":{"partyidx":9,"partyname":"Stored"}}""", "Old")]
    public void OnlyARefusedPartyChangeIsRolledBackAndSilently(string answer, string json, string name)
    {
        Answer(answer, json);
        Assert.Equal(name, Assert.Single(Account.AccData.partylist).partyname);
        Assert.Empty(Popups);
    }

    [Fact]
    public void LinkingChangesTheRememberedSignInAndUnlinkingLeavesIt()
    {
        Answer("sociallogin_link_res", """{"cd_type":101}""");
        Assert.Single(Account.AccData.cdlinklist);
        // Unlinking empties the list of links, but the remembered sign-in type stays 101.
        Answer("sociallogin_unlink_res", """{"cd_type":101}""");
        Assert.Empty(Account.AccData.cdlinklist);
        Assert.Equal(101, Preferences.GetInt("SignedType"));
    }

    [Fact]
    public void AnArenaEndUpdatesTheStandingAndKeepsTheDefenceParty()
    {
        Answer("ba_status_res", """{"scoreinfo":{"score":1},"defenseParty":{"tpower":900},"ranker":50}""");
        // Moves the clock on, so that the time stamps checked below can only come from the second
        // answer.
        WallClock.UtcNow += TimeSpan.FromMinutes(3);
        Answer("ba_combat_end_res", """{"scoreinfo":{"score":80},"ranker":7}""");

        var status = Account.bastatus!;
        // The end answer has no defence party, so the 900 from the status must survive while score
        // and rank are replaced.
        Assert.Equal((80, 7, 900), (status.scoreinfo!.score, status.ranker, status.defenseParty!.tpower));
        Assert.Equal((Clock.Now, Clock.Now), (status.sync_dt, status.scoreinfo.synch_dt));
    }

    [Fact]
    public void DailyProgressThatTheServerRejectsEndsTheSession()
    {
        // An entry in the ordinary list is accepted quietly; an entry in the list of failures
        // brings up the expired session notice.
        Answer("mission_daily_refresh_res", """{"commonDailyMissionList":[{}]}""");
        Assert.Empty(Popups);
        Answer("mission_daily_refresh_res", """{"fail_commonDailyMissionList":[{}]}""");
        Assert.Equal([Caption("ec_C_ExpireSession")], Popups);
    }

    [Fact]
    public void EveryHandlerSurvivesAnEmptyRecord()
    {
        // Used only to find out which protocol numbers have a handler; the answers themselves go
        // through the transport like any other.
        var routes = new AnswerRoutes(App);
        foreach (var number in Enum.GetValues<ProtocolNumber>().Where(number => routes.Find(number) != null))
        {
            // An empty record leaves each field at its default, so a handler that relies on a
            // nested object being present would log an exception.
            Answer(number.ToString(), "{}");
        }

        Assert.DoesNotContain(Logged, line => line.Contains("Exception"));
    }

    /// <summary>
    /// The list returned is the very one the account now holds, so a test sees progress without
    /// asking again. The targets of 10 lie above the counts used, so no result is cut off by a
    /// target. The mission info is set directly and needs no table row.
    /// </summary>
    private static List<CommonDailyMission> GiveDailies() => Account.mission_status.commonDailyMissionList =
    [
        .. new[] { Common_Clear, Normal_Clear, Hard_Clear, Free_Clear, ScoreGame_Try }
            .Select(type => new CommonDailyMission { info = new() { task_type = type, task_count = 10 } }),
    ];
}
