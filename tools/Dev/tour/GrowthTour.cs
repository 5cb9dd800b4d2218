/*
 * Walks through the screens where characters are viewed, hired, promoted, levelled and taught, and
 * pictures each state on the way. Halls is the longest path: it selects one member, and Promote,
 * LevelUp and RaiseSkills then each open a popup from that screen and close it again, so the
 * selection must last through all three. Help and Peek hold the short sequences that recur. The
 * other tours reach the hiring, detail, trial and costume screens from accounts that suit them.
 */
namespace Lanternwake.Dev;

/// <summary>The character menu, the halls with their growth popups, and the trial.</summary>
static class GrowthTour
{
    /// <summary>
    /// Zero-based positions in the lists that FindAll returns, so these are the second base and the
    /// third member. Halls taps the base first and looks for the members only afterwards.
    /// </summary>
    const int PrivateInkBase = 1;
    const int PrivateInkForm = 2;

    [Tour(Begin.AdvancedAccount)]
    static void Halls(Tour tour)
    {
        tour.Tap("btnCharacter");
        tour.Picture("UI_Character_Home");
        tour.Tap("btnCharacterGrow");
        Help(tour, "UI_Character_Halls");
        tour.Tap(tour.FindAll<CHBaseNode>()[PrivateInkBase]);
        tour.Tap(tour.FindAll<CHMemberNode>()[PrivateInkForm]);
        tour.Picture("UI_Character_Halls");
        tour.Tap("OwnBonusInfo > btnhelp");
        tour.Picture("UI_Character_Halls.bonus");
        tour.Tap("btnclosemini");
        Peek(tour, "skillbutton2", "UI_SkillInfo");
        // Traits open the same popup as skills, so the suffix keeps the second picture from taking
        // the first one's name.
        Peek(tour, "traitsbutton", "UI_SkillInfo", ".trait");
        Peek(tour, "superbutton", "SuperListPopup");
        Promote(tour);
        LevelUp(tour);
        RaiseSkills(tour);
    }

    [Tour(Begin.Nothing)]
    static void Hiring(Tour tour)
    {
        // A new account still lacks the last member, and the granted gems pay for the purchase
        // below.
        tour.GoTo(Begin.NewAccount, account => account.Grant(GameAssetType.Fin_Free_Gem, 0, 50_000));
        tour.OpenHalls();
        tour.Tap("btnhelpclose");
        tour.Tap(tour.FindAll<CHBaseNode>()[^1]);
        tour.Picture("UI_Character_Halls.unsold");
        tour.Tap(tour.FindAll<CHMemberNode>()[^1]);
        tour.Picture("UI_Character_Halls.offer");
        tour.Tap("btnbuy");
        // The popup's name before the arrow narrows the search to that popup, since a name like
        // btnok occurs in more than one.
        tour.Tap("Popup_BuyChar_Ask > btnok");
        tour.Picture("MemberJoinNoticePop", after: 2.5f);
        tour.Tap("MemberJoinNoticePop > btninfo");
        tour.Wait(1);
        tour.Snapshot("UI_Core_Character_Detail.preview");
    }

    [Tour(Begin.NewAccount)]
    static void Detail(Tour tour)
    {
        tour.OpenTrial();
        tour.Wait(1);
        // On a new account the last base is still locked, which is the state pictured next.
        tour.Tap(tour.FindAll<CHBaseNode>()[^1]);
        tour.Picture("UI_Character_BaseTrial.locked");
        tour.Tap("btnback");
        tour.Tap("btnPartyEdit");
        tour.Tap("btnhelpclose");
        // A long press, not a tap, opens the character's details from the party screen.
        tour.LongPress("btn_mainchar");
        tour.Picture("UI_Core_Character_Detail");
    }

