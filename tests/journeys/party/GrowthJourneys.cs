/*
 * Plays the ways a character grows, from tonics and promotion to skills, super skills and
 * costumes, by tapping through the real screens and then reading both the labels and the account.
 * HallsPlayer.Start usually opens the halls with their help already dismissed; the materials
 * journey begins on the party screen instead, and the costume journey in a stage. Steps within a
 * test build on one another: a popup has to be closed before the screen beneath it is used, and
 * values to compare are read before the tap that changes them.
 */
using static Lanternwake.Journeys.Tests.HallsPlayer;

namespace Lanternwake.Journeys.Tests;

public class GrowthJourneys
{
    /// <summary>
    /// These names double as the left side of "screen &gt; child" queries. That matters where a
    /// popup and the sheet beneath it carry the same child name, as with lvtxt: the query with
    /// LevelUp reads the popup, and the bare one is used once the popup is closed.
    /// </summary>
    private const string LevelUp = nameof(UI_CharacterLevelupByPotion);
    private const string Promote = nameof(UI_CharacterPromote);
    private const string Notice = nameof(Popup_NoticeSkillUP);
    private const int SmallTonic = 201;
    private const int SkillInk = 1001;

    [Fact]
    public void ACharacterIsLevelledToItsCapPromotedAndLevelledOnFromTheSamePanel()
    {
        using var game = Start(account => account.Grow(Starter, 1), Begin.AdvancedAccount);
        var health = game.TextOf("UI_Core_Character_Detail > hp");
        game.Tap("btn_Levelup");
        game.Tap("btnMax");
        // btnMax fills in a preview without spending anything, so the popup already reads level 10
        // while the account's character is still at level 1. The change reaches the account with
        // btnUpgrade.
        Assert.Equal(("Lv. 10/10", 1), (game.TextOf($"{LevelUp} > lvtxt"), Owned(Starter).lv));
        game.Tap("btnUpgrade");
        Assert.Equal("Reached level 10", game.TextOf("lvnoticetxt"));
        game.Tap("btnnoticeclose");
        Assert.True(game.SeesText("reached the level cap"));
        game.Close(LevelUp);
        Assert.NotEqual(health, game.TextOf("UI_Core_Character_Detail > hp"));

        game.Tap("btn_promote");
        game.Tap("btnPromote");
        Assert.Equal("Promotion 1 of 5. The level cap is now 20.", game.TextOf("lvnoticetxt"));
        Assert.Equal(["3", "2"], game.TextsOf("vfxnoticeitmlist > cnttxt"));
        game.Tap("btnnoticeclose");
        Assert.Equal(3, game.FindAll<UI_ItemNode>().Count);
        game.Close(Promote);
        Assert.Equal("Lv. 10/20", game.TextOf("lvtxt"));

        game.Tap("btn_Levelup");
        // Index 1 is the second tonic's plus button. One of these carries the preview from level
        // 10 to 11, which was impossible before the promotion raised the cap to 20.
        game.Tap(game.FindAll("btn_add")[1]);
        Assert.Equal("Lv. 11/20", game.TextOf($"{LevelUp} > lvtxt"));
    }

    [Fact]
    public void PotionsAreCountedWithinWhatIsOwnedAndWhatTheCharacterCanTake()
    {
        using var game = Start(account => account.SetCount(GameAssetType.ConsumableItems, SmallTonic, 100));
        game.Tap("btn_Levelup");
        // With nothing chosen the button brings up a message, which has to be closed before the
        // tonics can be tapped.
        game.Tap("btnUpgrade");
        game.Close(nameof(Popup_Confirm), "btn_OK");

        game.Tap("btn_add");
        // Serves as the reference for one tonic. Adding a second and removing it must come back to
        // this text, and the plus of the second tonic must change neither the level nor its own
        // count of 0.
        var afterOne = game.TextOf($"{LevelUp} > lvtxt");
        game.Tap("btn_add");
        game.Tap("btn_remove");
        game.Tap(game.FindAll("btn_add")[1]);
        Assert.Equal(afterOne, game.TextOf($"{LevelUp} > lvtxt"));
        Assert.Equal(["1", "0", "0", "0"], game.TextsOf("txtCur"));

        game.LongPress("btn_add", seconds: 3);
        var tonic = Tables.InvenItems.GetInfo(GameAssetType.ConsumableItems, SmallTonic)!;
        // A part of a tonic cannot be used, so the count rounds up: if 250 experience were missing
        // and a tonic gave 100, 3 would be needed. The cast to double keeps the fraction for
        // Ceiling. The long press has to stop at this count although 100 are owned, and it is
        // worked out before the upgrade changes the character.
        var needed = (int)Math.Ceiling((double)CharacterExpUtil.GetNeedTotalExp(Tables.Characters, Owned(Starter)) / tonic.v1);
        Assert.Equal($"{needed}", game.TextsOf("txtCur")[0]);
        game.Tap("btnUpgrade");
        Assert.Equal(($"{100 - needed}", "0"), (game.TextsOf("txtHave")[0], game.TextsOf("txtCur")[0]));
    }

