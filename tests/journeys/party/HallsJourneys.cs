/*
 * Visits the halls, where characters are looked at and hired, and the trial, shop, owned list and
 * lessons that connect to them. Tests open the halls through HallsPlayer.Start and move by
 * character id, while shop purchases, lessons and saved states are passed straight to App or the
 * town, as no tap in the halls stands for them. GrantGems pays for hiring, and
 * HireAnnouncesTheTrial performs one complete hire and reports what its notice said. One test
 * needs no screen and calls the skill text builder directly.
 */
using Lanternwake.LocalServer;
using static Lanternwake.Journeys.Tests.HallsPlayer;

namespace Lanternwake.Journeys.Tests;

public class HallsJourneys
{
    private const string JoinNotice = nameof(MemberJoinNoticePop);
    private const string Name = "UI_Character_Halls > txtname";
    /// <summary>
    /// The base of characters 801 to 803, none of whom the new account owns, so its trial is still
    /// closed.
    /// </summary>
    private const int LockedBase = 8;

    /// <summary>
    /// Looked up on each use instead of being kept, and usable only while the town is loaded, since
    /// a null is not handled.
    /// </summary>
    private static UI_Town Town => App.theUITown!;

    [Fact]
    public void HiringABasesFirstCharacterOpensItsTrial()
    {
        using var game = Start(GrantGems);
        game.Tap("btnback");
        game.Tap("btnBaseTrial");
        game.Tap("btn_superup");
        game.SelectBase(LockedBase);
        game.Tap("btn_superup");
        Assert.True(game.Sees("unlocktxt") && !game.Sees("info_superup") && !game.Sees("OwnBonusInfo"));

        game.Tap("btnback");
        game.Tap("btnCharacterGrow");
        // 801 is a character that cannot be bought here: a note takes the place of the buy button,
        // and levelling is not offered either.
        game.Select(801);
        Assert.True(game.Sees("hirecaptxt") && !game.Sees("btnbuy") && !game.Sees("btn_Levelup"));
        // The order of the two hires is the point of the test. 803 is the first owned character of
        // base 8 and opens the trial; 802 follows when it is already open, so its notice must not
        // mention it.
        Assert.True(HireAnnouncesTheTrial(game, 803));
        Assert.True(game.Sees("btn_Levelup") && !game.Sees("btnbuy") && !game.Sees("bnew"));
        Assert.Equal("Lv. 1/10", game.TextOf("lvtxt"));
        Assert.False(HireAnnouncesTheTrial(game, 802));

        game.Tap("btnback");
        game.Tap("btnBaseTrial");
        game.SelectBase(LockedBase);
        game.Tap("btn_superup");
        Assert.True(game.CanTap("btnuptry"));
    }

    [Theory]
    [InlineData(802)]
    [InlineData(803)]
    public void APurchaseInAShopOverTheHallsChangesOnlyItsOwnCellAndIsAnnouncedOnce(int bought)
    {
        using var game = Start(GrantGems);
        game.Select(803);
        Town.OpenShop(tab: 2);
        game.Wait(1);
        // The purchase is requested directly while the halls lie under the shop with 803 selected.
        // The product is looked up by character, so the test does not depend on product numbers.
        App.RequestPaidShopBuyCharacter(Tables.Shops.character_corners.First(row => row.charuidx == bought).prdidx);
        game.WaitFor(JoinNotice);

        Assert.Single(game.FindAll<MemberJoinNoticePop>());
        // srcdata is null on the cell of a character that is not owned, and OfType<int> drops
        // those nulls. What remains are the owned characters of the base, which must be just the
        // one bought.
        Assert.Equal([bought], game.FindAll<CHMemberNode>().Select(cell => cell.srcdata?.charuidx).OfType<int>());
        // The selection stays on 803 in both cases. Buying 803 therefore brings up its level
        // button, while buying 802 leaves the sheet as it was.
        Assert.Equal(("Tobin (Rune)", bought == 803), (game.TextOf(Name), game.Sees("btn_Levelup")));
    }

    [Fact]
    public void TheListOfOwnedCharactersAndAStateStringBothLeadToACharacter()
    {
        using var game = Start(account => account.Grow(702, 5));
        game.Tap("btnlistpopup");
        game.Tap(game.Candidate(702)!);
        game.WaitUntilGone(nameof(UI_CharacterCommonList));
        Assert.Equal("Maren (Squall)", game.TextOf(Name));
        var state = Town.WorkingScreen!.GetStateString();
        Assert.StartsWith("UI_Character_Halls,702,0.25,", state);

        // Popup lines follow the screen's own line and name a character by ridx, not by its table
        // id. The lines with 0 and x match no owned character; they must be dropped without
        // disturbing the valid line before them.
        Town.GoScreen_CharacterHall($"{state}\nUI_CharacterPromote,{Owned(702).ridx}\nUI_Core_Character_Detail,0\nUI_CharacterPromote,x\n");
        game.Wait(1);
        Assert.Equal((state, "Maren (Squall)"), (Town.WorkingScreen!.GetStateString(), game.TextOf(Name)));
        Assert.Equal($"UI_CharacterPromote,{Owned(702).ridx}\n", UI.GetPopupStateString());

        // An id that the halls cannot show leads to a default character instead of an empty
        // screen.
        Town.GoScreen_CharacterHall("UI_Character_Halls,999,0,0");
        game.Wait(1);
        Assert.Equal("Bram (Watch)", game.TextOf(Name));
    }

