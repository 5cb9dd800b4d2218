namespace Lanternwake.LocalServer;

/// <summary>
/// What a party must be like to be stored. The rules are no stricter than the party screen, which allows a supporter that is
/// also a member, two mains of one base, a weapon left over from the slot's last main, and a super skill index that it corrects later.
/// </summary>
internal static class PartyRules
{
    public static ErrorCode Check(Player player, PartyInfo party)
    {
        Refusal.UnlessWellFormed(HasEveryPlace(party));
        var unlocked = player.State.Unlocks.partySlotContents;
        var mains = Filled(party.memberlost.Select(slot => slot.char_main));
        var members = Filled([.. mains, .. party.memberlost.SelectMany(slot => slot.char_sublist)]);
        var supporters = Filled(party.shareSubMemberSlots.Select(slot => slot.ridx));
        var worn = Filled(party.memberlost.SelectMany(slot => slot.equiplist));
        var shared = Filled(party.shareEquipSlots.Select(slot => slot.ridx));

        if (party.memberlost[0].char_main == 0 || !AreOwnedOnce(mains, player.FindCharacter))
        {
            return ErrorCode.Party_SlotError_MainChar;
        }

        if (!AreOwnedOnce(members, player.FindCharacter)
            || !AreOwnedOnce(supporters, player.FindCharacter)
            || supporters.Count > unlocked.ShareSubmemSlotCnt)
        {
            return ErrorCode.Party_SlotError_SubChar;
        }

        var ownsOutfit = AreOwnedOnce([.. worn, .. shared], player.FindEquipment)
            && shared.Count <= unlocked.ShareEquipSlotCnt
            && party.memberlost.All(slot => slot.cosidx == 0 || player.State.Costumes.Exists(costume => costume.cosidx == slot.cosidx));
        return ownsOutfit ? ErrorCode.Success : ErrorCode.Com_NotEnoughItem;
    }

    private static bool HasEveryPlace(PartyInfo party) =>
        party.memberlost.Select(slot => slot?.slotidx ?? 0).SequenceEqual(Enumerable.Range(1, PartyInfo.MemberSlotCount))
        && party.memberlost.All(slot => slot.char_sublist.Length == CommonConstraints.party_sub_member_max)
        && party.memberlost.All(slot => slot.equiplist.Length == PartyInfo.EquipSlotCount)
        && party.shareSubMemberSlots is [not null]
        && party.shareEquipSlots is [not null];

    private static List<long> Filled(IEnumerable<long> places) => [.. places.Where(ridx => ridx != 0)];

    private static bool AreOwnedOnce(List<long> records, Func<long, object?> find) =>
        records.Distinct().Count() == records.Count && records.TrueForAll(ridx => find(ridx) != null);
}
