/*
 * Plays main quest stages through the real screens and checks what the battle report shows and
 * where its buttons lead. Each journey starts its own game, often with an account prepared in the
 * callback so that the wanted outcome follows: grown heroes for a clear, a late stage for a
 * defeat, or exact stamina for a non-stop run that must end. OpenParty and StartNonStop share the
 * way to the party screen and into battle. The report turns page by page, so the taps on Next have
 * to come in the order written.
 */
using Lanternwake.LocalServer;
using Lanternwake.SampleWorld;

namespace Lanternwake.Journeys.Tests;

/// <summary>The main road from the hub to the report and on, by hand and non-stop.</summary>
public sealed class ReportJourneys
{
    const float BattleTimeout = 600;
    const string Next = "UI_QuestReport_ExpParts > btnNext";
    const string Retry = "UI_QuestReport_ExpParts > btnRetry";

    /// <summary>
    /// Read anew at each use, so the stamina compared at the end of a journey is the current one.
    /// </summary>
    static GameMember Member => Account.AccData.theGameMember;

    [Fact]
    public void TheFirstVictoryShowsStarsMembersRewardsGuideAndStoryAndLeadsToTheSecondStage()
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        var (gold, stamina) = (Account.GetGold(), Member.stam_cur);
        OpenParty(game, stage: 1);
        game.Tap("btnTry");
        PlayGuidedBattle(game);
        Assert.True(game.Sees("GradeStars"));
        // The stars must survive the escape key, for the next step still taps them away.
        game.Escape();

        game.Tap("btnGradeFXClose");
        Assert.Equal(3, game.FindAll<MemberExpNode>().Count);
        game.TapUntil(() => game.CanTap(Next), "Notice_PlayerRankUP > btnclose");
        game.Tap(Next);
        // The reward slots appear over time: none right after the page turns, several two seconds
        // later.
        Assert.Empty(game.FindAll("UI_QuestReport_ExpParts > CommonItemSlot"));
        game.Wait(2);
        Assert.True(game.FindAll("UI_QuestReport_ExpParts > CommonItemSlot").Count > 1);
        Assert.Equal((true, true), (game.Sees("GuideMission_Status_Pop"), game.Sees("CommonDeskPop")));
        // Both popups are up at once here, so the one that must cover the report is named
        // explicitly.
        AssertCovered(game, "UI_QuestReport_ExpParts > ReportPanel", by: "GuideMission_Status_Pop > Dialog");
        Assert.False(game.Sees(Retry));
        game.Close("CommonDeskPop", "btn_close");
        game.ClosePopupOnTop();
        game.Tap(Next);

