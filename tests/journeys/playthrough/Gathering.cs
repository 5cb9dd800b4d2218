/*
 * Collects the town's rewards and spends currencies in its shops, by tapping as a player would.
 * Each method goes to the home screen before it taps anything else, so callers may start from
 * another screen. Where a reward can come more than once, the method loops on the account's or the
 * screen's state instead of a fixed count.
 */
using Lanternwake.SampleWorld;
using static Lanternwake.Journeys.Tests.Belongings;
using GuideState = Lanternwake.Records.GuideMissionDetailInfo.State;

namespace Lanternwake.Journeys.Tests;

/// <summary>What there is to fetch in town.</summary>
internal static class Gathering
{
    public static void FollowGuide(this GameDriver game)
    {
        // The state is read anew each round: a mission waiting to start gets the start button, a
        // finished one the claim button. Any other state, such as a mission still under way, ends
        // the loop.
        while (Account.theGuideMissionManager!.ShownState is (GuideState.WaitStart or GuideState.WaitClaim) and var state)
        {
            game.Visit("btnHome");
            game.Tap("gmb");
            game.Reach(state == GuideState.WaitStart ? "btnstart" : "btnclaim");
        }
    }

    public static void ClaimMissions(this GameDriver game)
    {
        // With nothing to claim, the player stays on the current screen.
        if (Account.Cnt_mission == 0)
            return;
        game.Visit("btnHome");
        game.Tap("btnMissions");
        foreach (var tab in (string[])["btndaily", "btnregular", "btnspecial"])
        {
            game.Tap(tab);
            // One claim may leave more to take, so the button is asked again, but only after the
            // popup has gone and the tab can be tapped.
            while (game.CanTap("btntakeall"))
            {
                game.Tap("btntakeall");
                game.Tap("Popup_ItemRecvInfo > btnclose");
                game.WaitUntilGone(nameof(Popup_ItemRecvInfo));
            }
        }
    }

    public static void OpenChests(this GameDriver game)
    {
        for (var chest = 0; chest < Account.AccData.townchestlist.Count; chest++)
        {
            game.Visit("btnHome");
            // One tap on a chest need not bring up the question, so it is repeated until the popup
            // is seen. The nodes are looked up afresh each time.
            while (!game.Sees(nameof(ChestFarmOpenAsk)))
            {
                game.Reach(game.FindAll<ChestFarmNode>()[chest]);
                game.Settle();
            }

            if (game.CanTap("ChestFarmOpenAsk > btnok"))
                game.Tap("ChestFarmOpenAsk > btnok");
        }
    }

    public static void EmptyIdleChest(this GameDriver game)
    {
        game.Visit("btnHome");
        game.TapIdleChest();
        game.Tap("IAD_Chest_Info > btnok");
    }

    public static void ReadMail(this GameDriver game)
    {
        game.Visit("btnHome");
        game.Tap("btnGifts");
        game.Tap("btnTakeAll");
        // Waiting for the popup makes sure the mail has arrived before the caller goes on.
        game.WaitFor<Popup_ItemRecvInfo>();
    }

    public static void WatchAdvertisement(this GameDriver game)
    {
        game.Visit("btnHome");
        game.Tap("btnadspass");
        game.Tap("Popup_AdVideo > btnview");
        // The close button gets a longer wait because the video has to play first.
        game.Tap("btnminiclose", timeout: 60);
    }

    /// <summary>The first of the shop's goods, for gems.</summary>
    public static void BuyInk(this GameDriver game)
    {
        var inks = Consumables(Ids.SkillInk);
        game.Visit("btnHome");
        game.Tap("btnShop");
        game.Tap("btn_etc");
        game.Tap("ShopListItem_ETC > btn_buy");
        game.Tap("btn_Yes");
        game.Tap("btn_OK");
        game.WaitUntilGone(nameof(Popup_Confirm));
        // Compared with the count taken before the purchase, so ink already owned does not matter.
        Assert.Equal(inks + 1, Consumables(Ids.SkillInk));
    }

    /// <summary>The first of the fair's goods, for its tokens.</summary>
    public static void ExchangeTokens(this GameDriver game)
    {
        game.Visit("btnHome");
        game.Tap("btnExchange");
        game.Tap("exchange_festival");
        game.Tap("ExchangeShopProductItem > btnExchange");
        game.Tap("Popup_Exchange_SpendAsk > btnok");
        game.WaitFor<Popup_ItemRecvInfo>();
    }

    public static void EatStew(this GameDriver game)
    {
        game.Visit("btnHome");
        game.Tap("btnstamcharge");
        game.Tap("btnbeef");
        game.Tap("Popup_StamCharge_SpendAsk > btnok");
        game.Tap("Popup_StamCharge_Done > btnok");
    }
}
