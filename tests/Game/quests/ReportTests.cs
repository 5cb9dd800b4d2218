/*
 * Fights real battles through GameDriver.Fight and then checks the report that opens: its bars,
 * its buttons and its high score notice. OpenRewards takes a victory to its last page, and
 * AssertHeldBackByTheEndOfTheDay tries the buttons that must not lead away. EndTheDay only
 * publishes the refresh event; it moves no clock and resets no count. A test can therefore end the
 * day several times, but each check has to publish it anew before its tap.
 */
using Lanternwake.SampleWorld;

namespace Lanternwake.Game.Tests;

/// <summary>What the battle reports show at the edges, and what keeps the player from leaving them.</summary>
public sealed class ReportTests
{
    const string Victory = "UI_QuestReport_ExpParts";
    /// <summary>
    /// Outside non-stop play this notice comes up when a button is tapped after the event, not at
    /// the event itself.
    /// </summary>
    const string DayEnded = "notice_refreshquest";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBarsAreFullAtTheTopLevel(bool hasLevelRow)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount, account =>
            account.SetRank(account.Tables.PlayerLevel.playerlevellist[^1].level));
        game.Fight(QuestType.Main_Normal, Ids.NormalStage(2));
        // The tables are emptied only after the fight, so the battle runs on normal rows and the
        // report alone meets a need of 0. The bar can't be found by dividing by it and has to be
        // full.
        Tables.PlayerLevel.playerlevellist[^1].needexp = 0;
        Tables.Characters.lvuplist.ForEach(row => row.next_need_exp = 0);
        // Drops all rows or none: a top level may have a row that needs 0, or no row at all.
        Tables.Characters.lvuplist.RemoveAll(_ => !hasLevelRow);

        game.Tap("btnGradeFXClose");
        game.Wait(2);
        var bars = game.WaitFor(Victory).GetAllInChildren<Slider>();
        // One bar for each party member and one for the player.
        Assert.Equal(game.FindAll<MemberExpNode>().Count + 1, bars.Count(bar => bar.Value == 1));
        // Without member nodes the check above could pass on the player's bar alone.
        Assert.True(bars.Count > 1);
    }

    [Fact]
    public void TheLastTryOfTheDayLeavesNoRetryAndTheEndOfTheDayHoldsNextBack()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        var stage = Tables.Quests.hardlist[1];
        // With two tries a day, the first win still leaves one and offers btnRetry; the second win
        // uses it up and the button must go.
        stage.daylimit = 2;
        OpenRewards(game, stage);
        AssertHeldBackByTheEndOfTheDay(game, $"{Victory} > btnRetry", $"{Victory} > btnNext");

        OpenRewards(game, stage);
        Assert.False(game.Sees($"{Victory} > btnRetry"));
    }

    [Fact]
    public void TheEndOfTheDayHoldsBackEveryWayOutOfADefeat()
    {
        // The story is open up to stage 30, but the party is still a new account's, which is what
        // loses the fight.
        using var game = GameDriver.Start(Begin.NewAccount, account => account.ClearStoryUpTo(Ids.NormalStage(30)));
        game.Fight(QuestType.Main_Normal, Ids.NormalStage(30));
        AssertHeldBackByTheEndOfTheDay(game, "btnQuestHome", "btnretry", "btncharacterhall", "btncraft", "btnenchant");

        // No event is published this time, so the tap gets past the end of the day and is stopped
        // by the missing stamina instead.
        Account.AccData.theGameMember.stam_cur = 0;
        game.Tap("btnretry");
        Assert.True(game.Sees("ec_Stam_NotEnough"));
    }

    [Fact]
    public void TheEndOfTheDayHoldsBackTheBossReportsNextButNotItsRetry()
    {
        var (multiple, boss) = (2, Ids.ConquestBoss(2));
        // Tickets for exactly three fights: one for the first battle and two for the retry at a
        // multiple of 2. Afterwards none are left, so the second report can't offer a retry.
        using var game = GameDriver.Start(Begin.AdvancedAccount, account => account.SetCount(
            GameAssetType.ConsumableItems, Ids.BossTicket, (1 + multiple) * account.Tables.Conquests.FindBoss(boss)!.needticket));
        game.Fight(QuestType.Conquest_Boss, boss);
        AssertHeldBackByTheEndOfTheDay(game, "UI_QuestReport_ConquestBoss > btnNext");

        EndTheDay();
        game.Tap("btnRetry");
        game.Tap("btn_cost_plus");
        game.Tap("btnretrymultiok");
        // Longer frames bring the second battle to its end in fewer steps.
        game.FrameTime = 0.3f;
        game.RunToEnd(game.WaitForBattle());
        game.WaitFor<UI_QuestReport_ConquestBoss>();
        Assert.Equal(0, Account.GetCount(new ItemDescriptor { type = GameAssetType.ConsumableItems, idx = Ids.BossTicket }));
        Assert.False(game.Sees("btnRetry"));
    }

    [Fact]
    public void ATieIsANewHighScoreAndOnlyTheLastPageWaitsForTheEndOfTheDay()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.Fight(QuestType.ScoreGame, Account.questStatus.ScoreGameSeason!.seasonidx);
        var report = game.WaitFor<UI_QuestReport_ScoreGame>();
        game.ClosePopupOnTop();
        // All three records hold a high score of 100. A real run that reaches it is celebrated, so
        // a tie counts, while 99 isn't and training never is.
        foreach (var (score, isTraining, isCelebrated) in new[] { (100, true, false), (100, false, true), (99, false, false) })
        {
            report.SetData(new() { bTrain = isTraining, ScoreGameRecord = new() { recentscore = score, highscore = 100 } });
            game.Wait(1);
            Assert.Equal(isCelebrated, game.Sees("HighScoreRefreshNotice"));
            // Removed at once, or it would still be in sight when the next round expects none.
            game.FindAll<HighScoreRefreshNotice>().ForEach(notice => notice.DestroyPopup());
            // A real run has a second page, and turning to it is no way out, so the ended day
            // stays silent there. Training goes straight to the check below.
            if (!isTraining)
            {
                EndTheDay();
                game.Tap("btnnext");
                Assert.True(game.Sees("group2") && !game.Sees(DayEnded));
            }

            AssertHeldBackByTheEndOfTheDay(game, "btnnext");
        }
    }

    [Fact]
    public void TheEndOfTheDayEndsNonStopPlayAtTheTitle()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        App.SetRecentQuestInfo(QuestType.Main_Normal, Ids.NormalStage(2), 0);
        App.NoneStopOn();
        game.Fight(QuestType.Main_Normal, Ids.NormalStage(2));
        EndTheDay();
        // Nobody taps here: non-stop play would go on by itself, so the notice has to come up
        // unasked and stop it.
        game.WaitFor(DayEnded, timeout: 30);
        game.Wait(3);
        Assert.False(game.Sees($"{Victory} > btnNext"));
        game.Tap("btn_OK");
        game.WaitForScene(SceneNames.Title);
        Assert.False(game.Sees("NoneStopPlayStatusUI"));
    }

    static void EndTheDay() => URxMessage.Publish(new QuestTimeLimitNeedRefreshEvent());

    static void OpenRewards(GameDriver game, DT_Quest_Main.CommonBaseInfo stage)
    {
        game.Fight(stage.qtype, stage.uidx);
        // A win may raise the rank, and that notice then has to be closed before btnNext can turn
        // to the rewards.
        game.TapUntil(() => game.Sees($"{Victory} > group2"), "Notice_PlayerRankUP > btnclose", $"{Victory} > btnNext");
    }

    /// <summary>Each button shows the notice and does nothing else.</summary>
    static void AssertHeldBackByTheEndOfTheDay(GameDriver game, params string[] buttons)
    {
        var report = game.WaitFor<QuestReport>();
        foreach (var button in buttons)
        {
            EndTheDay();
            game.Tap(button);
            game.Wait(1);
            Assert.True(game.Sees(DayEnded) && !report.Node.IsDestroyed, button);
            // Destroyed and not answered with OK, so the report stays open for the next button.
            game.WaitFor<Popup_Confirm>().DestroyPopup();
        }
    }
}
