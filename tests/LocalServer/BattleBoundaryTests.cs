/*
 * Starts a battle, lets a day or a season pass or its tries be spent, and then sends the end, to
 * see what the server still pays, records or refuses. The constructor first advances the account.
 * The start and end requests of the hard stage are shared by several tests, and Quests asks the
 * server again at each read, so it shows the state after the last step.
 */
namespace Lanternwake.LocalServer.Tests;

/// <summary>Battles that outlast their day or their season.</summary>
public sealed class BattleBoundaryTests : ServerFixture
{
    /// <summary>
    /// In days: long enough that whichever season is running when a test begins is over after the
    /// wait.
    /// </summary>
    private const int PastEverySeason = 28;

    public BattleBoundaryTests() => Advance();

    private quest_status_res Quests => Ask<quest_status_res>(new quest_status_req());

    private DT_Quest_Main.CommonBaseInfo HardStage => Tables.Quests.hardlist[1];

    private quest_main_hard_start_req HardStart => new() { uidx = HardStage.uidx, partyidx = 1 };

    private quest_main_hard_end_req HardClear => new() { uidx = HardStage.uidx, et = QuestEndType.clear };

    [Fact]
    public void AClearAfterMidnightPaysAndCostsNoTryOfTheNewDay()
    {
        Ask<quest_main_hard_start_res>(HardStart);
        Wait(days: 1);
        // An unrelated request on the new day, before the end arrives: the open battle has to
        // outlast it.
        Ask<adspass_refresh_res>(new adspass_refresh_req { gidx = Tables.Shops.advpass_list[0].gidx });

        Assert.Equal(HardStage.cleargold, Ask<quest_main_hard_end_res>(HardClear).cleargold);
        var record = Quests.questCommonRecords.Single(record => record.uidx == HardStage.uidx);
        // The clear is added to the total but not to the new day's count, because the try belonged
        // to the day of the start.
        Assert.Equal((2, 0), (record.clearcnt, record.daily_clear_cnt));
    }

    [Fact]
    public void ABossWornDownInOneSeasonIsNotDeadInTheNext()
    {
        var boss = Tables.Conquests.conquest_bosslist[0];
        // With 1 health left, the old season's boss is as good as dead when the battle starts.
        Edit(account => account.WoundBoss(boss.uidx, health: 1));
        Ask<quest_conquest_boss_start_res>(new quest_conquest_boss_start_req { uidx = boss.uidx, partyidx = 1, multicnt = 1 });
        Wait(days: PastEverySeason);

        var kill = new quest_conquest_boss_end_req { uidx = boss.uidx, et = QuestEndType.justend, bossstatus = new() { HP_Max = boss.HP } };
        Assert.True(Ask<quest_conquest_boss_end_res>(kill).bClearBoss);
        // The kill is accepted, but the new season must begin without a record of this boss.
        Assert.Empty(Quests.conqueststatus.bossRecordList);
    }

    [Fact]
    public void AScoreCountsForTheSeasonThatItsRunBeganIn()
    {
        var season = Quests.ScoreGameSeason!.seasonidx;
        Ask<quest_scoregame_start_res>(new quest_scoregame_start_req { uidx = season, partyidx = 1 });
        Wait(days: PastEverySeason);

        var end = Ask<quest_scoregame_end_res>(new quest_scoregame_end_req { uidx = season, scoredesc = new() { dmg_given = 1000 } });
        Assert.Equal(season, end.ScoreGameRecord!.seasonidx);
        // The score went to the season named in the request; the new season's record has neither
        // points nor a play.
        Assert.Equal((0, 0), (Quests.ScoreGameRecord!.totscore, Quests.ScoreGameRecord!.daily_play_cnt));
    }

    [Fact]
    public void ABattleCannotBeKeptOpenIntoTheNextSeason()
    {
        Ask<ba_combat_start_res>(new ba_combat_start_req { partyidx = 1 });
        Wait(days: PastEverySeason);
        // Merely asking for the status in the new season closes the battle, so the end that
        // follows finds no session.
        Ask<ba_status_res>(new ba_status_req());

        AssertRefused(ErrorCode.C_ExpireSession, new ba_combat_end_req { basd = new() { sc = 1000 } });
    }

    [Fact]
    public void ABattleCannotBeKeptOpenWhileTicketsSpendItsTry()
    {
        Ask<quest_main_hard_start_res>(HardStart);
        // Tickets for the whole daily limit also use up the try that the open battle relied on.
        Ask<quest_skipticket_single_use_res>(
            new quest_skipticket_single_use_req { qt = QuestType.Main_Hard, uidx = HardStage.uidx, cnt = HardStage.daylimit });

        AssertRefused(ErrorCode.C_ExpireSession, HardClear);
    }
}
