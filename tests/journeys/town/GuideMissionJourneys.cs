/*
 * Follows the guide missions from the intro through starting, winning and claiming a task to the
 * end of the guide. Each test sets the account's current task or progress before the game starts,
 * goes past the intro where it needs to, and checks the "gmb" button in town or the state held by
 * the guide's manager. The intro comes first when the guide is opened, so OpenPastIntro has to run
 * before a task can be started.
 */
using Lanternwake.LocalServer;
using State = Lanternwake.Records.GuideMissionDetailInfo.State;

namespace Lanternwake.Journeys.Tests;

public sealed class GuideMissionJourneys
{
    private const float LongestBattle = 300;

    private static GuideMissionManager Guide => Account.theGuideMissionManager!;

    [Fact]
    public void ATaskIsStartedWonAndClaimedAndTheNextOneFollows()
    {
        using var game = GameDriver.Start(Begin.NewAccount, account =>
        {
            account.ClearStoryUpTo(1001);
            // Strong enough for the battle to be won without a player's hand.
            account.Grow(account.State.Characters[0].charuidx, level: 40);
        });
        Account.AccountLocalConfig_Get().bAutoCombat = true;
        OpenPastIntro(game);
        game.TakeGift("btnstart");
        Assert.Equal("0 / 1", game.TextOf("gmb > inptxt"));

        game.Tap("btnchallenge");
        game.Tap("btnPrepare");
        game.Tap("UI_Party_Main > btnhelpclose");
        game.Tap("btnTry");
        game.FrameTime = 0.1f;
        game.WaitFor("Notice_GuideMissionComplete", LongestBattle);
        Assert.Equal("Clear stage 1-2", game.TextOf("Notice_GuideMissionComplete > txtdesc"));

        // The met task must survive a restart before it is claimed, so it cannot live in the
        // running game alone.
        game.Restart();
        Assert.Equal("1 / 1", game.TextOf("gmb > inptxt"));
        var gems = Account.GetGemCount();
        game.Tap("gmb");
        game.TakeGift("btnclaim");
        Assert.True(Account.GetGemCount() > gems);
        Assert.Equal("Craft a weapon", game.TextOf("gmb > titletxt"));
        Assert.True(game.CanTap("btnstart"));
    }

    [Fact]
    public void ADoubleClickOnTheIntrosLastPageLeavesTheTaskUnstarted()
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        game.Tap("gmb");
        game.TapTimes("btnnext", 2);
        game.WaitUntil(() => game.CanTap("btnnext"));
        // Taken on the third and last page, since "btnstart" later lies at the same point and a
        // second press there would start the task.
        var next = Sight.TapPoint(game.WaitFor("btnnext"))!.Value;
        game.DoubleTapAt(next);
        game.Wait(1);

        Assert.Equal(State.WaitStart, Guide.GetDetailInfo().state);
        Assert.Equal(1, UI.PopupCount);
        Assert.Equal("btnstart", PointerRouter.TargetAt(next)?.Name);
    }

    [Fact]
    public void TheLastClaimEndsTheGuide()
    {
        // Makes the table's last task the current one, so a single claim finishes the guide.
        using var game = GameDriver.Start(
            Begin.AdvancedAccount, account => account.State.Guide.task_idx = account.Tables.Missions.guide_newbie[^1].task_idx);
        OpenPastIntro(game);
        game.TakeGift("btnstart");
        Assert.False(game.Sees("gmb > doneobj"));
        game.TakeGift("btnclaim");
        game.Tap("btnendclose");
        game.WaitFor("gmb > doneobj");
    }

    [Fact]
    public void StartingAgainAfterARefusalKeepsAMetTaskClaimable()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        OpenPastIntro(game);
        game.Server.Faults.Inject(Fault.Refuse(ErrorCode.BattleArena_NoSeason));
        game.Tap("btnstart");
        game.ClosePopupOnTop();

        game.TakeGift("btnstart");
        // This account already meets the task, so a successful start goes straight to claimable,
        // and the refusal before it must not disturb that.
        Assert.Equal(State.WaitClaim, Guide.GetDetailInfo().state);
        game.TakeGift("btnclaim");
    }

    [Fact]
    public void ATaskThatTheTableLacksShowsAsTheEnd()
    {
        // No row of the table has this index, and the guide must show its end instead of failing.
        using var game = GameDriver.Start(Begin.NewAccount, account => account.State.Guide.task_idx = 999);
        game.WaitFor("gmb > doneobj");
        OpenPastIntro(game);
        game.Tap("btnendclose");
    }

    /// <summary>
    /// Leaves the guide open behind its three intro pages, checking each caption before moving on.
    /// </summary>
    private static void OpenPastIntro(GameDriver game)
    {
        game.Tap("gmb");
        for (var page = 1; page <= 3; page++)
        {
            Assert.Equal(Captions.Get($"gm_intro_{page}"), game.TextOf("introtxt"));
            game.Tap("btnnext");
        }
    }
}
