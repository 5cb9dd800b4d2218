/*
 * Edits parties on their screen and checks that the labels, the client's FirstParty and the
 * server's StoredParty agree. Parties are written as line-ups: five slots separated by spaces,
 * each a main member followed by its subs after plus signs, with 0 for an empty place, so "101
 * 201+602 0 0 0" has 602 as first sub of slot 2. Slots count from 1, and position 0 is the main
 * member. Put opens the chooser of a place and picks a character, and the change is stored without
 * a separate save. Server faults stand in for refused requests.
 */
using Lanternwake.LocalServer;
using static Lanternwake.Journeys.Tests.PartyPlayer;

namespace Lanternwake.Journeys.Tests;

public class PartyEditingJourneys
{
    [Fact]
    public void APartyIsFilledSwappedRenamedAndPagedAndSurvivesARestart()
    {
        using var game = Start("101 0 0 0 0");
        var alone = game.Power();
        game.Put(201, slot: 2);
        var paired = game.Power();
        Assert.True(paired > alone);

        game.Tap(game.Place(1, 1));
        // The bonus mark depends on the main member of the slot being filled: beside 101 the
        // chooser marks 601 but not 401.
        Assert.Contains(game.FindAll("bonobj"), mark => mark.IsWithin(game.Candidate(601)!));
        Assert.DoesNotContain(game.FindAll("bonobj"), mark => mark.IsWithin(game.Candidate(401)!));
        game.Choose(601);
        var power = game.Power();
        Assert.True(power > paired);

        // 201 already leads slot 2, so the two mains change places and 601 moves along with 101.
        // The power read before this swap is expected again after the restart, so the exchange
        // must not alter the total.
        game.Put(201, slot: 1);
        game.Type("partyname", "Night Watch");
        game.Tap("btnName");
        game.Tap("btnPrev");
        // Paging wraps around: before the first party comes the eighth, which has no name, and
        // Next returns to the first.
        Assert.Equal(("Party 8", ""), (game.TextOf("partylabel"), game.TextOf("partyname")));
        Assert.NotEqual(power, game.Power());
        game.Tap("btnNext");
        Assert.Equal("Party 1", game.TextOf("partylabel"));

        game.Restart();
        game.OpenParty();
        game.Wait(1);
        Assert.False(game.Sees("UI_Party_Main > helpobj") || game.Sees("btnTry"));
        Assert.Equal(("201 101+601 0 0 0", "Night Watch", power), (LineUp(FirstParty), game.TextOf("partyname"), game.Power()));
    }

    /// <summary>
    /// A main that moves to an empty slot takes its subs along, and choosing the member already in
    /// a place removes it, a main together with its subs. Otherwise the two members trade places:
    /// with 201 leading slot 2 and 601 as third sub of slot 4, choosing 601 for slot 2 puts 201
    /// into that same third position.
    /// </summary>
    [Theory]
    [InlineData("101 201+602 0 0 0", 3, 0, 201, "101 0 201+602 0 0")]
    [InlineData("101 201+602 0 0 0", 2, 0, 201, "101 0 0 0 0")]
    [InlineData("101 201 0 401+0+0+601 0", 2, 0, 601, "101 601 0 401+0+0+201 0")]
    [InlineData("101+601 0 0 0 0", 2, 0, 601, "101 601 0 0 0")]
    [InlineData("101 201+601 0 0 0", 2, 1, 201, "101 601+201 0 0 0")]
    [InlineData("101 201+601 0 401 0", 2, 1, 401, "101 201+401 0 601 0")]
    [InlineData("101+601 0 0 0 0", 1, 2, 601, "101+0+601 0 0 0 0")]
    [InlineData("101+601 201+602 0 0 0", 1, 1, 602, "101+602 201+601 0 0 0")]
    [InlineData("101+601+602 0 0 0 0", 1, 1, 601, "101+0+602 0 0 0 0")]
    [InlineData("101 201+102 0 0 0", 2, 1, 201, "101 102+201 0 0 0")]
    public void AChoiceMovesExchangesOrRemovesAndIsStored(string before, int slot, int position, int choice, string after)
    {
        using var game = Start(before);
        game.Put(choice, slot, position);
        Assert.Equal(after, LineUp(game.StoredParty()));
        Assert.Equal(UI_Party_Main.CalcPartyTotalPower(game.StoredParty()), game.Power());
    }

