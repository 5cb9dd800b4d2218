/*
 * Checks the parties of an account, from the starting set through the rules for changing one and
 * the paid shared slots to the fighter that a battle receives. A refused party setup is an
 * ordinary answer with bSuccess false and its own code, so those tests use Ask, while a refused
 * purchase fails as a request. The last test needs the slot unlocked and the party stored before
 * the battle starts, and then compares the battle's figures with those PartyStats works out from
 * the same records.
 */
namespace Lanternwake.LocalServer.Tests;

public sealed class PartyTests : ServerFixture
{
    [Fact]
    public void ANewAccountHasWhatTheTownNeeds()
    {
        var account = Account;
        // Numbers start at 1 and follow the list order, so partylist[1] is the party with partyidx
        // 2.
        Assert.Equal(Enumerable.Range(1, 8), account.partylist.Select(party => party.partyidx));
        Assert.All(account.partylist, party => Assert.Equal(account.mainCharacters[0].ridx, party.memberlost[0].char_main));
        Assert.Equal([2, 3, 4], account.finances.Select(row => row.fintype));
        // The text must be an empty JSON array, not null or an empty string.
        Assert.Equal("[]", account.iad!.rewards_data);
        Assert.NotEmpty(account.advpasslist);
        // Exact equality works only because the test clock stands still between creating the
        // account and this line.
        Assert.All(account.townchestlist, chest => Assert.Equal(Server.Clock.Now, chest.chk_dt));
        Assert.All(account.mainCharacters, character =>
        {
            var baseidx = Tables.Characters.FindCharacter(character.charuidx)!.baseidx;
            // Growth data belongs to the base character, not to the record. Single fails both when
            // the row is missing and when it is there twice.
            var basedata = account.charbaseproplist.Single(row => row.baseidx == baseidx);
            Assert.NotEmpty(Json.Deserialize<CharacterSuperOwnInfo>(basedata.super_datas!).slist);
            var bonus = Json.Deserialize<CharacterOwnBonus>(basedata.ownbonus_datas!);
            Assert.Contains(bonus.memlist, node => node.charuidx == character.charuidx);
        });
    }

    [Fact]
    public void APartyThatBreaksARuleComesBackAsStored()
    {
        // The second account is created only to get ids that exist on the server but belong to
        // someone else; the cases run on the first.
        Client.SignIn("another device");
        var foreign = Account;
        Client.SignIn(DeviceId);
        (ErrorCode Code, Action<PartyInfo> Break)[] cases =
        [
            (ErrorCode.Party_SlotError_MainChar, party => party.memberlost[0].char_main = 0),
            (ErrorCode.Party_SlotError_MainChar, party => party.memberlost[0].char_main = foreign.mainCharacters[0].ridx),
            (ErrorCode.Party_SlotError_MainChar, party => party.memberlost[4].char_main = party.memberlost[0].char_main),
            (ErrorCode.Party_SlotError_SubChar, party => party.memberlost[0].char_sublist[1] = party.memberlost[1].char_main),
            (ErrorCode.Party_SlotError_SubChar, party => party.shareSubMemberSlots[0].ridx = party.memberlost[0].char_main),
            (ErrorCode.Com_NotEnoughItem, party => party.memberlost[0].equiplist[0] = foreign.equipItems[0].ridx),
            (ErrorCode.Com_NotEnoughItem, party => party.memberlost[0].cosidx = 99999),
        ];
        // Read once for all cases: a refused setup must store nothing, so each answer has to match
        // this same party.
        var stored = Account.partylist[0];
        Assert.All(cases, test =>
        {
            // Every case breaks a fresh copy, so that one broken rule cannot cause the code
            // expected for the next.
            var party = Json.Clone(stored);
            test.Break(party);
            var answer = Ask<party_setup_res>(new party_setup_req { data = party });
            // Comparing the serialized texts covers the whole party, not just the field that was
            // broken.
            Assert.Equal((false, test.Code, Json.Serialize(stored)), (answer.bSuccess, answer.internalEC, Json.Serialize(answer.srcdata)));
        });
    }

