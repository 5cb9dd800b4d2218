/*
 * Plays the arena from its main screen: battles and their reports, the ranking, season rewards,
 * the shuffling of opponents, the defence party and the closing of a season. The constructor opens
 * the arena for each test, after the field has started the game with an advanced account.
 * FightUntilTheReport stops at the first page of the report, and Fight reads on and returns to the
 * main screen.
 */
namespace Lanternwake.Journeys.Tests;

public sealed class ArenaJourneys : IDisposable
{
    private const float LongestBattle = 200;

    private readonly GameDriver game = GameDriver.Start(Begin.AdvancedAccount);

    public ArenaJourneys() => game.OpenArena();

    /// <summary>
    /// Read anew at each use; it needs the arena to have been opened, which the constructor sees
    /// to.
    /// </summary>
    private static ba_status_res Status => Account.bastatus!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASeasonIsPlayedRankedAndPaidOnce()
    {
        Assert.Equal(("0", "- -"), (game.TextOf("hstxt"), game.TextOf("rankertxt")));
        Assert.Contains("3/3", game.TextOf("limittxt"));
        var score = Fight();
        Assert.NotEqual("0", score);
        Assert.Equal((score, "1"), (game.TextOf("hstxt"), game.TextOf("ttcnttxt")));
        Assert.Contains("2/3", game.TextOf("limittxt"));

        var rank = game.TextOf("rankertxt");
        game.Tap("btnrankers");
        Assert.Equal(rank, game.TextOf("myranktxt"));
        Assert.True(game.Sees(score) && game.FindAll<BattleArenaRankerNode>().Count > 1);

        // Reckoned from the season's own current time, so the return falls one hour after its end
        // however much of it was left.
        game.ReturnAfter(Status.seasoninfo!.end_dt - Status.seasoninfo.cur_dt + TimeSpan.FromHours(1));
        game.OpenArena();
        Assert.Equal(score, game.TextOf("BattleArenaSeasonRewardResult > hstxt"));
        game.WaitFor("BattleArenaSeasonRewardResult > CommonItemSlot");
        game.Tap("btnclose");
        game.Tap("btnback");
        game.Tap("btnBattleArena");
        game.Tap("btnrankers");
        game.WaitFor("waitrankobj");
        // On the second visit the reward is not shown again, and the new season has no rankers
        // yet.
        Assert.False(game.Sees("BattleArenaSeasonRewardResult") || game.Sees("BattleArenaRankerNode"));
    }

    [Fact]
    public void ASecondShuffleIsRefusedUntilTheCoolDownHasRunOut()
    {
        var before = Opponents();
        game.Tap("btnshufflelist");
        Assert.Equal("00:30", game.TextOf("msstxt"));
        var shuffled = Opponents();
        Assert.NotEqual(before, shuffled);

        game.Tap("btnshufflelist");
        game.WaitFor("ec_BattleArena_ShuffleListCool");
        game.ClosePopups();
        Assert.Equal(shuffled, Opponents());

        // The label returns once the 30 seconds are over, and only then is a shuffle accepted
        // again.
        game.WaitFor("label_ms_list", timeout: 30);
        game.Tap("btnshufflelist");
        Assert.NotEqual(shuffled, Opponents());
    }

    [Fact]
    public void TheDefenceIsThePartyLastUsedInTheArena()
    {
        var party = Account.AccData.partylist.Single(party => party.partyidx == 2);
        // The range copies the array but not the slots in it, so emptying them changes the party
        // itself and leaves only its first member.
        Array.ForEach(party.memberlost[1..], slot => slot.SetEmpty());
        Account.AccountLocalConfig_Get().recentUsedParts[AppFacader.ArenaPartyKey] = party.partyidx;

        game.Tap("btnSetupDefense");
        Assert.Single(Json.Deserialize<List<PartyCharacterStatus>>(Status.defenseParty!.detail_datas!));
        Assert.Equal(Account.PartyStats.TotalPower(party), Status.defenseParty.tpower);
    }

    [Fact]
    public void TheSeasonsTimeStopsAtZeroAndAClosedSeasonOffersNoBattle()
    {
        var untilClosed = Status.seasoninfo!.limit_dt - Status.seasoninfo.cur_dt + TimeSpan.FromHours(1);
        // Moving the last synchronisation back makes the game count that much time as passed, one
        // hour beyond the limit, while the server's clock stays. The label must stop at 0m and not
        // go below.
        Status.sync_dt -= untilClosed;
        game.Frame();
        Assert.Equal("0m left", game.TextOf("rmttxt"));

        game.ReturnAfter(untilClosed);
        game.OpenArena();
        Assert.StartsWith("Closed", game.TextOf("rmttxt"));
        Assert.False(game.Sees("btnmatchgo") || game.Sees("btnshufflelist") || game.Sees("limittxt"));
    }

    [Fact]
    public void TheHelpClosesAfterItsLastPage()
    {
        game.Tap("BattleArena_Main > btnhelp");
        // Next is tapped on the fourth page too, and that tap closes the guide.
        for (var page = 1; page <= 4; page++)
        {
            game.WaitFor($"arena_guide_page_{page}");
            game.Tap("btnnext");
        }

        game.WaitUntilGone("BattleArenaGuide");
    }

    [Fact]
    public void ADayThatEndsInTheArenaLeadsFromTheReportToTheTitle()
    {
        FightUntilTheReport();
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1);
        game.Tap("btnnext");
        // The first Next only turns the report's page; the second would leave it, and that is when
        // the notice comes.
        Assert.False(game.Sees("notice_refreshquest"));

        game.Tap("btnnext");
        game.WaitFor("notice_refreshquest");
        Assert.True(game.Sees("BattleArenaCombatReport"));
        game.Tap("btn_OK");

        game.WaitForScene(SceneNames.Title);
    }

    private void FightUntilTheReport()
    {
        Account.AccountLocalConfig_Get().bAutoCombat = true;
        game.Tap("btnmatchgo");
        game.Tap("UI_Party_Main > btnhelpclose");
        game.Tap("btnTry");
        game.FrameTime = 0.1f;
        // The tap waits out the battle, up to 200 seconds. It needs the high score notice, so the
        // battle must beat the best score so far.
        game.Tap("HighScoreRefreshNotice > btnclose", LongestBattle);
    }

    /// <summary>Fights the first opponent, reads the report and returns its score.</summary>
    private string Fight()
    {
        FightUntilTheReport();
        var score = game.TextOf("txtcurscore");
        // The rewards belong to the report's second page, so they must not show before Next is
        // tapped.
        Assert.False(game.Sees("onescorerwdlist"));
        game.Tap("btnnext");
        game.WaitFor("onescorerwdlist > CommonItemSlot");
        game.Tap("btnnext");
        game.WaitFor<BattleArena_Main>();
        return score;
    }

    /// <summary>
    /// The names come in list order, so the same opponents in another order also count as a
    /// different list.
    /// </summary>
    private List<string> Opponents() => game.TextsOf("BattleArenaMatchCandiator > nickname");
}