    /// <summary>
    /// Null means the candidate is not listed at all, as with 101 wherever its choice would leave
    /// slot 1 without a main. Blocked ones are listed but refused: 102 cannot become a main beside
    /// 101 of the same base. So for the place of 102, choosing 301 is blocked, since 102 would then
    /// lead slot 3, while 101 is allowed because the two simply trade.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 101, null)]
    [InlineData(4, 0, 101, null)]
    [InlineData(1, 0, 103, Candidacy.Free)]
    [InlineData(2, 0, 101, Candidacy.Main)]
    [InlineData(2, 0, 102, Candidacy.Blocked)]
    [InlineData(2, 0, 601, Candidacy.Sub)]
    [InlineData(2, 3, 201, Candidacy.Blocked)]
    [InlineData(2, 1, 101, Candidacy.Main)]
    [InlineData(2, 1, 301, Candidacy.Blocked)]
    [InlineData(2, 2, 301, Candidacy.Main)]
    public void TheChoosersOfferOnlyWhatKeepsThePartyValid(int slot, int position, int candidate, Candidacy? expected)
    {
        const string Before = "101 201+102+601 301 0 0";
        using var game = Start(Before);
        game.Tap(game.Place(slot, position));
        Assert.Equal(expected, game.Candidate(candidate)?.Candidacy);
        if (expected == Candidacy.Blocked)
        {
            // A blocked candidate must leave the chooser open and the party as it was.
            game.Tap(game.Candidate(candidate)!);
            Assert.True(game.CanTap("btn_back"));
            Assert.Equal(Before, LineUp(FirstParty));
        }
    }

    [Fact]
    public void EachChooserKeepsItsOwnSortAndItsFirstGroupAhead()
    {
        using var game = Start(edit: account => account.Grow(602, level: 3));
        // A stored category that does not exist must not break the list, which then falls back to
        // sorting by attack.
        Account.AccountLocalConfig_Get().mainmember.cateidx = 99;
        game.Tap(game.Place(2));
        var byAttack = Listed();
        // The first five cells are the party's mains, kept ahead of the sorted rest.
        // OrderByDescending is stable, so equal values do not fail the comparison.
        Assert.Equal(byAttack[5..].OrderByDescending(cell => cell.SVL[0]), byAttack[5..]);

        game.Tap("btn_sort");
        game.Tap("sortcate");
        game.Tap("option4");
        game.Tap("ordercate");
        game.Tap("option1");
        game.Tap("Popup_MemberSort > btnclose");
        // 602 was grown to level 3 and moves to the front of the sorted part; the others keep
        // their former order, and the mains stay ahead.
        Assert.Equal([.. byAttack[..5], game.Candidate(602)!, .. byAttack[5..].Where(cell => cell.srcdata.charuidx != 602)], Listed());
        Assert.All(Listed()[..5], cell => Assert.Contains(cell.srcdata.ridx, PartyClassUtils.MainsOf(FirstParty)));

        game.Restart();
        var settings = Account.AccountLocalConfig_Get();
        Assert.Equal((4, 1, 0), (settings.mainmember.cateidx, settings.mainmember.orderidx, settings.submember.cateidx));

        List<UI_MemberCharacterItem> Listed() => game.FindAll<UI_MemberCharacterItem>();
    }

