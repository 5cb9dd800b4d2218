/*
 * Forms, changes and widens an account's parties, all of it in the player's state. Save and Rename
 * write into the stored party that Get finds, so their changes need no separate store step. A
 * party reaches Save's writes only after PartyRules.Check has accepted it. The two slot unlocks
 * share one purchase routine that differs only in counter, limit and price.
 */
namespace Lanternwake.LocalServer;

/// <summary>An account's parties and their two shared slots.</summary>
internal static class Parties
{
    /// <summary>
    /// Counted in runes, not chars, so a surrogate pair is never cut in half: 64 emoji of two chars
    /// each stay whole.
    /// </summary>
    private const int MaxNameLength = 64;

    /// <summary>Replaces all parties by ones with these characters as their mains, in order, one of each base.</summary>
    public static void FormAll(Player player, IEnumerable<Character> characters)
    {
        // The first character of each base wins: bases 3, 3, 7 leave two mains, for the first two
        // slots. The list is built once because the loop below reads it for each party.
        var mains = characters.DistinctBy(character => player.RowOf(character).baseidx).ToList();
        player.State.Parties.Clear();
        for (var number = 1; number <= CommonConstraints.party_max; number++)
        {
            var party = new PartyInfo { partyidx = number, partyname = "" };
            party.InitMemberSlot();
            // Zip stops at the shorter side, so surplus characters are ignored and surplus slots
            // keep what InitMemberSlot gave them.
            foreach (var (slot, main) in party.memberlost.Zip(mains))
            {
                slot.char_main = main.ridx;
            }

            player.State.Parties.Add(party);
        }
    }

    /// <summary>
    /// Returns the stored object itself, not a copy; an unknown number ends the request.
    /// </summary>
    public static PartyInfo Get(Player player, int partyidx) =>
        player.State.Parties.Find(party => party.partyidx == partyidx) ?? throw new Refusal(ErrorCode.Party_NoSuch);

    /// <summary>A party that breaks a rule gets a successful answer with the stored party, which the client puts back.</summary>
    public static party_setup_res Save(Player player, party_setup_req request)
    {
        var party = request.data ?? throw Refusal.Malformed();
        var stored = Get(player, party.partyidx);
        // A malformed party throws here, while a broken rule comes back as a code and skips the
        // writes.
        var fault = PartyRules.Check(player, party);
        if (fault == ErrorCode.Success)
        {
            stored.partyname = Shorten(party.partyname);
            stored.memberlost = party.memberlost;
            stored.shareSubMemberSlots = party.shareSubMemberSlots;
            stored.shareEquipSlots = party.shareEquipSlots;
        }

        return new party_setup_res { bSuccess = fault == ErrorCode.Success, internalEC = fault, srcdata = stored };
    }

    public static party_rename_res Rename(Player player, party_rename_req request)
    {
        var party = Get(player, request.partyidx);
        party.partyname = Shorten(request.name);
        return new party_rename_res { bSuccess = true, partyidx = party.partyidx, name = party.partyname };
    }

    public static party_unlock_sharememberslot_res UnlockSupporterSlot(Player player, party_unlock_sharememberslot_req request)
    {
        Unlock(
            player,
            ref player.State.Unlocks.partySlotContents.ShareSubmemSlotCnt,
            CommonConstraints.unlock_sharememberslot_max,
            CommonConstraints.unlock_paidgem_sharememberslot);
        return new() { assetsSynch = player.Assets.SynchPack(), contentsUnLockVariants = player.State.Unlocks };
    }

    public static party_unlock_shareequipslot_res UnlockEquipmentSlot(Player player, party_unlock_shareequipslot_req request)
    {
        Unlock(
            player,
            ref player.State.Unlocks.partySlotContents.ShareEquipSlotCnt,
            CommonConstraints.unlock_shareequipslot_max,
            CommonConstraints.unlock_paidgem_shareequipslot);
        return new() { assetsSynch = player.Assets.SynchPack(), contentsUnLockVariants = player.State.Unlocks };
    }

    private static void Unlock(Player player, ref int unlocked, int limit, int paidGems)
    {
        // The limit is tested before the gems are spent, and the counter rises last. With one slot
        // left the purchase goes through; at the limit it is refused.
        Refusal.Unless(unlocked < limit, ErrorCode.IAP_Bought);
        player.Assets.Spend(Items.Of(GameAssetType.Fin_Paid_Gem, 0, paidGems));
        unlocked++;
    }

    /// <summary>The client sends a name as typed, with every save, so a long one is cut rather than refused.</summary>
    private static string Shorten(string? name) => string.Concat((name ?? "").EnumerateRunes().Take(MaxNameLength));
}
