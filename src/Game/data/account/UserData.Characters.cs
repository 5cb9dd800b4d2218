/*
 * Merges server answers about characters into the lists of AccData, which must be set first.
 * KeptOrAdded looks a record up by its key: a known one stays the same object and a new one is
 * appended. Battle results take another path: they find the character by ridx and never add one.
 */
namespace Lanternwake.Game;

// Merges of characters, their spare copies, costumes and bases.
public sealed partial class UserData
{
    public Character? FindCharacter(long ridx) => AccData.mainCharacters.Find(character => character.ridx == ridx);

    public PartyInfo? FindParty(int partyidx) => AccData.partylist.Find(party => party.partyidx == partyidx);

    public void SynchCharacterData(Character srcdata)
    {
        NoteHoldingsChanged();
        // Matched by charuidx, not by the ridx that FindCharacter uses. Only the fields copied
        // below reach a known character, so a field left out here keeps its old value until the
        // next full snapshot.
        var kept = KeptOrAdded(AccData.mainCharacters, srcdata, character => character.charuidx == srcdata.charuidx);
        kept.recent_dt = srcdata.recent_dt;
        kept.cur_dt = srcdata.cur_dt;
        kept.exp = srcdata.exp;
        kept.lblv = srcdata.lblv;
        kept.lv = srcdata.lv;
        kept.skill_1_lv = srcdata.skill_1_lv;
        kept.skill_2_lv = srcdata.skill_2_lv;
        kept.skill_3_lv = srcdata.skill_3_lv;
        kept.uskill_1_lv = srcdata.uskill_1_lv;
    }

    public void SynchReserveCharacterData(CharacterReserve srcdata)
    {
        NoteHoldingsChanged();
        var kept = KeptOrAdded(AccData.reserveCharacters, srcdata, reserve => reserve.ridx == srcdata.ridx);
        if (srcdata.cnt > 0)
        {
            kept.cnt = srcdata.cnt;
        }
        else
        {
            // A count of zero or less ends the record. An unknown one was appended just above and
            // is taken out again, so the list ends unchanged.
            AccData.reserveCharacters.Remove(kept);
        }
    }

    /// <summary>Costumes are only ever added.</summary>
    public void SynchCharCostumeData(CharacterCostume srcdata)
    {
        NoteHoldingsChanged();
        KeptOrAdded(AccData.characterCostumes, srcdata, costume => costume.cosidx == srcdata.cosidx);
    }

    public void SynchCharBaseProp(CharacterBaseProp? src)
    {
        if (src is null)
        {
            return;
        }

        var kept = KeptOrAdded(AccData.charbaseproplist, src, prop => prop.baseidx == src.baseidx);
        kept.objCharacterOwnBonus = ParseColumn(src.ownbonus_datas, kept.objCharacterOwnBonus);
        kept.objSuperSkill = ParseColumn(src.super_datas, kept.objSuperSkill);
    }

    /// <summary>Applies the levels that party members reached in a battle.</summary>
    public void SynchCharacterExpResult(PartyMemberExpResult? data)
    {
        // A missing result or member list counts as empty. A member whose char_main matches no
        // kept character is skipped, along with its basedata.
        foreach (var node in data?.memberlost ?? [])
        {
            if (FindCharacter(node.char_main) is { } member)
            {
                member.exp = node.lv_post.exp;
                member.lv = node.lv_post.lv;
                SynchCharBaseProp(node.basedata);
            }
        }
    }
}