    [Fact]
    public void ARefusedSaveShowsTheServersPartyAndLaterEditsBuildOnIt()
    {
        using var game = Start("101 0 0 0 0");
        var (power, stored) = (game.Power(), game.StoredParty());
        // A super skill the account does not own is something the screen corrects and saves when
        // it draws a party, which is the temptation this test sets up.
        stored.memberlost[0].superidx = 99;
        var refusal = Fault.Answer(new party_setup_res { srcdata = Json.Deserialize<PartyInfo>(Json.Serialize(stored)) });
        game.Server.Faults.Inject(refusal, ProtocolNumber.party_setup_req);
        // The first refusal answers the edit. The second is a trap: it stays pending unless the
        // redraw sends a save of its own.
        game.Server.Faults.Inject(refusal, ProtocolNumber.party_setup_req);

        game.Put(201, slot: 2);
        Assert.Equal(power, game.Power());
        Assert.True(game.Server.Faults.HasPending, "The redraw must not save its correction of the super skill.");

        game.Server.Faults.Clear();
        game.Put(301, slot: 3);
        // 201 is absent because the refused edit was discarded, so the later choice of 301 was
        // added to the server's version.
        Assert.Equal(("101 0 301 0 0", "101 0 301 0 0"), (LineUp(FirstParty), LineUp(game.StoredParty())));
    }

    [Fact]
    public void ARefusedNameIsTakenBack()
    {
        using var game = Start();
        game.Server.Faults.Inject(Fault.Answer(new party_rename_res { partyidx = 1, name = "Kept" }), ProtocolNumber.party_rename_req);
        game.Type("partyname", "Refused");
        game.Tap("btnName");
        Assert.Equal(("Kept", "Kept"), (game.TextOf("partyname"), FirstParty.partyname));
    }

    [Fact]
    public void AnEmptySlotKeepsNothingOfThePartyShownBefore()
    {
        using var game = Start("101 0 0 0 0");
        game.Tap("btnNext");
        game.Put(601, slot: 2, position: 1);
        game.Tap("btnPrev");
        // Forces another redraw, so data kept from the second party would show up or react here.
        URxMessage.Publish(new RefreshPartyStatus());

        Node[] controls = [game.Place(2, 1), game.Gear(2, 1), game.Slot(2).Find("btn_super")!, game.Slot(2).Find("btnDetail")!];
        // Taps the bare screen position, whether or not the control reacts. A popup count of 1
        // means that just the party screen is open.
        Array.ForEach(controls, control => game.TapAt(control.Box.ScreenRect.Center));
        Assert.Equal(1, UI.PopupCount);
        string[] leftovers = ["Lv. 50", "Ember", "Timber"];
        Assert.DoesNotContain(game.FindAll<Label>(), label => label.Node.IsWithin(game.Slot(2)) && leftovers.Contains(label.Text));
    }

    [Fact]
    public void ASuperSkillThatIsNotOwnedIsCorrectedAndSaved()
    {
        using var game = Start(edit: account => account.State.Parties[0].memberlost[2].superidx = 99);
        Assert.Equal(0, game.StoredParty().memberlost[2].superidx);
    }

    [Fact]
    public void TheSupporterSlotIsBoughtFilledAndEmptied()
    {
        using var game = Start();
        var (power, gems) = (game.Power(), Account.GetPaidGemCount());
        game.Tap("Party_ShareSubMemberSlot");
        game.Tap("btnok");
        Assert.Equal(gems - CommonConstraints.unlock_paidgem_sharememberslot, Account.GetPaidGemCount());
        Assert.True(game.Sees("Party_ShareSubMemberSlot > UIEffect") && game.Sees("Party_ShareEquipSlot > lockobj"));

        game.Tap("Party_ShareSubMemberSlot");
        game.Choose(101);
        Assert.True(game.Power() > power);
        Assert.Equal(101, IdOf(game.StoredParty().shareSubMemberSlots[0].ridx));

        game.Tap("Party_ShareSubMemberSlot");
        // Choosing the member who already holds the slot empties it again: ridx returns to 0 and
        // the power to its first value.
        game.Choose(101);
        Assert.Equal((power, 0), (game.Power(), game.StoredParty().shareSubMemberSlots[0].ridx));
    }

