/*
 * Checks the automatic run from one stage to the next: NoneStopContinueQuest picks the following
 * stage and, after a delay, sends its start request, or it refuses and shows a popup with a
 * numbered reason. The constructor signs in, names normal stage 1 as the recent quest, puts the
 * app into battle and switches the run on, so the tests begin with a run in progress. Run advances
 * game time, Overlays shows whether a start has gone out, and NextRequest reads what the peer
 * received.
 */
using Lanternwake.SampleWorld;

namespace Lanternwake.Game.Tests;

public class NonStopTests : LinkFixture
{
    public NonStopTests()
    {
        SignIn();
        App.SetRecentQuestInfo(QuestType.Main_Normal, Ids.NormalStage(1), 0);
        App.mainstate = EAppMainState.Dungeon_Common;
        App.NoneStopOn();
    }

    private static bool IsOverlayShown => UI.uilayerholder.NoneStopPlayStatusUIObj.Active;

    [Fact]
    public void AClearStartsTheNextStageOnceAfterTheDelayWithTheLastParty()
    {
        // Switching the run on in the constructor has already turned auto combat on, set speed
        // index 2 and shown the status overlay.
        var config = Account.AccountLocalConfig_Get();
        Assert.Equal((true, 2, true), (config.bAutoCombat, config.CombatSpeedIdx, IsOverlayShown));
        config.recentUsedParts["Main_Normal"] = 3;

        Assert.True(App.NoneStopContinueQuest(true, 1));
        // Nothing may start within 0.9 seconds. By 3.9 seconds exactly one start has gone out, for
        // stage 1002, which follows 1001, with party 3 from recentUsedParts.
        Run(0.9f);
        Assert.Equal(0, Overlays);
        Run(3);
        Assert.Equal(1, Overlays);
        Assert.Equal($$"""quest_main_normal_start_req {{{Header}},"uidx":1002,"partyidx":3}""", NextRequest());
    }

    [Theory]
    [InlineData("lost", 1, 1001)]
    [InlineData("boss", 2, 4201)]
    [InlineData("locked", 2, 2001)]
    [InlineData("tired", 3, 1002)]
    [InlineData("midnight", 4, 1002)]
    public void EachReasonStopsItWithItsPopupAndLeavesTheChoiceWhereItGot(string situation, int reason, int chosen)
    {
        switch (situation)
        {
            case "boss":
                App.SetRecentQuestInfo(QuestType.Conquest_Boss, Ids.ConquestBoss(1), 0);
                break;
            case "locked":
                App.SetRecentQuestInfo(QuestType.Main_Hard, Ids.HardStage(1), 0);
                break;
            case "tired":
                Account.AccData.theGameMember.stam_cur = 0;
                break;
            case "midnight":
                URxMessage.Publish(new QuestTimeLimitNeedRefreshEvent());
                break;
        }

        // Only "lost" passes false, so the choice stays at 1001. "boss" and "locked" keep the
        // stage they were given, 4201 and 2001, while "tired" and "midnight" have already moved on
        // to 1002 when they are stopped.
        Assert.False(App.NoneStopContinueQuest(situation != "lost", 1));
        Run(2);
        Assert.Equal(Caption($"label_ns_stop_{reason}"), Popups[^1]);
        Assert.Equal((chosen, false, false, 0), (App.choose_quest_uidx, App.IsInNoneStopQuestPlaying, IsOverlayShown, Overlays));
    }

    [Theory]
    [InlineData(QuestType.Main_Hard)]
    [InlineData(QuestType.Conquest_Common_Normal)]
    public void AStageThatNamesNoUnlockingStageIsTakenUnchecked(QuestType type)
    {
        var stages = type == QuestType.Main_Hard
            ? DatatableHOlder.Instance.QuestMainData.Data.hardlist
            : [.. DatatableHOlder.Instance.QuestConquestData.Data.conquest_stagelist.Where(stage => stage.qtype == type)];
        // The stage needs a predecessor, because that predecessor is recorded as the recent quest
        // from which the run continues.
        var next = stages.First(stage => stage.uluidx == 0 && stage.prev != 0);
        App.SetRecentQuestInfo(type, next.prev, 0);

        Assert.True(App.NoneStopContinueQuest(true, 1));
        Run(2);
        Assert.Equal((next.uidx, 1), (App.choose_quest_uidx, Overlays));
        Assert.Empty(Popups);
    }

    [Fact]
    public void StoppingKeepsTheTimedStartAndAfterwardsNoReasonIsShown()
    {
        App.NoneStopContinueQuest(true, 1);
        App.NoneStopOff(NonStopReason.None);
        // The run is already off, so continuing is refused without a popup, yet the start timed by
        // the first call still goes out.
        Assert.False(App.NoneStopContinueQuest(true, 1));
        Run(1.1f);

        Assert.StartsWith("quest_main_normal_start_req", NextRequest());
        Assert.Empty(Popups);
    }

    [Fact]
    public void TheTitleDropsTheTimedStart()
    {
        App.NoneStopContinueQuest(true, 1);
        App.GoTitle();
        Run(2);
        Assert.DoesNotContain(Caption("ec_timeout"), Popups);
        Assert.False(App.IsInNoneStopQuestPlaying);
    }

    [Theory]
    [InlineData(EAppMainState.Lobby_Common, 0)]
    [InlineData(EAppMainState.Dungeon_Common, 1)]
    public void ARefusalStopsItAndShowsTheTimeOutTextOnlyInBattle(EAppMainState state, int popups)
    {
        App.mainstate = state;
        // The refusal switches the run off in both states; the time-out text appears once in
        // battle and not in the lobby.
        Answer("quest_main_normal_start_res", "{}", "Stam_NotEnough");

        Assert.False(App.IsInNoneStopQuestPlaying);
        Assert.Equal(Enumerable.Repeat(Caption("ec_timeout"), popups), Popups);
    }
}