    /// <summary>
    /// The expected texts are written out instead of being looked up in Captions, so a caption that
    /// falls back to another language fails here.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.English, "Please choose a tonic first.")]
    [InlineData(ELanguage.Korean, "포션을 선택해 주세요")]
    [InlineData(ELanguage.Japanese, "先に霊薬を選んでください。")]
    public void UpgradingWithNoTonicChosenAsksForOneInThePlayersLanguage(ELanguage language, string text)
    {
        using var game = Start(options: new GameOptions { Language = language });
        game.Tap("btn_Levelup");
        game.Tap("btnUpgrade");
        Assert.Equal(text, game.TextOf("Popup_Confirm > text_content"));
    }

    [Fact]
    public void TheWayBackFromAMaterialsStageReopensEveryPopupInOrder()
    {
        using var game = PartyPlayer.Start(edit: account => account.Grow(Starter, 10));
        game.LongPress(game.Place(1));
        game.Tap("btn_promote");
        // This journey does not go through HallsPlayer.Start, which marks the promotion help as
        // read, so the help opens over the popup and has to be closed first.
        game.Tap($"{Promote} > btnhelpclose");
        game.Tap("UI_ItemNode");
        game.Wait(BaseCanvas.FadeSeconds);
        game.Tap(game.FindAll("ItemNavigationNode > btndo")[2]);
        game.WaitUntilGone(Promote);
        game.Tap("btnBack");

        game.WaitFor<UI_Character_Home>();
        // The children are compared from the bottom of the stack to the top: party screen,
        // character sheet, promotion, then the navigation that led to the stage. Closing the last
        // one must leave the promotion popup usable, which the next two taps rely on.
        Assert.Equal(
            [nameof(UI_Party_Main), nameof(UI_Core_Character_Detail), Promote, nameof(Popup_QuestNavigation)],
            UI.uilayerholder.Parent_Popup.Children.Select(popup => popup.Name));
        game.Close(nameof(Popup_QuestNavigation));
        game.Tap("btnPromote");
        Assert.Equal((1, "Lv. 10/20"), (Owned(Starter).lblv, game.TextOf("UI_Core_Character_Detail > lvtxt")));
    }

    [Fact]
    public void InkIsBoughtOrMailedThroughTheSkillScreensShopAndSpentUntilEverySkillIsMastered()
    {
        using var game = Start(account =>
        {
            // Skill level 4 is one short of the top, so three skills need three inks. The account
            // starts with none: one comes by mail and two are bought, which gives the "3/1" read
            // below, three owned for one needed.
            account.Grow(Starter, 10, skillLevel: 4);
            account.SendMail("Ink", new ItemDescriptor { type = GameAssetType.ConsumableItems, idx = SkillInk, count = 1 });
        });
        game.Tap("btn_skillup");
        game.Tap("btndo");
        Assert.True(game.SeesText(Captions.Get("ec_Com_NotEnoughItem")));
        game.Close(nameof(Popup_Confirm), "btn_OK");

        game.Tap("btnshop");
        for (var bought = 0; bought < 2; bought++)
        {
            game.Tap("ShopListItem_ETC > btn_buy");
            game.Tap("btn_Yes");
            game.Close(nameof(Popup_Confirm), "btn_OK");
        }

        // The shop's mailbox counts as well as its counter.
        game.Tap("Panel_Shop > btnGifts");
        game.Tap("btnTakeAll");
        game.Close(nameof(Popup_ItemRecvInfo));
        game.Close(nameof(Popup_Gifts), "btnClose");
        game.Close(nameof(Panel_Shop), "btn_Close");
        Assert.Equal("3/1", game.TextOf("UI_Upgradeskill_Node > cnttxt"));
        game.Tap("btndo");
        // Four taps ask for more than the three inks and the three missing levels allow. The count
        // must stop at 3, which shows in the three pairs of levels and the emptied stock.
        game.TapTimes("btnplus1", 4);
        game.Tap("btnok");
        game.WaitFor(Notice);
        Assert.Equal(["Lv. 4", "Lv. 5", "Lv. 4", "Lv. 5", "Lv. 4", "Lv. 5"], game.TextsOf($"{Notice} > txtskilllv"));
        game.Close(Notice);
        Assert.Equal((0, true, false), (Consumables(SkillInk), game.Sees("nomoreobj"), game.Sees("UI_Upgradeskill_Node")));
        Assert.True(game.Sees("mt_skillup"));
    }