    [Fact]
    public void ASharedSlotCostsPaidGemsOnce()
    {
        var price = CommonConstraints.unlock_paidgem_sharememberslot;
        // Ten times the price in free gems is still refused, because only paid gems count here.
        Edit(account => account.Grant(GameAssetType.Fin_Free_Gem, 0, 10 * price));
        AssertRefused(ErrorCode.Com_NotEnoughPaidGem, new party_unlock_sharememberslot_req());

        Edit(account => account.Grant(GameAssetType.Fin_Paid_Gem, 0, 3 * price));
        var answer = Ask<party_unlock_sharememberslot_res>(new party_unlock_sharememberslot_req());
        // Of three prices one is taken, leaving two. Single also shows that no other currency was
        // changed.
        Assert.Equal(2 * price, answer.assetsSynch.finances.Single().amount);
        // Two prices are still held, so the refusal comes from owning the slot and not from a lack
        // of gems.
        AssertRefused(ErrorCode.IAP_Bought, new party_unlock_sharememberslot_req());
        var slots = Ask<party_unlock_shareequipslot_res>(new party_unlock_shareequipslot_req()).contentsUnLockVariants!.partySlotContents;
        Assert.Equal((1, 1), (slots.ShareSubmemSlotCnt, slots.ShareEquipSlotCnt));

        var left = Count(GameAssetType.Fin_Paid_Gem);
        AssertRefused(ErrorCode.IAP_Bought, new party_unlock_shareequipslot_req());
        Assert.Equal(left, Count(GameAssetType.Fin_Paid_Gem));
    }

    [Fact]
    public void AFighterHasTheFiguresOfTheMemberDetail()
    {
        Advance();
        // The shared slot filled below has to be unlocked first; the test of party rules, which
        // unlocks none, has the same kind of entry refused.
        Ask<party_unlock_sharememberslot_res>(new party_unlock_sharememberslot_req());
        var account = Account;
        var party = account.partylist[1];
        var slot = party.memberlost[0];
        var stats = new PartyStats(Tables, account.mainCharacters, account.equipItems);
        var main = stats.FindCharacter(slot.char_main)!;
        // A weapon with a trait is needed, since the last check looks for that trait's modifier on
        // the fighter.
        var weapon = account.equipItems.Last(item => Tables.Equipments.FindStats(item)!.Trait != 0);
        slot.equiplist[0] = weapon.ridx;
        // The sub member may not be the main character of any slot in this party, or the setup
        // would be refused.
        slot.char_sublist[0] = account.mainCharacters.First(sub => party.memberlost.All(member => member.char_main != sub.ridx)).ridx;
        // The 7 must not decide the skill: the fighter is expected to carry the first one in the
        // base character's list.
        slot.superidx = 7;
        party.shareSubMemberSlots[0].ridx = slot.char_main;
        Assert.True(Ask<party_setup_res>(new party_setup_req { data = party }).bSuccess);

        var setup = SetupOf(Ask<quest_main_normal_start_res>(new quest_main_normal_start_req { uidx = FirstStage.uidx, partyidx = 2 }));
        var basedata = account.charbaseproplist.Single(row => row.baseidx == main.Row.baseidx);
        var expected = stats.MemberStat(main.Row, main.Record, slot, party);
        // MemberStat does not include the own bonus, so it is added here, truncated before the
        // addition.
        expected.Add(OwnBonus.Truncated(Tables.Characters, main.Row.baseidx, OwnBonus.Total(basedata.objCharacterOwnBonus)));
        var fighter = setup.pclist[0].cs;
        // HP is expected twice because the fighter enters with its current health at the full
        // value.
        Assert.Equal((expected.HP, expected.HP, expected.PAtk), (fighter.HP, fighter.HP_Cur, fighter.PAtk));
        Assert.Equal(basedata.objSuperSkill.slist[0].sid, fighter.super_skills.Single().id);
        var trait = Tables.Traits.GetTraitOptions(Tables.Equipments.FindStats(weapon)!.Trait)![0];
        Assert.NotEqual(0, fighter.persistent_modifiers.GetValue(trait.attName));
    }
}
