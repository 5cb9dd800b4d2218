/*
 * Plays battles and pictures the reports and notices that follow them. Each method is a tour that
 * starts from the point named in its Tour attribute; those with Begin.Nothing call GoTo
 * themselves, so that they can change the account before the first sign-in. Helpers from Battles
 * start and play the fights, and taps then lead on from screen to screen, so the steps only work
 * in this order.
 */
using Lanternwake.SampleWorld;

namespace Lanternwake.Dev;

static class ReportsTour
{
    const float Patience = 600;
    const string Next = "UI_QuestReport_ExpParts > btnNext";

    [Tour(Begin.Nothing)]
    static void Victory(Tour tour)
    {
        tour.GoTo(Begin.NewAccount, account =>
        {
            account.ClearStoryUpTo(Ids.NormalStage(1));
            // One point short of what level 1 needs, so the next clear raises the player's rank
            // and brings up Notice_PlayerRankUP. A needexp of 100 would give 99.
            account.State.Member.acc_exp = account.Tables.PlayerLevel.FindLevel(1)!.needexp - 1;
        });
        tour.Fight(QuestType.Main_Normal, Ids.NormalStage(2));
        tour.Picture("UI_QuestReport_ExpParts.stars", after: 1.5f);
        tour.Tap(Next);
        tour.Picture("Notice_PlayerRankUP", after: 1.5f);
        tour.Tap("Notice_PlayerRankUP > btnclose");
        tour.Picture("UI_QuestReport_ExpParts");
        tour.Tap(Next);
        tour.TapUntil(() => tour.CanTap(Next), "CommonDeskPop > btn_close");
        tour.Picture("UI_QuestReport_ExpParts.rewards", after: 2);
    }

    /// <summary>The first clear of the first stage opens the guide over the report.</summary>
    [Tour(Begin.NewAccount)]
    static void FirstVictory(Tour tour)
    {
        tour.StartBattle(QuestType.Main_Normal, Ids.NormalStage(1));

        // The first battle teaches by cards that wait for a tap, and asks for a super skill.
        tour.AttackUntil(() =>
        {
            // AttackUntil runs this condition twice per check, before and after its own attack, so
            // a card or the super skill goes ahead of the common attack. Find gives null when
            // neither can be tapped.
            if (Array.Find([nameof(GuideStepCommon), "btnSuperSkill1"], button => tour.CanTap(button)) is { } button)
                tour.Tap(button);
            return tour.Sees("UI_QuestReport_ExpParts");
        });
        tour.TapUntil(() => tour.Sees("CommonDeskPop"), Next, "btnGradeFXClose", "Notice_PlayerRankUP > btnclose");
        tour.Tap("CommonDeskPop > btn_close");
        tour.Picture("GuideMission_Status_Pop.report");
    }

    [Tour(Begin.AdvancedAccount)]
    static void NonStop(Tour tour)
    {
        tour.OpenMainQuest();
        tour.Tap("QuestListItem");
        tour.Tap("btnPrepare");
        tour.ReadPartyHelp("btnnsTry");
        tour.TapUntil(() => App.IsInNoneStopQuestPlaying, "btn_Yes", "btnnsTry");
        tour.WaitForWave(tour.WaitForBattle());
        tour.Picture("NoneStopPlayStatusUI", after: 0.3f);
        tour.WaitFor("MemberExpNode", Patience);
        tour.Picture("MemberExpNode", after: 0.6f);
    }

    [Tour(Begin.Nothing)]
    static void Defeat(Tour tour)
    {
        // The story is opened far ahead of a new account's strength, because the picture below
        // needs a lost battle.
        tour.GoTo(Begin.NewAccount, account => account.ClearStoryUpTo(Ids.NormalStage(30)));
        tour.Fight(QuestType.Main_Normal, Ids.NormalStage(30));
        tour.Picture("UI_QuestReport_Fail");
    }

    [Tour(Begin.AdvancedAccount)]
    static void ConquestBoss(Tour tour)
    {
        tour.Server.ChangeTables(tables => tables.Conquests.conquest_bosslist[0].HP = 500_000);
        // Must come before the battle starts, which reads these controls then: RunToEnd only waits
        // and gives no commands.
        Battles.SetControls(auto: true);
        tour.RunToEnd(tour.StartConquestBoss());
        tour.Picture("UI_QuestReport_ConquestBoss", after: 1.5f);
        tour.Tap("UI_QuestReport_ConquestBoss > btnRetry");
        tour.Picture("UI_QuestReport_ConquestBoss.retry");

        // Changed on the server before the retry is confirmed, so that the second fight meets a
        // boss with 10 health and ends in a kill.
        tour.EditAccount(account => account.WoundBoss(Ids.ConquestBoss(1), health: 10));
        tour.Tap("btnretrymultiok");
        tour.RunToEnd(tour.WaitForBattle());
        tour.Picture("UI_QuestReport_ConquestBoss.killed");
    }

    [Tour(Begin.AdvancedAccount)]
    static void ScoreGame(Tour tour)
    {
        Battles.SetControls(auto: true);
        tour.RunToEnd(tour.StartScoreGame());
        tour.Picture("HighScoreRefreshNotice");
        tour.Tap("HighScoreRefreshNotice > btnclose");
        tour.Picture("UI_QuestReport_ScoreGame");
        tour.Tap("UI_QuestReport_ScoreGame > btnnext");
        tour.Picture("UI_QuestReport_ScoreGame.rewards");
        tour.Tap("UI_QuestReport_ScoreGame > btnnext");
        tour.Picture("UI_QuestReport_ScoreGame.total");
    }
}
