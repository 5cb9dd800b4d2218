using Lanternwake.SampleWorld;

namespace Lanternwake.Journeys.Tests;

/// <summary>
/// What the game brings by itself takes no click until the player has had time to see it, and is like any other then; what the
/// player's own request brings takes one at once.
/// </summary>
public sealed class UnbiddenJourneys
{
    const int MarshBossStage = 1016;
    const float Patience = 600;
    const string Next = "UI_QuestReport_ExpParts > btnNext";

    /// <param name="after">From the fall that passes the panel on to the click on the skill slot that the fallen one was shown with.</param>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.6f, true)]
    public void ThePanelPassedOnByAFallTakesNoClickUntilItHasBeenSeen(float after, bool taken)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        Battles.SetControls(auto: false, speedIndex: 0);
        var battle = game.StartBattle(QuestType.Main_Normal, MarshBossStage);
        bool IsWaiting(CombatUnit member) => member.bAlive && member.bFullAGPOK && !member.doActionOrReserved;
        game.WaitUntil(() => battle.Party().Count(IsWaiting) >= 2, Patience);

        var fallen = battle.ui.CommandedUnit!;
        var slot = game.WaitFor("btnCommonAttack").Box.ScreenRect.Center;
        battle.Node.AddChild(new Node("blow")).Add(new Blow(fallen));
        game.WaitUntil(() => !fallen.bAlive);
        var next = battle.ui.CommandedUnit;
        Assert.True(next is not null && next != fallen && IsWaiting(next));

        game.Wait(after);
        game.TapAt(slot);
        Assert.Equal(taken, next.doActionOrReserved_Manual);
    }

    /// <param name="after">From the frame that showed the report to the click on its first page.</param>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.6f, true)]
    public void TheVictoryReportTakesNoClickUntilItHasBeenSeen(float after, bool taken)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.Fight(QuestType.Main_Normal, Ids.NormalStage(1));
        var next = game.WaitFor(Next).Box.ScreenRect.Center;

        game.Wait(after);
        game.TapAt(next);
        game.Wait(1);
        Assert.Equal(taken, game.Sees("UI_QuestReport_ExpParts > MemberExpNode"));

        // A click that was not taken is lost, and the page waits for the next.
        if (!taken)
        {
            game.Tap(Next);
            game.WaitFor("UI_QuestReport_ExpParts > MemberExpNode");
        }
    }

    /// <summary>
    /// A double click whose first press came before the report could be seen reached nothing with that press, so its second
    /// press, though it comes after the hold, reaches nothing either; a click after the pause of a new one is taken.
    /// </summary>
    /// <param name="gap">From the first press, 0.1 s after the frame that showed the report, to the second.</param>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, true)]
    public void TheSecondPressOfADoubleClickWhoseFirstCameUnseenIsLost(float gap, bool taken)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.Fight(QuestType.Main_Normal, Ids.NormalStage(1));
        var next = game.WaitFor(Next).Box.ScreenRect.Center;

        game.Wait(0.1f);
        game.TapAtInTurn(gap, next, next);
        game.Wait(1);
        Assert.Equal(taken, game.Sees("UI_QuestReport_ExpParts > MemberExpNode"));
    }

    /// <param name="after">From the frame that showed the notice of the time-out to the click on its OK.</param>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.6f, true)]
    public void TheNoticeOfATimeOutTakesNoClickUntilItHasBeenSeen(float after, bool taken)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.SilenceServer(ProtocolNumber.mailbox_list_req);
        game.Tap("btnGifts");
        game.FrameTime = 0.1f;
        var ok = game.WaitFor("Popup_Confirm > btn_OK", 70).Box.ScreenRect.Center;
        game.FrameTime = 1 / 30f;

        game.Wait(after);
        game.TapAt(ok);
        game.Wait(1);
        Assert.Equal(taken, !game.Sees("Popup_Confirm"));
    }

    [Fact]
    public void WhatTheAnswerToThePlayersOwnRequestOpensTakesAClickAtOnce()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.Tap("btnMissions");
        game.Tap("btnTake");
        var close = game.WaitFor("Popup_ItemRecvInfo > btnclose").Box.ScreenRect.Center;

        game.Wait(0.1f);
        game.TapAt(close);
        game.Wait(1);
        Assert.False(game.Sees("Popup_ItemRecvInfo"));
    }

    /// <summary>Fells a fighter in the battle's next fixed step, as an enemy's hit would.</summary>
    sealed class Blow(CombatUnit target) : Component
    {
        protected override void OnFixedStep()
        {
            target.hp_cur = 1;
            target.TakeInstantDamage(false, target.hp_max, ElementalType.None, DamageCreatorType.Physical);
            Node.Destroy();
        }
    }
}
