/*
 * Plays through the seasonal contents by request and answer: conquest bosses, the score game and
 * the arena. The tests start a run, report its result and compare what the server keeps, pays or
 * refuses, while the server's clock is moved by hand to reach limits and season ends. Expected
 * numbers are computed from the server's tables, so they follow a change of the data. Fight, Run
 * and Battle each join a start request to its end request, because the result belongs to the run
 * just started.
 */
namespace Lanternwake.LocalServer.Tests;

public sealed class SeasonTests : ServerFixture
{
    /// <summary>
    /// Needs both a ticket price and a previous boss, since the test below checks the lock as well
    /// as the charge.
    /// </summary>
    private DT_Quest_Main.ConquestBossInfo Boss => Tables.Conquests.conquest_bosslist.First(boss => boss.needticket > 0 && boss.prev != 0);

    /// <summary>
    /// Asks the server anew on each reading, so two readings may differ once the clock has moved.
    /// </summary>
    private quest_status_res Quests => Ask<quest_status_res>(new quest_status_req());

    /// <summary>
    /// Reading this is not neutral: the first reading after a season's end delivers its result and
    /// rewards, and the next no longer has them.
    /// </summary>
    private ba_status_res Arena => Ask<ba_status_res>(new ba_status_req());

    [Fact]
    public void ABossKeepsItsWoundsAndAKillPaysByTheMultiple()
    {
        // The previous boss is named before the stage, as in the list.
        AssertRefused(ErrorCode.Quest_ClearNeedPrev, BossStart(multiple: 1));
        // The refusal above must be asked first, because the same boss can be started after this
        // call.
        Advance();
        var ticket = Tables.ConquestSeason.ticketidx;
        var tickets = Count(GameAssetType.ConsumableItems, ticket);

        // Giving up at half health costs the ticket all the same. The rate is rounded because an
        // odd HP does not halve evenly.
        var wounded = Fight(startsAt: Boss.HP, endsAt: Boss.HP / 2, multiple: 1, QuestEndType.giveup);
        Assert.Equal((false, 50), (wounded.bClearBoss, Math.Round(wounded.redhprate)));
        Assert.Equal(tickets - Boss.needticket, wounded.assetsUpdatePackByRewarding.consumItems.Single().cnt);
        Assert.Empty(wounded.specialDailyMissions);

        var gold = Gold;
        // The fight resumes at the wound left before. The clear count of 3 is one for the
        // abandoned fight plus two for this multiple, and the tickets add up the same way.
        var killed = Fight(startsAt: Boss.HP / 2, endsAt: 0, multiple: 2);
        // Drops may contain gold too, so they are summed apart from the clear gold, which the
        // answer states for a single clear.
        var droppedGold = killed.assetsUpdatePackByRewarding.rcvinfos
            .Where(item => item.type == GameAssetType.Fin_Gold).Sum(item => item.count);
        Assert.Equal((true, 3, Boss.cleargold), (killed.bClearBoss, killed.qmnr!.daily_clear_cnt, killed.cleargold));
        Assert.Equal(gold + (2 * Boss.cleargold) + droppedGold, Gold);
        Assert.Equal(tickets - (3 * Boss.needticket), Count(GameAssetType.ConsumableItems, ticket));

        // The first kill reports exactly one daily mission and the next kill none. Claiming it
        // twice is not refused, but the second claim pays nothing.
        var claim = new mission_special_takerwd_req { spdailylist = [Assert.Single(killed.specialDailyMissions)] };
        Assert.Empty(Fight(startsAt: Boss.HP, endsAt: 0, multiple: 1).specialDailyMissions);
        Assert.NotNull(Ask<mission_special_takerwd_res>(claim).spdailylist.Single().take_dt);
        Assert.Empty(Ask<mission_special_takerwd_res>(claim).assetsUpdatePackByRewarding.rcvinfos);
    }

    [Fact]
    public void ABossThatNamesNoStageStaysLockedAsItsListShowsIt()
    {
        var first = Tables.Conquests.conquest_bosslist.First(boss => boss.prev == 0);
        // With no previous boss to ask for, only the unlocking stage can hold this one back. Zero
        // has to count as not cleared, not as no condition.
        Server.ChangeTables(tables => tables.Conquests.FindBoss(first.uidx)!.unlock_uidx = 0);
        var start = new quest_conquest_boss_start_req { uidx = first.uidx, partyidx = 1, multicnt = 1 };
        AssertRefused(ErrorCode.Quest_ClearNeedPrevUnlock, start);
    }

