namespace Lanternwake.Game;

/// <summary>Lookups in a party record, and the captions of the member lists' sort choices.</summary>
public static class PartyClassUtils
{
    /// <summary>In the order of <see cref="UI_MemberCharacterItem.SVL"/>.</summary>
    public static readonly IReadOnlyList<string> sortcatecaplist = ["ui_patk", "ui_matk", "ui_pdef", "ui_mdef", "ui_lv"];

    public static readonly IReadOnlyList<string> ordertlist = ["label_descend", "label_ascend"];

    /// <summary>The slot of a character that is known to be one of the party's mains.</summary>
    public static PartyInfo.PartyMemberSlot Find_MemberSlot_ByCharacterRIDX(PartyInfo srcpartydata, long ridx) =>
        srcpartydata.memberlost.First(slot => slot.char_main == ridx);

    /// <summary>The main who wears an item at an equipment position (from 1) in this party.</summary>
    public static Character? Find_CharacterData_ByEquipOwner(long e_ridx, PartyInfo partydata, int eslotidx) =>
        Find_MemberSlot_ByEquipOwner(e_ridx, partydata, eslotidx) is { } slot ? Account.FindCharacter(slot.char_main) : null;

    public static PartyInfo.PartyMemberSlot? Find_MemberSlot_ByEquipOwner(long e_ridx, PartyInfo partydata, int eslotidx) =>
        partydata.memberlost.FirstOrDefault(slot => slot.equiplist[eslotidx - 1] == e_ridx);

    /// <summary>The record id of every slot's main, 0 for an empty slot.</summary>
    public static List<long> MainsOf(params IEnumerable<PartyInfo> parties) =>
        [.. parties.SelectMany(party => party.memberlost).Select(slot => slot.char_main)];

    public static List<long> SubsOf(params IEnumerable<PartyInfo> parties) =>
        [.. parties.SelectMany(party => party.memberlost).SelectMany(slot => slot.char_sublist).Where(ridx => ridx != 0)];

    /// <summary>The character bases of these slots' mains.</summary>
    public static List<int> BasesOf(IEnumerable<PartyInfo.PartyMemberSlot> slots) =>
        [.. slots.Select(slot => FindOwned(slot.char_main)).OfType<OwnedCharacter>().Select(main => main.Row.baseidx)];

    public static OwnedCharacter? FindOwned(long ridx) => Account.PartyStats.FindCharacter(ridx);

    public static CharacterBaseProp? FindBaseProp(int baseidx) => Account.AccData.charbaseproplist.Find(prop => prop.baseidx == baseidx);
}