    [Theory]
    [InlineData("Party_ShareSubMemberSlot")]
    [InlineData("Party_ShareEquipSlot")]
    public void TheSlotsAskFadesOutWithTheGemsItWasConfirmedWith(string slot)
    {
        var price = slot == "Party_ShareEquipSlot"
            ? CommonConstraints.unlock_paidgem_shareequipslot
            : CommonConstraints.unlock_paidgem_sharememberslot;
        using var game = Start();
        var gems = Account.GetPaidGemCount();
        game.Tap(slot);
        Assert.Equal($"{gems:n0}", game.TextOf("UnlockPartyShareSlotAsk > gemtxt"));

        // The answer takes the gems while the question fades out; it keeps showing what was confirmed.
        game.Tap("UnlockPartyShareSlotAsk > btnok");
        var framesSeen = 0;
        for (; game.Sees("UnlockPartyShareSlotAsk"); framesSeen++)
        {
            Assert.Equal($"{gems:n0}", game.TextOf("UnlockPartyShareSlotAsk > gemtxt"));
            game.Frame();
        }

        // Without this check the loop would pass even if the question vanished at once and no
        // frame was compared.
        Assert.True(framesSeen > 3, $"The question was seen for {framesSeen} frames as it closed.");
        Assert.Equal(gems - price, Account.GetPaidGemCount());
    }

    [Fact]
    public void TheRelicSlotIsNotOfferedAgainOnceBought()
    {
        using var game = Start();
        game.Tap("Party_ShareEquipSlot");
        game.Tap("btnok");
        Assert.True(game.Sees("Party_ShareEquipSlot > UIEffect"));
        // The question still counts as a popup while it fades. Waiting until only the party screen
        // is left makes the count at the end show whether the second tap opened anything.
        game.WaitUntil(() => UI.PopupCount == 1);
        game.Tap("Party_ShareEquipSlot");
        Assert.False(game.Sees("Party_ShareEquipSlot > lockobj") || game.Sees("Party_ShareEquipSlot > pricetxt"));
        Assert.Equal(1, UI.PopupCount);
    }

    [Fact]
    public void TheScreenAndItsListsComeBackFromTheirStateLines()
    {
        using var game = Start("101 201+601 0 0 0");
        var (main, sub) = (FirstParty.memberlost[1].char_main, FirstParty.memberlost[1].char_sublist[0]);
        string[] lines =
        [
            $"UI_Party_Main,1,3,{Convert.ToBase64String("[1,2]"u8)},5000",
            $"Popup_MainMember_Choose,0.5,1,2,{main}",
            $"Popup_SubMember_Choose,0.5,1,2,1,{sub},601",
            "UI_CharacterCommonList,0.5",
        ];
        Assert.Equal(lines, Restored(lines));
        // Cutting the last field off every line makes all of them incomplete, and none may be
        // restored, not even in part.
        Assert.Empty(Restored([.. lines.Select(line => line[..line.LastIndexOf(',')])]));
        // Here the number of fields is right but the values are not: "?" is no Base64, and 9
        // stands where the valid line has party 1.
        Assert.Empty(Restored(["UI_Party_Main,1,1,?,0", "Popup_MainMember_Choose,1,9,2,0"]));

        // Clears the popups, restores the given lines above the home screen and returns what the
        // popups then report about themselves. Lines that survive come back unchanged, and
        // rejected ones are missing.
        string[] Restored(string[] popups)
        {
            UI.ClearPopup();
            App.theUITown!.RestorePopups(["UI_Character_Home", .. popups]);
            game.Wait(1);
            return UI.GetPopupStateString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
    }
}
