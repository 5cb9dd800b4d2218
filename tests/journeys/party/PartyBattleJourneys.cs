/*
 * Takes a party from its screen into battle, in the story and in the arena, and checks which
 * questions come first and what is stored on the way. Prepare leads to the party screen of the
 * next story stage, ChooseOpponent to that of an arena match, and Attack goes on from there into
 * the fight. Whether a battle has begun is read from the game data in Account, which stays null
 * until then.
 */
using Lanternwake.LocalServer;

namespace Lanternwake.Journeys.Tests;

public class PartyBattleJourneys
{
    [Fact]
    public void AWeakPartyIsWarnedAndFightsAllTheSame()
    {
        // Stops one stage short of the unlocking one, so that stage is next and non-stop play must
        // still be missing from its party screen.
        using var game = GameDriver.Start(Begin.NewAccount, account => account.ClearStoryUpTo(CommonConstraints.nonestop_unlock_uidx - 1));
        Prepare(game);
        game.Tap("UI_Party_Main > btnhelpclose");
        Assert.StartsWith("<color=red>", game.WaitFor("txttcp").Get<Label>()!.Text);
        Assert.NotEmpty(game.WaitFor("UI_Party_Main > taglist").Children);
        Assert.False(game.Sees("btnnsTry"));

        // Moves on to the second party, which is why the last assertion expects 2 as the recently
        // used one.
        game.Tap("btnNext");
        game.Tap("btnTry");
        game.Tap("btn_No");
        Assert.Null(Account.mainQuestGameData);

        game.Tap("btnTry");
        game.Tap("btn_Yes");
        game.WaitForScene(QuestCodeUtil.GetSceneName(QuestType.Main_Normal, CommonConstraints.nonestop_unlock_uidx));
        Assert.Equal(2, UI_Party_Main.getRecentPartyIdx(QuestType.Main_Normal));
    }

    /// <summary>
    /// The boundary itself: power equal to the recommendation starts the battle at once, and one
    /// point less brings the question.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OnlyPowerBelowTheRecommendationIsQuestioned(int shortfall, bool asks)
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        Tables.Quests.normallist[0].recpwr = UI_Party_Main.CalcPartyTotalPower(PartyPlayer.FirstParty) + shortfall;
        Prepare(game);
        game.Tap("UI_Party_Main > btnhelpclose");
        game.Tap("btnTry");
        Assert.Equal((asks, asks), (game.Sees("Popup_YesNo"), Account.mainQuestGameData is null));
    }

    [Fact]
    public void NonStopPlayOpensWithItsStageAndIsExplainedOnce()
    {
        using var game = GameDriver.Start(Begin.NewAccount, account => account.ClearStoryUpTo(CommonConstraints.nonestop_unlock_uidx));
        Prepare(game);
        game.Tap("UI_Party_Main > btnhelpclose");
        game.Tap("btnhelpnsclose");
        game.Tap("UI_Party_Main > btnBack");
        game.Tap("btnPrepare");
        game.Wait(1);
        Assert.False(game.Sees("btnhelpnsclose"));

        game.Tap("btnnsTry");
        game.Tap("btn_Yes");
        // There are two questions in a row, and agreeing to the first must not start anything yet.
        Assert.False(App.IsInNoneStopQuestPlaying);
        game.Tap("btn_Yes");
        Assert.True(App.IsInNoneStopQuestPlaying);
        Assert.NotNull(Account.mainQuestGameData);
    }

    [Fact]
    public void AnArenaAttackStoresTheDefencePartyOnlyWhenItsPowerHasChanged()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        ChooseOpponent(game);
        game.Tap("UI_Party_Main > btnhelpclose");
        game.Put(601, slot: 1, position: 1);
        var power = game.Power();
        Attack(game);
        Assert.Equal(power, Account.bastatus!.defenseParty!.tpower);

        game.Restart();
        // The fault waits for the next request to store a defence party. With the power unchanged
        // no such request may be sent, so the fault must still be pending once the battle has
        // begun.
        game.Server.Faults.Inject(Fault.Garbage, ProtocolNumber.ba_setup_defenseparty_req);
        ChooseOpponent(game);
        Attack(game);
        Assert.True(game.Server.Faults.HasPending);
    }

    [Fact]
    public void ADefencePartyStoredByAnotherScreenStartsNoBattle()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        ChooseOpponent(game);
        // The answer to this request arrives while the party screen is open, and the screen must
        // not take it for the answer to its own attack.
        App.Request_ba_setup_defenseparty(game.Power(), PartyPlayer.FirstParty);
        game.Wait(1);
        Assert.Null(Account.baGameData);
    }

    private static void Prepare(GameDriver game)
    {
        game.Tap("btngoq");
        game.Tap("btnPrepare");
    }

    private static void ChooseOpponent(GameDriver game)
    {
        game.OpenArena();
        game.ClosePopups();
        // The arena's help does not appear on every visit, and one test comes here twice.
        if (game.CanTap("btnhelpclose"))
        {
            game.Tap("btnhelpclose");
        }

        game.Tap("btnmatchgo");
    }

    private static void Attack(GameDriver game)
    {
        game.Tap("btnTry");
        if (game.Sees("Popup_YesNo"))
        {
            game.Tap("btn_Yes");
        }

        game.WaitForScene("ba_combat_1");
    }
}