    [Theory]
    [InlineData("tuto_4", nameof(UI_CharacterLevelupByPotion))]
    [InlineData("tuto_6", nameof(UI_CharacterPromote))]
    [InlineData("tuto_7", nameof(UI_UpgradeSkill))]
    public void ALessonOpensItsScreenOnAnOwnedCharacter(string lesson, string screen)
    {
        using var game = Start();
        // Takes the usual starter away before the lesson begins, so the lesson has to find another
        // owned character for its screen.
        Account.AccData.mainCharacters.Remove(Owned(Starter));
        Town.GoScreen_CharacterHall(lesson);
        game.WaitFor(screen);
        Assert.Equal("Isolde (Ember)", game.TextOf(Name));
        Assert.Equal(Captions.Get($"{lesson}_2"), game.TextOf("TopMostTicker > desctxt"));
    }

    [Fact]
    public void TheLessonOnSuperSkillsOpensTheirTab()
    {
        using var game = Start();
        Town.GoScreen_CharacterBaseTrial("tuto_8");
        Assert.Equal(Captions.Get("tuto_8_2"), game.TextOf("TopMostTicker > desctxt"));
        game.Tap("TopMostTicker > btnok");
        game.Tap("btnuptry");
        game.WaitFor<SuperSkillUPAskPop>();
    }

    /// <summary>
    /// The cap is 10 before the first promotion and rises by 10 with each of the five, ending at
    /// 60. Level 50 fits under the fourth promotion, so only skills are full; 59 needs the fifth,
    /// so promotion is full but the level is not; 60 with skill level 5 completes everything and
    /// adds maxobj.
    /// </summary>
    [Theory]
    [InlineData(50, 5, false, "mt_skillup")]
    [InlineData(59, 4, true, "mt_promote")]
    [InlineData(60, 5, true, "mt_grow mt_promote mt_skillup maxobj")]
    public void TheSheetMarksWhatIsFullyGrown(int level, int skillLevel, bool hasBetterTrait, string marks)
    {
        using var game = Start(account => account.Grow(Starter, level, skillLevel));
        // Split and Where keep this order, so the marks in the test data must be written in the
        // same order.
        Assert.Equal(marks, string.Join(' ', "mt_grow mt_promote mt_skillup maxobj".Split(' ').Where(mark => game.Sees(mark))));
        Assert.Equal(["0%", "0%", "0%", "20%", "-15%", "0%", "0%"], game.TextsOf("res"));

        var row = Tables.Characters.FindCharacter(Starter)!;
        // The better trait comes with the last promotion, so the rows at levels 59 and 60 expect
        // trait_ex and the row at 50 expects trait.
        var option = Tables.Traits.GetTraitOptions(hasBetterTrait ? row.trait_ex : row.trait)![0];
        game.Tap("traitsbutton");
        Assert.Contains($"{option.v1}%", game.TextOf("txtdesc"));
        Assert.False(game.Sees("group1") || game.Sees("group2"));
    }

    [Fact]
    public void ASkillsTextJoinsItsKnownEffects()
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        DT_Skills.SkillOptionData Option(string effect) =>
            new() { cename = effect, targettype = CombatTargetType.Enemy_All, v2 = 20, duration = 4.5f };

        // Unknown effects are left out together with their separator: one at the start leaves no
        // leading " , ", and one between two known effects leaves a single separator.
        Assert.Equal(
            "All enemies: agility -20% for 4.5 s , All enemies: agility +20% for 4.5 s",
            UI_SkillInfo.makeOptionDescAsSkill([Option("unknown"), Option("AGIDN"), Option("unknown"), Option("AGIUP")]));
        // Joining the two results checks both at once, since the sum is empty only if neither
        // contributes any text.
        Assert.Empty(UI_SkillInfo.makeOptionDescAsSkill(null) + UI_SkillInfo.makeOptionDescAsTraits(new() { optgroupidx = -1 }));
    }

    [Theory]
    [InlineData(ELanguage.English)]
    [InlineData(ELanguage.Korean)]
    [InlineData(ELanguage.Spainish)]
    [InlineData(ELanguage.Portuguese)]
    [InlineData(ELanguage.German)]
    [InlineData(ELanguage.French)]
    public void ThePreviewNoteTakesTheRoomThatTheHiringNoteAndThePriceLeave(ELanguage language)
    {
        using var game = Start(GrantGems, options: new GameOptions { Language = language });
        game.Tap(game.FindAll<CHBaseNode>()[^1]);
        Assert.True(game.Sees("hirecaptxt") && !game.Sees("btnbuy"));
        Assert.Single(game.WaitFor("ui_character_preview").Get<Label>()!.ShownLines);

        game.Tap(game.FindAll<CHMemberNode>()[^1]);
        // The price list holds labels that are not in use; Single also demands that exactly one is
        // running.
        var price = game.WaitFor("pricelistobj").GetAllInChildren<Label>().Single(label => label.IsRunning);
        // Equal sizes mean the price was not shrunk to fit beside the note.
        Assert.Equal(price.FontSize, price.ShownFontSize);
    }

    private static void GrantGems(AccountEditor account) => account.Grant(GameAssetType.Fin_Free_Gem, 0, 50_000);

    /// <summary>
    /// Needs the halls open and enough gems. The notice is read before it is closed, and closing it
    /// leaves the halls free for another hire.
    /// </summary>
    private static bool HireAnnouncesTheTrial(GameDriver game, int id)
    {
        game.Select(id);
        game.Tap("btnbuy");
        game.Tap("Popup_BuyChar_Ask > btnok");
        game.WaitFor(JoinNotice);
        var announces = game.Sees("unlocktrialtxt");
        game.Close(JoinNotice);
        return announces;
    }
}