    [Fact]
    public void ABossThatAsksNoTicketsStartsForAnAccountThatNeverHeldOne()
    {
        var free = Tables.Conquests.conquest_bosslist.First(boss => boss.needticket == 0);
        Edit(account => account.ClearStage(QuestType.Conquest_Common_Normal, free.unlock_uidx));
        // There is not even an empty stack, so the start must cope with a missing entry when
        // nothing is charged.
        Assert.DoesNotContain(Account.consumItems, stack => stack.itemidx == Tables.ConquestSeason.ticketidx);

        var start = new quest_conquest_boss_start_req { uidx = free.uidx, partyidx = 1, multicnt = 1 };
        SetupAssert.IsComplete(SetupOf(Ask<quest_conquest_boss_start_res>(start)));
    }

    [Fact]
    public void TheScoreGameCountsFinishedRunsAndPaysEachTotalStepOnce()
    {
        var season = Quests.ScoreGameSeason!;
        var step = Tables.ScoreGame.totscore_reward_list[0];
        var start = new quest_scoregame_start_req { uidx = season.seasonidx, partyidx = 1 };
        // Changes the shared start request, so bTrain keeps the value of the latest run. The
        // refusals further down therefore ask for a real run, not for training.
        quest_scoregame_end_res Run(long damage, bool training = false)
        {
            start.bTrain = training;
            SetupAssert.IsComplete(SetupOf(Ask<quest_scoregame_start_res>(start)));
            return Ask<quest_scoregame_end_res>(
                new quest_scoregame_end_req { uidx = start.uidx, dcnt = 1, scoredesc = new() { dmg_given = damage } });
        }

        // Training reaches the step's score yet adds nothing to the total, and it does not use up
        // one of the day's runs.
        Assert.Equal(0, Run(step.score_reach, training: true).ScoreGameRecord!.totscore);
        var first = Run(step.score_reach);
        Assert.Equal(step.orderid, first.rwdinfo_totscore.Single().orderid);
        Assert.NotEmpty(first.synch_onescore.rcvinfos);
        // Starts at 1 because the first real run is already counted: with a limit of 3, two more
        // follow before the refusal. Their single points must not reach the next total step.
        for (var run = 1; run < season.daylimit; run++)
        {
            var later = Run(1);
            Assert.Equal((0, step.score_reach), (later.rwdinfo_totscore.Count, later.ScoreGameRecord!.highscore));
        }

        AssertRefused(ErrorCode.Quest_DailyLimit, start);
        // The same request now fails for another reason: it still names the season that has just
        // ended.
        Wait(seconds: season.remaintimesec);
        AssertRefused(ErrorCode.Quest_ScoreGame_NoAct, start);
        Assert.Equal(0, Quests.ScoreGameRecord!.totscore);
    }