    [Fact]
    public void APrivateInkIsSpentLikeTheCommonOneAndOnlyTheRisenSkillIsShown()
    {
        using var game = Start(begin: Begin.AdvancedAccount);
        var extra = Tables.Characters.upgradeskill_extra_list[0];
        // Read before the spending. The last assertion expects this same number for the common
        // ink, listed first and left untouched, and one less for the private ink, so it relies on
        // the account holding equally many of both.
        var stock = Consumables(extra.potionidx);
        game.Select(extra.charuidx);
        game.Tap("btn_skillup");
        game.Tap(game.FindAll("btndo")[1]);
        // Eight taps overshoot in both directions: upwards the count stops at 6, downwards at 1,
        // as the single ink spent afterwards shows.
        game.TapTimes("btnplus1", 8);
        Assert.Equal("6", game.TextOf("txtcnt"));
        game.TapTimes("btnminus1", 8);
        game.Tap("btnok");
        Assert.Single(game.FindAll<SkillUpInfoNode>());
        Assert.Equal([$"{stock}/1", $"{stock - 1}/1"], game.TextsOf("UI_Upgradeskill_Node > cnttxt"));
    }

    [Fact]
    public void ASuperSkillIsRaisedByTwoLevelsForTheirSummedCostAndThenToItsTop()
    {
        using var game = Start(begin: Begin.AdvancedAccount);
        game.Tap("btnback");
        game.Tap("btnBaseTrial");
        game.Tap("btn_superup");
        game.Tap("btnuptry");
        // The minus must have no effect at the lowest count of one level. The plus then makes it
        // two levels, whose costs are added up; if the minus could reach zero, the plus would only
        // return to one.
        game.Tap("btnminus");
        game.Tap("btnplus");
        Assert.Equal(["500/3", "500/4"], game.FindAll("rawlistholder > cnttxt").Select(node => node.Get<Label>()!.Text));
        game.Tap("btnOK");
        game.Close(Notice);
        Assert.Equal("4/10", game.TextOf("lvtxt"));
        game.Close(nameof(SuperSkillUPAskPop), "btnClose");
        Assert.Equal(["Lv. 3", "Lv. 1"], game.TextsOf("txtskilllv"));

        game.Tap("btnuptry");
        // The popup last offered level 4 of 10, so nine more steps would pass the top and the
        // choice has to stop at level 10.
        game.TapTimes("btnplus", 9);
        game.Tap("btnOK");
        game.Close(Notice);
        Assert.Equal(("MAX", true), (game.TextOf("lvtxt"), game.Sees("maxobj")));

        // Nothing may be sent now: the server would refuse it with another message.
        game.Tap("btnOK");
        Assert.True(game.SeesText(Captions.Get("ec_Com_NotEnoughItem")));
    }

    [Fact]
    public void ACostumeIsWonInTheStory()
    {
        const int CostumeStage = 1007;
        using var game = GameDriver.Start(Begin.NewAccount, account =>
        {
            account.ClearStoryUpTo(CostumeStage - 1);
            // ConvertAll first builds a separate list of ids, so the loop does not walk
            // State.Characters itself while Grow works on the account.
            account.State.Characters.ConvertAll(character => character.charuidx).ForEach(id => account.Grow(id, 50));
        });
        game.FrameTime = 0.1f;
        game.StartBattle(QuestType.Main_Normal, CostumeStage);
        game.Tap("btnAuto");
        game.WaitFor<UI_QuestReport_ExpParts>(timeout: 600);
        game.Wait(10);
        // The whole list is compared in order, so a costume granted twice or an additional one
        // fails as well.
        Assert.Equal([1, 2], Account.AccData.characterCostumes.Select(costume => costume.cosidx));
    }
}