    [Tour(Begin.AdvancedAccount)]
    static void Trial(Tour tour)
    {
        tour.OpenTrial();
        tour.Picture("UI_Character_BaseTrial");
        tour.Tap("btn_superup");
        tour.Picture("UI_Character_BaseTrial.supers");
        tour.Tap("btnuptry");
        tour.TapTimes("btnplus", 3);
        tour.Picture("SuperSkillUPAskPop");
        // The first three taps gave a picture of a partial raise. Tapping as many times again as
        // the highest level runs the counter to its end, and the count follows the constant if
        // that changes.
        tour.TapTimes("btnplus", CommonConstraints.char_superskill_maxlv);
        tour.Tap("btnOK");
        tour.Picture("Popup_NoticeSkillUP.super");
        tour.Tap("Popup_NoticeSkillUP > btnclose");
        tour.Picture("SuperSkillUPAskPop.max");
    }

    [Tour(Begin.NewAccount)]
    static void CostumeCard(Tour tour)
    {
        // Opened directly by type and index, with no path through the menus.
        UI.OpenPopupItemInfo(new ItemDescriptor { type = GameAssetType.CharacterCostumes, idx = 2 });
        tour.Picture("Popup_ItemInfo.costume");
    }

    static void Promote(Tour tour)
    {
        tour.Tap("btn_promote");
        Help(tour, "UI_CharacterPromote");
        tour.Picture("UI_CharacterPromote");
        tour.Tap("btnPromote");
        tour.Picture("UI_CharacterPromote.done", after: 0.6f);
        // Closes only the notice. The popup beneath stays open and now shows the state pictured as
        // last.
        tour.Tap("btnnoticeclose");
        tour.Picture("UI_CharacterPromote.last");
        tour.Tap("btnclose2");
    }

    static void LevelUp(Tour tour)
    {
        tour.Tap("btn_Levelup");
        Help(tour, "UI_CharacterLevelupByPotion");
        // Tapped on purpose with no potion chosen, which brings up the popup pictured next; it
        // must be closed before potions can be added.
        tour.Tap("btnUpgrade");
        tour.Picture("Popup_Confirm.nopotion");
        tour.Tap("btn_OK");
        tour.Wait(1);
        // Adds from the last potion in the list for a picture of a partial choice, before btnMax
        // fills it up.
        tour.Tap(tour.FindAll("btn_add")[^1]);
        tour.Picture("UI_CharacterLevelupByPotion");
        tour.Tap("btnMax");
        tour.Tap("btnUpgrade");
        tour.Picture("UI_CharacterLevelupByPotion.done", after: 0.6f);
        tour.Tap("btnnoticeclose");
        tour.Picture("UI_CharacterLevelupByPotion.cap");
        tour.Tap("UI_CharacterLevelupByPotion > btnclose");
    }

    static void RaiseSkills(Tour tour)
    {
        tour.Tap("btn_skillup");
        tour.Picture("UI_UpgradeSkill");
        tour.Tap("btndo");
        // Five taps raise the amount before the popup that asks for the spending is pictured.
        tour.TapTimes("btnplus1", 5);
        tour.Picture("Popup_SkillUpgrade_SpendAsk");
        tour.Tap("Popup_SkillUpgrade_SpendAsk > btnok");
        tour.Picture("Popup_NoticeSkillUP");
        tour.Tap("Popup_NoticeSkillUP > btnclose");
        tour.Picture("UI_UpgradeSkill.mastered");
        tour.Tap("UI_UpgradeSkill > btnclose");
        tour.Picture("UI_Character_Halls.grown");
    }

    /// <summary>
    /// For a screen that opens with its help showing. The help has to be closed before the screen's
    /// own buttons are used.
    /// </summary>
    static void Help(Tour tour, string screen)
    {
        tour.Picture(screen + ".help");
        tour.Tap("btnhelpclose");
    }

    /// <summary>
    /// Opens a popup, pictures it and closes it, leaving the screen beneath as it was. The state
    /// goes only into the picture's name; the close button is looked up by the popup's name alone.
    /// </summary>
    static void Peek(Tour tour, string button, string popup, string state = "")
    {
        tour.Tap(button);
        tour.Picture(popup + state);
        tour.Tap(popup + " > btnclose");
    }
}
