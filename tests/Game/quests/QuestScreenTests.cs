/*
 * Plays quest screens through a GameDriver that finds nodes by name, taps them and reads their
 * texts. Each test starts its own game from a Begin state, often shaping the account in a callback
 * that runs as part of the start. It then edits the live season, record or table objects in place
 * and opens a screen through Town, so such edits have to come before the screen or widget reads
 * them. Expected numbers rest on the sample world's tables, and a change to its stages, limits or
 * tickets can break them.
 */
using Lanternwake.SampleWorld;

namespace Lanternwake.Game.Tests;

/// <summary>The hub's seasons, the stage lists and the stage detail.</summary>
public sealed class QuestScreenTests
{
    /// <summary>
    /// Looked up at each use and not stored, because each test starts a game of its own and one
    /// restarts it midway.
    /// </summary>
    static UI_Town Town => App.theUITown!;

    static quest_status_res Status => Account.questStatus;

    [Fact]
    public void TheHubCountsASeasonDownAndClosesIt()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.Tap("btnQuest");
        var season = Status.theConquestSeason!;
        // The text names one unit, rounded down: 29 hours give 1 d, 1439 minutes are a minute
        // short of a day and give 23 h, and 40 minutes give 0 h. Days take over from hours at 24
        // hours.
        foreach (var (minutes, text) in new[] { (29 * 60, "1 d left"), ((24 * 60) - 1, "23 h left"), (40, "0 h left") })
        {
            (season.synch_dt, season.end_dt) = (Clock.Now, season.cur_dt.AddMinutes(minutes));
            game.Wait(0.2f);
            Assert.Equal(text, game.TextOf("eq_txt_remain"));
        }

        // The season runs out while the hub stays open: one second is left and the wait passes it,
        // so the open screen itself must swap eq_remainobj for eq_closing. The score game has its
        // own mark, sg_closing, which must stay hidden.
        season.end_dt = season.cur_dt.AddSeconds(1);
        game.Wait(1.2f);
        Assert.True(game.Sees("eq_closing") && !game.Sees("eq_remainobj") && !game.Sees("sg_closing"));
        game.Tap("btnEventQuest");
        Assert.Equal("No conquest season is running.", game.TextOf("Popup_Confirm > text_content"));