        game.WaitFor<UI_Quest_MainQuest_StageDetail>();
        Assert.True(game.SeesText("Stage 1-2") && game.CanTap("btnPrepare"));
        // Gold must have grown, whereas stamina only has to differ from before, in either
        // direction.
        Assert.True(Account.GetGold() > gold && Member.stam_cur != stamina);
    }

    /// <param name="isDoubleClick">Whether the two clicks are near enough in time to be one double click.</param>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.45f, true)]
    [InlineData(0.6f, false)]
    public void ADoubleClickOnNextTurnsOnePageOfTheReport(float gap, bool isDoubleClick)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.Fight(QuestType.Main_Normal, Ids.NormalStage(1));
        game.WaitUntil(() => game.CanTap(Next));
        // Clicks 0.45 seconds apart must turn one page and end on the experience, while clicks 0.6
        // seconds apart count as two and end on the rewards. The limit therefore has to lie
        // between the two.
        game.DoubleTap(Next, gap);
        game.Wait(1);

        // The stars, then the experience, then the rewards.
        Assert.Equal(isDoubleClick, game.Sees("UI_QuestReport_ExpParts > MemberExpNode"));
        Assert.Equal(!isDoubleClick, game.Sees("UI_QuestReport_ExpParts > CommonItemSlot"));
    }

    [Fact]
    public void ACharacterAmongTheRewardsIsAnnouncedBeforeRetryIsOffered()
    {
        // Filled in by the account callback, because the stage is searched for in the tables that
        // come with the account.
        var stage = 0;
        using var game = GameDriver.Start(Begin.NewAccount, account =>
        {
            stage = account.Tables.Quests.normallist.First(row => GrantsCharacter(account.Tables, row)).uidx;
            // Clearing stops one short of the stage, so its first clear and the character it
            // grants are still to come.
            account.ClearStoryUpTo(stage - 1);
            // ConvertAll copies the ids into a new list, so the loop does not walk the account's
            // own list while heroes are being grown.
            account.State.Characters.ConvertAll(owned => owned.charuidx).ForEach(member => account.Grow(member, level: 40));
        });
        game.Fight(QuestType.Main_Normal, stage);

        // Next is among the ways on, so pages are turned and notices closed until the new member
        // is announced.
        game.TapUntil(() => game.Sees("MemberJoinNoticePop"), "Notice_PlayerRankUP > btnclose", "CommonDeskPop > btn_close", Next);
        game.Tap("MemberJoinNoticePop > btninfo");
        game.Wait(1);
        Assert.NotNull(game.WaitFor<UI_Core_Character_Detail>().Node.GetInChildren<CharacterView>()!.Model);
        Assert.Equal(game.TextOf("MemberJoinNoticePop > nametxt"), game.TextOf("UI_Core_Character_Detail > txtname"));
        game.Tap("superbutton");
        game.Tap("SuperListPopup > btnclose");
        game.Tap("UI_Core_Character_Detail > btnclose");
        game.Tap("MemberJoinNoticePop > btnclose");
        game.Tap(Retry);
        // Retry must choose the same stage again, not the one after it.
        Assert.Equal(stage, App.choose_quest_uidx);
        game.WaitForBattle();
    }

    [Fact]
    public void APerfectFirstClearHasASlotForEachRewardPaidTheGradeRewardsFirst()
    {
        using var game = GameDriver.Start(Begin.NewAccount, account =>
        {
            // Only the first stage is cleared, which leaves the first-time rewards of the second,
            // at index 1, still due.
            account.ClearStoryUpTo(Ids.NormalStage(1));
            account.State.Characters.ConvertAll(owned => owned.charuidx).ForEach(member => account.Grow(member, level: 40));
        });
        var stage = Tables.Quests.normallist[1];
        // Coarse frames get through the battle quickly. They are made finer before the rewards
        // appear, where timing matters.
        game.FrameTime = 1 / 3f;
        Battles.SetControls(auto: true);
        var battle = game.StartBattle(QuestType.Main_Normal, stage.uidx);
        quest_main_normal_end_res? end = null;
        // Subscribed before the battle runs, so that the server's answer cannot be missed. It is
        // the reference for what the report should show.
        URxMessage.Subscribe<QuestMainNormalEndEvent>(battle.Node, message => end = message.res);
        game.RunToEnd(battle);
        game.WaitUntil(() => end != null && game.CanTap("btnGradeFXClose"));
        Assert.Equal(CommonConstraints.quest_cleargrade_max, end!.cleargrade);

        // What each grade pays for its first time comes first, in the order of the grades, the perfect grade's among them.
        var received = end.assetsUpdatePackByRewarding.rcvinfos;
        // Sorting by grade gives the order in which the rewards must be paid, and OrderBy keeps
        // rows of the same grade in table order.
        var grades = Tables.Quests.cleargrade_reward_list.FindAll(row => row.uidx == stage.clgrdrwd).OrderBy(row => row.clearcnt).ToList();
        // Makes sure that the table has a reward for the perfect grade, without which the
        // comparison below would not cover it.
        Assert.Equal(CommonConstraints.quest_cleargrade_max, grades[^1].clearcnt);
        Assert.Equal(
            grades.ConvertAll(row => (row.itm_type, row.itm_idx, (long)row.itm_count)),
            received.Where(item => item.bf).Select(item => (item.type, item.idx, item.count)));

        game.Tap("btnGradeFXClose");
        game.TapUntil(() => game.CanTap(Next), "Notice_PlayerRankUP > btnclose");
        game.FrameTime = 1 / 30f;
        game.Tap(Next);
        // The wait grows with the number of slots: five rewards give 0.7 seconds.
        game.Wait(0.1f * (received.Count + 2));
        var slots = game.WaitFor<UI_QuestReport_ExpParts>().Node.GetAllInChildren<CommonItemSlot>();
        // The gold takes the first slot and carries no first-time mark. After it comes one slot
        // per reward, in the order of the server's answer.
        Assert.Equal(
            [($"{end.cleargold:n0}", false), .. received.Select(item => ($"{item.count:n0}", item.bf))],
            slots.Select(slot => (slot.cnttxt.Text, slot.first.Active)));
    }

    [Fact]
    public void AfterTwoDefeatsTheReportLeadsToTheSmithy()
    {
        // The heroes are left as a new account has them, too weak for stage 30, so that both
        // battles are lost.
        using var game = GameDriver.Start(Begin.NewAccount, account => account.ClearStoryUpTo(Ids.NormalStage(30)));
        Assert.False(game.Fight(QuestType.Main_Normal, Ids.NormalStage(30)).IsClear);
        game.Tap("UI_QuestReport_Fail > btnretry");
        Assert.False(game.RunToEnd(game.WaitForBattle()).IsClear);
        game.Tap("UI_QuestReport_Fail > btncraft");
        game.WaitFor<UI_Smithy_Craft>();
    }

    [Fact]
    public void NonStopPlayAdvancesUntilTheStaminaIsSpentAndNextOpensTheStageNotYetPlayed()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount, account =>
        {
            account.SetRank(account.Tables.PlayerLevel.playerlevellist[^1].level);
            // Stamina covers exactly the first two stages. If they asked 5 and 6, the account
            // would hold 11, and nothing would be left to start the third.
            account.SetCount(GameAssetType.Stamina, 0, account.Tables.Quests.normallist.Take(2).Sum(row => row.needstam));
        });
        StartNonStop(game);
        Assert.Equal(("Stage 1-1", 3), (game.TextOf("curstagetxt"), Time.Scale));
        game.WaitFor("SimulatedBanner");
        game.WaitUntil(() => game.TextOf("curstagetxt") == "Stage 1-2", BattleTimeout);

        game.WaitFor("Popup_Confirm", BattleTimeout);
        Assert.Equal(Captions.Get("label_ns_stop_3"), game.TextOf("Popup_Confirm > text_content"));
        // Once the run has stopped, its status display and banner must be gone too.
        Assert.False(game.Sees("NoneStopPlayStatusUI") || game.Sees("SimulatedBanner"));
        game.Tap("btn_OK");
        game.Tap(Next);
        game.WaitFor<UI_Quest_MainQuest_StageDetail>();
        Assert.Equal(Ids.NormalStage(3), App.choose_quest_uidx);
    }

    [Fact]
    public void NonStopPlayGoesOnOntoAHardStageThatNamesNoNormalStage()
    {
        DT_Quest_Main.CommonBaseInfo open = null!, before = null!;
        using var game = GameDriver.Start(Begin.AdvancedAccount, account =>
        {
            var hard = account.Tables.Quests.hardlist;
            // Picks a hard stage with no normal stage in uluidx but with a predecessor, which is
            // where the run has to begin.
            open = hard.First(stage => stage.uluidx == 0 && stage.prev != 0);
            before = hard.Single(stage => stage.uidx == open.prev);
            account.SetRank(account.Tables.PlayerLevel.playerlevellist[^1].level);
            // Enough for these two stages only, so the run must stop after the second.
            account.SetCount(GameAssetType.Stamina, 0, before.needstam + open.needstam);
        });
        game.OpenMainQuest();
        game.Tap("btnHard");
        // Turns back to the first chapter. The row is counted within the chapter shown, and the
        // name check after the tap catches a wrong one.
        while (game.CanTap("btnprev"))
            game.Tap("btnprev");
        game.Tap(game.FindAll<QuestListItem>()[before.stidx - 1]);
        Assert.Equal(QuestCodeUtil.GetStageName(QuestType.Main_Hard, before.uidx), game.TextOf("nametxt"));
        game.Tap("btnPrepare");
        game.ReadPartyHelp();
        game.TapUntil(() => App.IsInNoneStopQuestPlaying, "btn_Yes", "btnnsTry");

        var name = QuestCodeUtil.GetStageName(QuestType.Main_Hard, open.uidx);
        // Waiting for the popup as well lets a run that stopped too early fail at the next line
        // instead of at the timeout.
        game.WaitUntil(() => game.TextOf("curstagetxt") == name || game.Sees("Popup_Confirm"), BattleTimeout);
        Assert.Equal(name, game.TextOf("curstagetxt"));
        game.WaitFor("Popup_Confirm", BattleTimeout);
        Assert.Equal(Captions.Get("label_ns_stop_3"), game.TextOf("Popup_Confirm > text_content"));
    }

    [Fact]
    public void NextReturnsWhenThePlayerStopsNonStopPlayAndThePendingStartIsRefused()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        StartNonStop(game);
        // The stop has to fall between two battles, while the next start is still pending.
        game.WaitUntil(() => App.IsNonStopStartPending, BattleTimeout);
        // Only the request that starts a normal stage is refused, and the fault must be in place
        // before that request is answered.
        game.Server.Faults.Inject(Fault.Refuse(ErrorCode.Stam_NotEnough), ProtocolNumber.quest_main_normal_start_req);
        // Very short frames let the taps on stop and yes land before the pending start goes
        // through.
        game.FrameTime = 0.01f;
        game.Tap("btnstop");
        game.Tap("btn_Yes");
        // Next stays hidden until the refusal has been acknowledged.
        Assert.False(game.Sees(Next));

        game.Tap("btn_OK");
        game.Tap(Next);
        game.WaitForScene(SceneNames.Town);
    }

    static bool GrantsCharacter(World tables, DT_Quest_Main.CommonBaseInfo stage) =>
        tables.Quests.cleargrade_reward_list.Exists(row => row.uidx == stage.clgrdrwd && row.itm_type == GameAssetType.Characters);

    /// <summary>Not even an edge of what lies beneath shows around the popup, where it would read as the popup's shadow.</summary>
    static void AssertCovered(GameDriver game, string beneath, string by)
    {
        var cover = game.WaitFor(by).Box.ScreenRect;
        var place = game.WaitFor(beneath).Box.ScreenRect;
        // The intersection equals the place only if the cover contains all of it. A panel from 0
        // to 100 under a cover from 10 to 100 gives 10 to 100, and the check fails.
        Assert.Equal(place, place.Intersect(cover));
    }

    static void OpenParty(GameDriver game, int stage)
    {
        game.OpenMainQuest();
        // Stages count from 1, list entries from 0.
        game.Tap(game.FindAll<QuestListItem>()[stage - 1]);
        game.Tap("btnPrepare");
        game.ReadPartyHelp();
    }

    static void StartNonStop(GameDriver game)
    {
        OpenParty(game, stage: 1);
        game.TapUntil(() => App.IsInNoneStopQuestPlaying, "btn_Yes", "btnnsTry");
        game.WaitForWave(game.WaitForBattle());
    }

    /// <summary>Taps whatever the first battle offers, except the pause, until the report shows.</summary>
    static void PlayGuidedBattle(GameDriver game)
    {
        game.FrameTime = 0.1f;
        game.WaitForBattle();
        // The report is looked for before each tap, so no random tap lands on it. A round with
        // nothing to tap simply waits for the next.
        game.WaitUntil(
            () =>
            {
                if (game.Sees("UI_QuestReport_ExpParts"))
                    return true;
                var offered = Sight.Tappables().Where(control => control.Node.Name != "btnTestBack").ToList();
                if (offered.Count > 0)
                    game.TapAt(offered[RandomSource.Shared.Next(offered.Count)].Point);
                return false;
            },
            BattleTimeout);
    }
}
