/*
 * Follows the link between game and server through three situations: fetching tables at launch,
 * the payment for a cleared stage, and a server that stops during a battle. Each test starts its
 * own game, notes the client's values beforehand and compares them after the server has answered
 * or come back.
 */
using Lanternwake.SampleWorld;

namespace Lanternwake.Journeys.Tests;

public class ServerLinkJourneys
{
    private const float BattleTimeout = 300;

    /// <summary>
    /// Read through the account each time, so comparisons made after a battle see the current
    /// member.
    /// </summary>
    private static GameMember Member => Account.AccData.theGameMember;

    [Fact]
    public void TheFirstLaunchFetchesEveryTableAndLaterOnesOnlyWhatChanged()
    {
        using var game = GameDriver.Start(Begin.Title);
        game.Tap("btn_OK");
        game.WaitFor("btn_login_guest");
        Assert.Equal("24/24", game.WaitFor<UI_Title>().cdn_stats.Text);
        // Signing in here is why the next launches offer btn_start and not the guest login.
        game.EnterTown();

        game.Launch();
        game.WaitFor("btn_start");
        // With nothing changed, no popup asks for a download.
        Assert.Equal(0, UI.PopupCount);

        // Touches one table, so the next launch must count "1/1" instead of 24.
        game.Server.ChangeTables(world => world.Quests.normallist[0].recpwr = 4321);
        game.Launch();
        game.Tap("btn_OK");
        game.WaitFor("btn_start");
        Assert.Equal("1/1", game.WaitFor<UI_Title>().cdn_stats.Text);
        Assert.Equal(4321, Tables.Quests.normallist[0].recpwr);
    }

    [Fact]
    public void AClearPaysCompletesAMissionAndLeadsToTheNextStage()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        var clears = Account.mission_status.commonDailyMissionList.First(row => row.info!.task_type == DailyMissionTaskType.Common_Clear);
        // One short of the goal, for example 2 of 3, so that this single clear completes the
        // mission.
        clears.task_progress = clears.info!.task_count - 1;
        var (gold, experience, stamina) = (Account.GetGold(), Member.acc_exp, Member.stam_cur);
        Battles.SetControls(auto: true);
        game.TapEach("btnQuest", "btnMainQuest", "QuestListItem", "btnPrepare", "btnhelpclose");
        // Holding the main thread's queue keeps the answer from being handled, so the busy state
        // after the tap can be observed reliably.
        using (MainThread.Hold())
        {
            game.Tap("btnTry");
            Assert.True(UI.IsBusy && !game.CanTap("btnTry"));
        }

        game.WaitForBattle();
        game.WaitFor("Notice_MissionComplete", BattleTimeout);

        Assert.True(Account.GetGold() > gold && Member.acc_exp > experience && Member.stam_cur < stamina);
        // Taps whichever of the two buttons is there until the stage screen shows, so their order
        // and number do not matter.
        game.TapUntil(() => game.Sees("UI_Quest_MainQuest_StageDetail"), "btnGradeFXClose", "UI_QuestReport_ExpParts > btnNext");
        Assert.True(game.SeesText("Stage 1-2"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AServerThatStopsInABattleLeadsToTheTitleAndItsReturnBringsTheProgressBack(bool givesUp)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        var secrets = new Secrets(game);
        game.Fight(QuestType.Main_Normal, Ids.NormalStage(1));
        var earned = Holdings.OfClient();
        secrets.Collect();
        game.WaitForWave(game.StartBattle(QuestType.Main_Normal, Ids.NormalStage(2)));
        game.FrameTime = 0.1f;

        game.Server.Stop();
        // Giving up and fighting on must both end in the time-out, as neither gets an answer from
        // the stopped server.
        if (givesUp)
        {
            game.Tap("btnTestBack");
            game.Tap("btn_giveup");
        }

        game.WaitFor("ec_timeout", BattleTimeout);
        // The server has to be back before OK leads to the title, where the game signs in again.
        game.Server.Restart();
        game.Tap("btn_OK");
        game.WaitForScene(SceneNames.Title);
        game.EnterTown();

        earned.AssertSameAs(Holdings.OfClient());
        // A battle may run at another speed, which must not outlast it.
        Assert.Equal(1, Time.Scale);
        secrets.AssertNoneLogged();
    }
}