    [Fact]
    public void YearsLaterEverySeasonIsRunning()
    {
        Advance();
        // About ten years, far beyond the start, so that seasons have to be found for any date and
        // not only for the first ones.
        Wait(days: 3653);
        var (quests, arena, now) = (Quests, Arena, Server.Clock.Now);
        Assert.InRange(now, quests.theConquestSeason!.start_dt, quests.theConquestSeason.end_dt);
        Assert.InRange(now, quests.ScoreGameSeason!.start_dt, quests.ScoreGameSeason.end_dt);
        Assert.InRange(now, arena.seasoninfo!.start_dt, arena.seasoninfo.end_dt);
        Assert.Equal(quests.theConquestSeason.end_dt, quests.theConquestSeasonExchangeShop!.end_dt);
        Assert.Empty(quests.conqueststatus.stageRecordList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ArenaOpponentsAreNearThePlayersPower(bool advanced)
    {
        if (advanced)
        {
            Advance();
        }

        var status = Arena;
        var offers = Json.Deserialize<List<BattleArenaDefenseParty>>(status.scoreinfo!.matchcandi_datas);
        // The cast keeps the ratio fractional. For a player of power 1000, offers from 700 to 1350
        // pass.
        Assert.All(offers, offer => Assert.InRange((double)offer.tpower / status.defenseParty!.tpower, 0.7, 1.35));

        var game = Ask<ba_combat_start_res>(new ba_combat_start_req { partyidx = 1, matchidx = 2 }).gameData!;
        // matchidx counts from zero, so 2 is the third offer.
        Assert.Equal((status.defenseParty!.tpower, offers[2].tpower), (game.my.tp, game.en.tp));
        SetupAssert.CanFight(game.armylist.Concat(game.enemylist).Select(member => member.cs), game.T_Skills);
    }

    [Fact]
    public void TheArenaKeepsTheBestScoreAndPaysItsSeasonOnce()
    {
        var season = Arena.seasoninfo!;
        var start = new ba_combat_start_req { partyidx = 1, matchidx = 2 };
        ba_combat_end_res Battle(int score)
        {
            Ask<ba_combat_start_res>(start);
            return Ask<ba_combat_end_res>(new ba_combat_end_req { basd = new() { sc = score } });
        }

        var best = Battle(season.score_avg / 2);
        // The score is multiplied by the factor of its grade's rule and cut to a whole number: 101
        // at a factor of 1.5 would give 151.
        Assert.Equal((int)(best.basd!.sc * Tables.BattleArena.scorerules.Single(rule => rule.idx == best.sg).multiples), best.curscore);
        // A weaker battle leaves the stored score alone. Together with the next one it uses up the
        // day's three battles.
        Assert.Equal(best.curscore, Battle(1).scoreinfo!.score);
        Battle(1);
        AssertRefused(ErrorCode.Quest_DailyLimit, start);
        var ranking = Ask<ba_ranker_list_res>(new ba_ranker_list_req());
        // The player's rank counts from one, the list from zero.
        Assert.Equal(best.curscore, ranking.list[ranking.myranker - 1].sc);
        Assert.Equal(ranking.list.OrderByDescending(line => line.sc), ranking.list);

        // From limit_dt on, battles are closed although the season is not yet over; a day later
        // the request belongs to a past season.
        Server.Clock.Advance(season.limit_dt - Server.Clock.Now);
        AssertRefused(ErrorCode.BattleArena_WaitNextSeason, start);
        Wait(days: 1);
        AssertRefused(ErrorCode.BattleArena_DiffSeason, start);
        // This reading moves the account into the new season: last season's rank and grade are
        // reported and the score is back at 0.
        var next = Arena;
        Assert.Equal((best.ranker, best.egidx, 0, 1), (next.scinfo!.rankno, next.gi!.idx, next.scoreinfo!.score, next.seasoninfo!.state));
        Assert.NotEmpty(next.rcvandupdate.rcvinfos);
        Assert.Null(Arena.scinfo);
    }

    [Fact]
    public void ShufflingHasACoolDownAndTheDefencePowerIsStoredAsSent()
    {
        var shuffle = new ba_shuffle_matchcandilist_req { tpower = 5000 };
        Ask<ba_shuffle_matchcandilist_res>(shuffle);
        AssertRefused(ErrorCode.BattleArena_ShuffleListCool, shuffle);
        // One second short of the full cool-down, and still expected to pass.
        Wait(seconds: CommonConstraints.ba_shufflelist_cool - 1);
        Ask<ba_shuffle_matchcandilist_res>(shuffle);

        Ask<ba_setup_defenseparty_res>(new ba_setup_defenseparty_req { tpower = 1234, partydata = Account.partylist[0] });
        // The power comes back as the request gave it and is not computed from the party.
        Assert.Equal(1234, Arena.defenseParty!.tpower);
    }

    private quest_conquest_boss_start_req BossStart(int multiple) => new() { uidx = Boss.uidx, partyidx = 1, multicnt = multiple };

    /// <summary>
    /// Plays one whole fight. The start must show the boss at startsAt, which is how callers see
    /// that a wound was kept, and endsAt is the health reported at the end, where 0 means a kill.
    /// </summary>
    private quest_conquest_boss_end_res Fight(int startsAt, int endsAt, int multiple, QuestEndType how = QuestEndType.justend)
    {
        var setup = SetupOf(Ask<quest_conquest_boss_start_res>(BossStart(multiple)));
        SetupAssert.IsComplete(setup);
        Assert.Equal(startsAt, setup.wavelist[0].monsterlist[0].HP_Cur);

        // The multiple that counts is the one paid for at the start.
        var status = new CombatUnitPrimeStatBase { HP_Cur = endsAt, HP_Max = Boss.HP };
        return Ask<quest_conquest_boss_end_res>(
            new quest_conquest_boss_end_req { uidx = Boss.uidx, et = how, multicnt = 10, bossstatus = status });
    }
}