        // A new hub knows before its first step.
        game.ClosePopups();
        Town.GoScreen_QuestHome();
        ((UI_Quest_Home)Town.WorkingScreen!).OnClickConquest();
        // No frame has run between opening the hub and the click, so the refusal can't depend on a
        // countdown that an update fills in later.
        Assert.IsType<UI_Quest_Home>(Town.WorkingScreen);
    }

    [Fact]
    public void TheHubFetchesTheArenaStatusOnceAndTheScoreGameOpensTheLeaderboard()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        Town.GoScreen_QuestHome();
        game.Tap("btnBattleArena");
        game.WaitFor("BattleArena_Main");
        var status = Account.bastatus;
        game.ClosePopups();
        Town.GoScreen_QuestHome();
        game.Tap("btnBattleArena");
        game.WaitFor("BattleArena_Main");
        // Assert.Same compares references, so an equal status in a new object would fail too: the
        // second visit has to reuse what the first one fetched.
        Assert.Same(status, Account.bastatus);

        game.ClosePopups();
        Town.GoScreen_Quest_ScoreGame_Home();
        game.Tap("btngpgsranking");
        game.Tap("Popup_Confirm > ui_ok");
        game.WaitUntil(() => game.SeesText("Leaderboard on this device"));
    }

    [Fact]
    public void ASkipThatRaisesTheRankAnnouncesItOverTheResult()
    {
        // Stage 1001 must be cleared beforehand, since a stage can be skipped only after it was
        // won with three stars.
        using var game = GameDriver.Start(Begin.NewAccount, account => account.ClearStage(QuestType.Main_Normal, 1001));
        Town.GoScreen_Quest_MainQuest_StageDetail(Tables.Quests.normallist[0], QuestType.Main_Normal);
        // Taken before the skip, so the popup's gold can be checked against what the account
        // really gained.
        var gold = Account.GetGold();
        game.Tap("btnmax");
        game.Tap("btnUse");
        game.Tap("Popup_SkipSingleUse_Ask > btnok");
        Assert.Equal("1", game.TextOf("Notice_PlayerRankUP > txtrankpre"));
        Assert.Equal($"{Account.GetGold() - gold:n0}", game.TextOf("Popup_SkipSingleUse_Result > txtgold"));
        // The result is already filled in, but the rank notice lies over it and takes the input
        // until it is closed.
        Assert.False(game.CanTap("Popup_SkipSingleUse_Result > btnok"));
    }

    [Fact]
    public void ASeasonalScreenWithoutItsSeasonSaysSoAndOpensTheHub()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        // Only the player's record is missing here and the season still runs, so the screen opens
        // with a score of 0 and all three tries left.
        Status.ScoreGameRecord = null;
        Town.GoScreen_Quest_ScoreGame_Detail();
        Assert.Equal(("0", "Prepare (3/3 left)"), (game.TextOf("highscoretxt"), game.TextOf("preparetxt")));

        (Status.ScoreGameSeason, Status.theConquestSeason, Account.conquestStatus) = (null, null, null);
        (Action Open, string Mode)[] screens =
        [
            (() => Town.GoScreen_Quest_Conquest_Steps(), "conquest"),
            (Town.GoScreen_Quest_Conquest_BossList, "conquest"),
            (() => Town.GoScreen_Quest_ScoreGame_Home(), "Score Challenge"),
            (Town.GoScreen_Quest_ScoreGame_Detail, "Score Challenge"),
        ];
        // With the season gone, each way in must end at the hub with a message that names the
        // mode, instead of failing on the null season.
        foreach (var (open, mode) in screens)
        {
            open();
            Assert.IsType<UI_Quest_Home>(Town.WorkingScreen);
            Assert.Contains(mode, game.TextOf("Popup_Confirm > text_content"));
            // Clears the message, so the next round can't pass on the text of this one.
            game.ClosePopups();
        }
    }

    [Fact]
    public void TheListKeepsToTheChaptersThatItsTabHas()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        // Chapter 99 doesn't exist, so the list falls back to the last one of the tab, chapter 5.
        // That is why btnprev is there and btnnext isn't.
        Town.GoScreen_Quest_MainQuestSteps(QuestType.Main_Normal, new() { act = 9, chap = 99 });
        Assert.Equal("Stage 5-1", game.TextOf("QuestListItem > nametxt"));
        Assert.True(game.Sees("btnprev") && !game.Sees("btnnext") && !game.Sees("trytxt"));
        // The hard tab ends at chapter 3, so the chapter kept from the normal tab has to be cut
        // down again on the switch.
        game.Tap("btnHard");
        Assert.Equal("Stage 3-1", game.TextOf("QuestListItem > nametxt"));
        game.Tap("btnprev");
        // One step back from chapter 3 shows chapter 2 with three lock marks. The next step
        // reaches the first chapter, where btnprev has to vanish.
        Assert.Equal(3, game.FindAll("QuestListItem > lockobj").Count);
        game.Tap("btnprev");
        Assert.False(game.Sees("btnprev"));
    }

    [Fact]
    public void TheDetailWalksTheChainAndALockCoversOnlyTheWaysToPlay()
    {
        // A grade of 2 marks two rewards as received and leaves the perfect one open. It also
        // keeps the skip shut, which asks for three stars.
        using var game = GameDriver.Start(Begin.NewAccount, account => account.ClearStage(QuestType.Main_Normal, 1001, grade: 2));
        Town.GoScreen_Quest_MainQuest_StageDetail(Tables.Quests.normallist[0], QuestType.Main_Normal);
        Assert.False(game.Sees("btnprev"));
        Assert.Equal((2, 1), (game.FindAll("rewardlist > getted").Count, game.FindAll("rewardlist > objperfect").Count));
        game.Tap("btnUse");
        Assert.Contains("three stars", game.TextOf("Popup_Confirm > text_content"));
        game.ClosePopups();

        // Only 1001 is cleared, so 1002 is open and 1003 waits for 1002. Browsing still reaches
        // 1003: the lock shuts btnPrepare and btnUse, not the arrows.
        game.Tap("btnnext");
        Assert.True(game.CanTap("btnPrepare"));
        game.Tap("btnnext");
        Assert.Equal((1003, "Clear Stage 1-2 to unlock"), (App.choose_quest_uidx, game.TextOf("txtreq")));
        Assert.False(game.CanTap("btnPrepare") || game.CanTap("btnUse"));
        // The detail was opened directly and not from the list, yet the back key must lead to the
        // list.
        game.Escape();
        Assert.IsType<UI_Quest_MainQuest_Steps>(Town.WorkingScreen);
    }

    [Fact]
    public void AHardStageWithoutALimitSaysSoAndStaysSkippable()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        // The limits are changed in the server's tables, and the restart then makes the client
        // load them. Editing only the client's copy would leave the server with the old limits.
        game.Server.ChangeTables(tables =>
        {
            tables.Quests.hardlist.ForEach(stage => stage.daylimit = DT_Quest_Main.NoLimit);
            tables.Conquests.conquest_stagelist.ForEach(stage => stage.daylimit = DT_Quest_Main.NoLimit);
        });
        game.Restart();
        // Two clears today are on record, and they must not count against a stage that has no
        // limit.
        Status.questCommonRecords.ForEach(record => record.daily_clear_cnt = 2);
        Town.GoScreen_Quest_Conquest_Steps(QuestType.Conquest_Common_Hard);
        Assert.Equal("Unlimited", game.TextOf("trytxt"));
        Town.GoScreen_Quest_MainHardQuestSteps();
        Assert.Equal("Unlimited", game.TextOf("trytxt"));

        game.Tap("QuestListItem");
        game.Tap("btnUse");
        game.Tap("Popup_SkipSingleUse_Ask > btnok");
        game.Tap("Popup_SkipSingleUse_Result > btnok");
        game.Tap("btnplus");
        // After one skip the count can still rise to 2, and the prepare label carries no "(n/m
        // left)".
        Assert.Equal(("Skip × 2", "Prepare"), (game.TextOf("txtuselabel"), game.TextOf("txtpreparelabel")));
    }

    [Fact]
    public void TheSkipCountStopsAtTicketsTriesAndStamina()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount, account =>
            account.SetCount(GameAssetType.ConsumableItems, Ids.SkipTicket, 9));
        Town.GoScreen_Quest_MainQuest_StageDetail(Tables.Quests.normallist[0], QuestType.Main_Normal);
        var widget = game.WaitFor<QuestSkipUseUICore>();
        Account.AccData.theGameMember.stam_cur = 25;
        // The count is the least of 9 tickets, the tries unless negative, and stamina divided by
        // need, rounded down. Need 10 with 25 stamina gives 2 and leaves 5; need 0 must not divide
        // and gives 9. With 0 tries the count is 0, yet the preview still takes off one round: 25
        // - 10 = 15.
        foreach (var (need, tries, count, left) in new[] { (10, -1, 2, 5), (0, -3, 9, 25), (1, 4, 4, 21), (10, 0, 0, 15), (25, -1, 1, 0) })
        {
            widget.SetData(need, tries, wantspend: 1, bCan: true);
            // Holding the button repeats the step, which drives the count against its upper bound.
            game.LongPress("btnplus");
            Assert.Equal(($"Skip × {count}", $"{left}"), (game.TextOf("txtuselabel"), game.TextOf("StaminaSubsets > txtpost")));
        }

        // Any negative number of tries means no limit, and a skip leaves it so.
        widget.SetData(needstam: 0, preparelimit: -3, wantspend: 1, bCan: true);
        // Publishing the result by hand plays no skip and spends no ticket, so all nine are still
        // there and 9 remains the maximum.
        URxMessage.Publish(new SkipTicketSingleUseResultEvent { res = new() { qt = QuestType.Main_Hard, uidx = 2001, cnt = 1 } });
        game.ClosePopups();
        game.LongPress("btnplus");
        Assert.Equal("Skip × 9", game.TextOf("txtuselabel"));
    }

    [Fact]
    public void FreeStagesShareTheTriesOfTheirCategory()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        Town.GoScreen_Quest_FreeQuest_CategoryList();
        game.WaitFor("limittagtxt");
        Assert.Equal(["Unlimited", "Harvests", "Tries"], game.FindAll("limittagtxt").Select(label => game.TextOf(label)));
        // Index 2 is the category that counts tries; the two before it have no limit or count
        // harvests.
        game.Tap(game.FindAll<FreeQuestCategoryNode>()[2]);
        game.Tap("FreeQuestListItem");
        game.Tap("btnUse");
        game.Tap("Popup_SkipSingleUse_Ask > btnok");
        game.Tap("Popup_SkipSingleUse_Result > btnok");
        game.Tap("btnBack");
        // The skip was made on the first stage and the second is opened here: 2/3 shows that the
        // category holds the count, as does its own label further down.
        game.Tap(game.FindAll<FreeQuestListItem>()[1]);
        Assert.Equal("Prepare (2/3 left)", game.TextOf("txtpreparelabel"));
        game.Tap("btnBack");
        game.Tap("btnBack");
        Assert.Equal("2/3", game.TextOf(game.FindAll("limitstattxt")[^1]));
    }

    /// <summary>
    /// The multiple stops at the smaller of what the tickets pay for and what is left of ten tries
    /// a day: 7 fought leave 3. It starts at 1 and stays there even if nothing can be paid, so the
    /// refusal comes only when btnprepare is tapped.
    /// </summary>
    [Theory]
    [InlineData(7, 0, "2 Cost", null)]
    [InlineData(300, 7, "3 Cost", null)]
    [InlineData(300, 0, "10 Cost", null)]
    [InlineData(0, 0, "1 Cost", ErrorCode.Com_NotEnoughItem)]
    [InlineData(300, 10, "1 Cost", ErrorCode.Quest_DailyLimit)]
    public void ABossMultipleStopsAtTicketsAndTries(int tickets, int foughtToday, string cost, ErrorCode? refusal)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount, account =>
            account.SetCount(GameAssetType.ConsumableItems, Ids.BossTicket, tickets));
        Account.conquestStatus!.bossRecordList.ForEach(record => record.daily_clear_cnt = foughtToday);
        Town.GoScreen_Quest_Conquest_BossDetail(Tables.Conquests.FindBoss(Ids.ConquestBoss(2))!);
        // One tap more than the largest multiple, so the upper bound is overrun even in the case
        // that reaches 10.
        for (var tap = 0; tap <= CommonConstraints.quest_conquest_boss_multiple_max; tap++)
        {
            game.Tap("btn_cost_plus");
        }

        Assert.Equal(cost, game.TextOf("costtxt"));
        game.Tap("btnprepare");
        Assert.True(game.Sees(refusal is null ? "Popup_YesNo" : $"ec_{refusal}"));
    }
}
