/*
 * Plays through the stage detail screen as a player would and checks what skipping, charging
 * stamina and preparing do to tickets, stamina and tries. Each test starts its own game with a
 * seeded account, opens the second stage of a tab through OpenSecondStage, then taps controls and
 * reads labels back. Expected numbers are computed from the server's quest tables and the seeded
 * amounts, so they follow a change of stage cost. BeforeAndAfter, Choice and Counts turn groups of
 * labels into arrays whose order the expectations must match.
 */
using Lanternwake.SampleWorld;

namespace Lanternwake.Journeys.Tests;

/// <summary>Skipping stages and paying for them.</summary>
public sealed class StageJourneys
{
    /// <summary>
    /// Read from the account on each use, so it shows the state after a skip without relying on a
    /// label.
    /// </summary>
    static int Stamina => Account.AccData.theGameMember.stam_cur;

    [Fact]
    public void SkippingAHardStageSpendsTicketsStaminaAndTriesUntilPrepareRefuses()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount, account =>
        {
            account.SetCount(GameAssetType.ConsumableItems, Ids.SkipTicket, 10);
            account.SetCount(GameAssetType.Stamina, 0, 300);
        });
        // Index 1 is the same second stage that OpenSecondStage taps; the two must stay in step or
        // the cost belongs to another stage.
        var need = game.Server.Tables.Quests.hardlist[1].needstam;
        OpenSecondStage(game, "btnHard");
        Assert.Equal("Prepare (3/3 left)", game.TextOf("txtpreparelabel"));

        game.Tap("btnplus");
        game.Tap("btnUse");
        // One tap on plus raises the count from 1 to 2, so two tickets go (10 to 8) and stamina
        // falls by twice the stage's need.
        Assert.Equal(["10", "8", "300", $"{300 - (2 * need)}"], BeforeAndAfter(game, "Popup_SkipSingleUse_Ask"));
        ConfirmSkip(game);
        Assert.Equal("Prepare (1/3 left)", game.TextOf("txtpreparelabel"));
        Assert.Equal($"{300 - (2 * need)}", game.TextOf("StaminaSubsets > txtcur"));

        // The count last used is offered again, cut down to the one try left.
        game.Tap("btnUse");
        // Only the ticket pair is compared here: the remembered count of 2 would have left 6, but
        // one try is left, so 8 becomes 7.
        Assert.Equal(["8", "7"], BeforeAndAfter(game, "Popup_SkipSingleUse_Ask")[..2]);
        ConfirmSkip(game);
        Assert.Equal(300 - (3 * need), Stamina);

        // With all three tries spent the skip question must not open, while Prepare answers with a
        // message instead.
        game.Tap("btnUse");
        Assert.False(game.Sees("Popup_SkipSingleUse_Ask"));
        game.Tap("btnPrepare");
        Assert.Equal("No tries left today.", game.TextOf("Popup_Confirm > text_content"));
        game.ClosePopups();
        game.Tap("btnBack");
        Assert.Equal("0/3", game.TextOf(game.FindAll("QuestListItem > trytxt")[1]));
    }

    [Fact]
    public void ChargingWithGemsAndWithTheItemLetsATiredPartyPrepareAtOnce()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount, account =>
        {
            account.SetCount(GameAssetType.Stamina, 0, 1);
            account.SetCount(GameAssetType.ConsumableItems, Ids.Stew, 3);
        });
        // The gem count is taken before anything is bought, because the result popup is later
        // compared with it.
        var (gems, need) = (Account.GetGemCount(), game.Server.Tables.Quests.normallist[1].needstam);
        OpenSecondStage(game, "btnNormal");
        Assert.Contains("Too low", game.TextOf("StaminaSubsets > txtpost"));
        game.Tap("btnPrepare");
        // The message holds a typographic apostrophe; a straight one in the expectation would
        // fail.
        Assert.Equal("You don’t have enough stamina.", game.TextOf("Popup_Confirm > text_content"));
        game.ClosePopups();

        game.Tap("btnCharge");
        game.Tap("btngem");
        game.Tap("Popup_StamCharge_SpendAsk > btnok");
        Assert.Equal(
            [$"{gems:n0}", $"{gems - CommonConstraints.stamcharge_gem_cnt:n0}", "1", "101"], BeforeAndAfter(game, "Popup_StamCharge_Done"));
        Assert.Contains(": 1/", game.TextOf("Popup_StamCharge_Done > txtremaindesc"));
        game.Tap("Popup_StamCharge_Done > btnok");

        game.Tap("btnCharge");
        game.Tap("btnbeef");
        game.Tap("Popup_StamCharge_SpendAsk > btnmax");
        game.Tap("Popup_StamCharge_SpendAsk > btnok");
        // One purchase with gems gave 100 stamina (1 to 101). The maximum here is all three stews
        // at 100 each, so 101 becomes 401.
        Assert.Equal(["3", "0", "101", "401"], BeforeAndAfter(game, "Popup_StamCharge_Done"));
        game.Tap("Popup_StamCharge_Done > btnok");

        Assert.Equal(("401", $"{401 - need}"), (game.TextOf("StaminaSubsets > txtcur"), game.TextOf("StaminaSubsets > txtpost")));
        game.Tap("btnPrepare");
        game.WaitFor<UI_Party_Main>();
    }

    [Theory]
    [InlineData("btngem")]
    [InlineData("btnbeef")]
    public void TheChoiceFadingOutUnderTheResultStillShowsWhatWasConfirmed(string source)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount, account =>
        {
            account.SetCount(GameAssetType.Stamina, 0, 0);
            account.SetCount(GameAssetType.ConsumableItems, Ids.Stew, 3);
        });
        // Both sources share one calculation: stew is held three times and costs one per charge,
        // gems use the account's total and the constant price. For stew, a count of 2 gives 3 to 1
        // and stamina 0 to 200.
        var (owned, price) = source == "btngem" ? (Account.GetGemCount(), CommonConstraints.stamcharge_gem_cnt) : (3, 1);
        OpenSecondStage(game, "btnNormal");
        game.Tap("btnCharge");
        game.Tap(source);
        game.Tap("Popup_StamCharge_SpendAsk > btnplus1");
        string[] confirmed = ["2", $"{owned:n0}", $"{owned - (2 * price):n0}", "0", "200"];
        Assert.Equal(confirmed, Choice(game));

        // The answer has changed what is held by the time the result appears; the choice beneath it fades out as it was.
        game.Tap("Popup_StamCharge_SpendAsk > btnok");
        game.WaitFor("Popup_StamCharge_Done");
        var framesSeen = 0;
        for (; game.Sees("Popup_StamCharge_SpendAsk"); framesSeen++)
        {
            Assert.Equal(confirmed, Choice(game));
            game.Frame();
        }

        // Guards the loop above: had the choice vanished at once, no comparison would have run and
        // the test would pass without proving anything.
        Assert.True(framesSeen > 3, $"The choice was seen for {framesSeen} frames under the result.");
        // The result popup has the same four labels but no count, so the first entry is dropped.
        Assert.Equal(confirmed[1..], BeforeAndAfter(game, "Popup_StamCharge_Done"));
    }

    [Fact]
    public void TheDetailFollowsWhatIsTakenFromTheMailboxOpenedOverIt()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount, account =>
        {
            account.SetCount(GameAssetType.ConsumableItems, Ids.SkipTicket, 5);
            account.SetCount(GameAssetType.Stamina, 0, 110);
            account.SendMail("Tickets", new ItemDescriptor { type = GameAssetType.ConsumableItems, idx = Ids.SkipTicket, count = 10 });
            account.SendMail("Supper", new ItemDescriptor { type = GameAssetType.Stamina, count = 2 });
        });
        var need = game.Server.Tables.Quests.normallist[1].needstam;
        OpenSecondStage(game, "btnNormal");
        game.Tap("btnmax");
        // The maximum is 5 because tickets run out first, which holds only while five skips cost
        // no more than 110 stamina.
        Assert.Equal(["5", "0", "110", $"{110 - (5 * need)}"], Counts(game));

        // From the party screen that the detail opens, through a shared slot's gem button, to the shop and its mailbox.
        game.Tap("btnPrepare");
        game.ReadPartyHelp("Party_ShareSubMemberSlot");
        game.Tap("Party_ShareSubMemberSlot");
        game.Tap("UnlockPartyShareSlotAsk > btngemcharge");
        game.Tap("Panel_Shop > btnGifts");
        game.Tap("btnTakeAll");
        // Popups are closed from the top down: the received items, the mailbox beneath them, then
        // whatever else lies over the detail.
        game.Close(nameof(Popup_ItemRecvInfo));
        game.Close(nameof(Popup_Gifts), "btnClose");
        game.ClosePopups();

        // The mailbox also holds the mails of every new account.
        var tickets = Account.FindConsumable(Ids.SkipTicket)!.cnt;
        Assert.True(tickets >= 15);
        // The chosen count stays at 5 although more tickets have arrived; only the held amounts
        // and what would remain are refreshed.
        Assert.Equal([$"{tickets}", $"{tickets - 5}", "112", $"{112 - (5 * need)}"], Counts(game));
        // Tickets and whole skips payable from 112 stamina are the two limits. With 15 tickets and
        // a need of 10, 112 / 10 rounds down to 11, leaving 4 tickets and 2 stamina.
        var most = Math.Min(tickets, 112 / need);
        game.Tap("btnmax");
        Assert.Equal([$"{tickets}", $"{tickets - most}", "112", $"{112 - (most * need)}"], Counts(game));
    }

    /// <summary>
    /// Gives tickets now, tickets after, stamina now, stamina after. The parent name is needed
    /// because both groups use the same label names.
    /// </summary>
    static string[] Counts(GameDriver game) =>
    [
        game.TextOf("QuestSkipUseUICore > txtcur"), game.TextOf("QuestSkipUseUICore > txtpost"),
        game.TextOf("StaminaSubsets > txtcur"), game.TextOf("StaminaSubsets > txtpost"),
    ];

    static void OpenSecondStage(GameDriver game, string tab)
    {
        game.OpenMainQuest();
        game.Tap(tab);
        game.Tap(game.FindAll<QuestListItem>()[1]);
    }

    /// <summary>
    /// Accepts the open skip question and closes its result. The expected name ties it to the
    /// second hard stage, so it cannot serve another one.
    /// </summary>
    static void ConfirmSkip(GameDriver game)
    {
        game.Tap("Popup_SkipSingleUse_Ask > btnok");
        Assert.Equal("Stage 1-2 HARD", game.TextOf("Popup_SkipSingleUse_Result > txtname"));
        game.Close("Popup_SkipSingleUse_Result", "btnok");
    }

    static string[] Choice(GameDriver game) =>
        [game.TextOf("Popup_StamCharge_SpendAsk > txtcnt"), .. BeforeAndAfter(game, "Popup_StamCharge_SpendAsk")];

    /// <summary>
    /// Gives the spent item before and after, then stamina before and after. Callers slice by this
    /// order, so a label added or moved here breaks them.
    /// </summary>
    static string[] BeforeAndAfter(GameDriver game, string popup) =>
        [.. new[] { "txtspend_pre", "txtspend_post", "txtstam_pre", "txtstam_post" }.Select(label => game.TextOf($"{popup} > {label}"))];
}
