/*
 * Pictures the party screen as it looks when opened from the town, before a quest, before an arena
 * battle and with a new account. Formation does the most: Members, Equipment and SharedSlots each
 * change the open party screen and return to it, so that its picture shows a filled party. Help
 * panels cover the screen at first and must be closed before anything beneath them is tapped.
 */
namespace Lanternwake.Dev;

static class PartyTour
{
    [Tour(Begin.AdvancedAccount)]
    static void Formation(Tour tour)
    {
        tour.OpenParty();
        tour.Picture("UI_Party_Main.help");
        tour.Tap("UI_Party_Main > btnhelpclose");
        Members(tour);
        Equipment(tour);
        SharedSlots(tour);
        tour.Picture("UI_Party_Main");

        tour.Tap("UI_PartyMember > btnDetail");
        tour.Tap(tour.FindAll<CostumeSelectNode>()[1]);
        tour.Picture("UI_PartyMember_Detail");
    }

    [Tour(Begin.AdvancedAccount)]
    static void BeforeABattle(Tour tour)
    {
        OpenForStage(tour);
        tour.Tap("UI_Party_Main > btnhelpclose");
        tour.Picture("UI_Party_Main.nonstop_help");
        // A second help panel, about a different topic, opens over the quest's party screen and
        // needs its own close button.
        tour.Tap("btnhelpnsclose");
        tour.Picture("UI_Party_Main.quest");
    }

    [Tour(Begin.AdvancedAccount)]
    static void BeforeAnArenaBattle(Tour tour)
    {
        tour.OpenArena();
        tour.ClosePopups();
        // The arena's help does not always show, so it is closed only if its button can be tapped.
        if (tour.CanTap("btnhelpclose"))
        {
            tour.Tap("btnhelpclose");
        }

        tour.Tap("btnmatchgo");
        tour.Tap("UI_Party_Main > btnhelpclose");
        tour.Picture("UI_Party_Main.arena");
        tour.Tap("btn_super");
        tour.Picture("SuperListPopup.choice");
    }

    [Tour(Begin.NewAccount)]
    static void FirstParty(Tour tour)
    {
        OpenForStage(tour);
        tour.Tap("UI_Party_Main > btnhelpclose");
        tour.Picture("UI_Party_Main.first");
        tour.Tap("btnMain");
        tour.Picture("Popup_MainMember_Choose.first");
    }

    [Tour(Begin.AdvancedAccount)]
    static void OwnedCharacters(Tour tour)
    {
        tour.Tap("btnfavomainonoff");
        tour.Tap("MemberListButton");
        tour.Picture("UI_CharacterCommonList");
    }

    static void OpenForStage(Tour tour)
    {
        tour.Tap("btngoq");
        tour.Tap("btnPrepare");
    }

    static void Members(Tour tour)
    {
        // Fills up to five cells whose slotidx is 0, 1 or 2. Each gets the first candidate marked
        // Free; First throws if none is left.
        foreach (var sub in tour.FindAll<UI_Party_SubMember>().Where(cell => cell.slotidx < 3).Take(5))
        {
            tour.Tap(sub.Node.Find("btn")!);
            tour.Tap(tour.FindAll<UI_MemberCharacterItem>().First(cell => cell.Candidacy == Candidacy.Free));
            // The chooser must be gone before the next cell is tapped, as it would still lie over
            // the party.
            tour.WaitUntilGone("Popup_SubMember_Choose");
        }

        tour.Tap("UI_Party_SubMember > btn");
        tour.Picture("Popup_SubMember_Choose");
        tour.Tap("btn_back");
        tour.Tap(tour.FindAll("btn_mainchar")[1]);
        tour.Picture("Popup_MainMember_Choose");
        tour.Tap("btn_sort");
        tour.Picture("Popup_MemberSort");
        tour.Tap("Popup_MemberSort > btnclose");
        tour.Tap("btn_back");
    }

    static void Equipment(Tour tour)
    {
        // Found once and used throughout, so the cells must outlive the popups opened below. At
        // least four are needed.
        var cells = tour.FindAll<UI_Party_EquipSlot>();
        // Pairs a cell with a zero-based place in the item list: the first cell takes the fourth
        // item, the second the third, and the fourth the eighth.
        foreach (var (cell, choice) in new[] { (cells[0], 3), (cells[1], 2), (cells[3], 7) })
        {
            tour.Tap(cell);
            tour.Tap(tour.FindAll("itemList > UI_EquipChooseItem")[choice]);
            tour.Tap("btn_change");
            tour.WaitUntilGone("Popup_Equipment_Choose");
        }

        // Opens the second cell again and selects another item only for the picture. Leaving by
        // btn_back skips btn_change, which is what confirms a choice above.
        tour.Tap(cells[1]);
        tour.Tap(tour.FindAll("itemList > UI_EquipChooseItem")[7]);
        tour.Picture("Popup_Equipment_Choose");
        tour.Tap("btn_back");
    }

    static void SharedSlots(Tour tour)
    {
        tour.Tap("Party_ShareSubMemberSlot");
        tour.Picture("UnlockPartyShareSlotAsk");
        tour.Tap("UnlockPartyShareSlotAsk > btnok");
        // The same slot is tapped twice: while locked it asks about unlocking, and once unlocked
        // it opens the chooser.
        tour.Tap("Party_ShareSubMemberSlot");
        tour.Picture("ShareMemberChoosePop");
        tour.Tap("UI_MemberCharacterItem");
    }
}
