/*
 * Of builds one fighter per filled slot: party stats first, then the base's own bonus, then
 * Complete for health, gauge, skills, resistances and own trait, and last the traits lent by
 * others. Stats must be final before Complete, which copies HP into HP_Cur. Rivals computes stats
 * in its own way and joins in at Complete. RollInitiative stands apart because the callers run it
 * over both sides together once these are built.
 */
namespace Lanternwake.LocalServer;

/// <summary>Turns characters into the fighters of a battle setup: stats, lasting modifiers and skills.</summary>
internal static class Fighters
{
    private const int Percent = 100;

    /// <summary>The figures that the member detail shows: composition plus own bonus, with every trait in the slot.</summary>
    public static List<PartyCharacterStatus> Of(Player player, PartyInfo party)
    {
        List<PartyCharacterStatus> fighters = [];
        foreach (var slot in party.memberlost)
        {
            // A slot whose main character is not found is skipped. The others keep their slotidx,
            // so the numbers can have gaps.
            if (player.Stats.FindCharacter(slot.char_main) is not { } main)
            {
                continue;
            }

            var basedata = Roster.BaseOf(player, main.Row.baseidx);
            var supers = basedata.objSuperSkill.slist;
            // The slot names a super skill by its place in the base's list. A place out of range
            // falls back to the first entry, and an empty list to the character's own super skill
            // at level 1.
            var chosen = supers.ElementAtOrDefault(slot.superidx) ?? supers.FirstOrDefault();
            var status = player.Stats.MemberStat(main.Row, main.Record, slot, party);
            status.Add(OwnBonus.Truncated(player.Tables.Characters, main.Row.baseidx, OwnBonus.Total(basedata.objCharacterOwnBonus)));
            Complete(player, status, main, chosen?.sid ?? main.Row.super, chosen?.lv ?? 1);
            // The fighter's own trait is not among these, since Complete has already added it.
            foreach (var trait in LentTraits(player.Stats, slot, party))
            {
                AddTrait(player.Tables, status, trait);
            }

            // A costume counts only on a character of its own base; an unknown or foreign one
            // becomes 0.
            var costume = player.Tables.Characters.FindCostume(slot.cosidx)?.charbaseidx == main.Row.baseidx ? slot.cosidx : 0;
            fighters.Add(new PartyCharacterStatus { slotidx = slot.slotidx, charuidx = main.Row.charuidx, cosidx = costume, cs = status });
        }

        // Only now is it known whether any slot held a usable character; a party without one
        // cannot fight.
        Refusal.Unless(fighters.Count > 0, ErrorCode.Party_SlotError_MainChar);
        return fighters;
    }

    /// <summary>Adds to a character's stats all else that is its own: resistances, trait and skills.</summary>
    public static void Complete(Player player, CharacterStatus status, OwnedCharacter character, int superSkill, int superLevel)
    {
        var (record, row) = (character.Record, character.Row);
        // Fighters start at full health, so HP may not be changed after this without setting
        // HP_Cur again.
        status.HP_Cur = status.HP;
        status.uag = character.Stats?.uag ?? 0;
        status.regular_skills.Add(Skill(AciveSkillSlot.HaveIdx.CommonAttack, row.skill1, record.skill_1_lv));
        status.regular_skills.Add(Skill(AciveSkillSlot.HaveIdx.CASkill1, row.skill2, record.skill_2_lv));
        status.regular_skills.Add(Skill(AciveSkillSlot.HaveIdx.CASkill2, row.skill3, record.skill_3_lv));
        status.super_skills.Add(Skill(AciveSkillSlot.HaveIdx.SuperSkill1, superSkill, superLevel));
        status.persistent_modifiers.AddValue(AttName.UAG_TakedDMG, CommonConstraints.combat_uag_charge_takedmg);
        AddTrait(player.Tables, status, character.Trait);
        // A row without a resistance group simply gets no such modifiers.
        foreach (var resistance in player.Tables.Characters.GetResGroup(row.residx) ?? [])
        {
            status.persistent_modifiers.AddValue(EnumMapping.GetElementalResAttname(resistance.etype), resistance.evalue);
        }
    }

    /// <summary>Fills each action gauge part of the way, by chance, so that equally fast fighters do not act in step.</summary>
    public static void RollInitiative(IEnumerable<CharacterStatus> fighters, Random random)
    {
        foreach (var fighter in fighters)
        {
            // The upper bound of Next is exclusive, so the added 1 makes the maximum reachable.
            // The share is in percent: 30 of a gauge of 1000 gives 300.
            var share = random.Next(CommonConstraints.combat_ap_st_min, CommonConstraints.combat_ap_st_max + 1);
            fighter.SAP = CommonConstraints.combat_need_ap_real / Percent * share;
        }
    }

    public static AciveSkillSlot Skill(AciveSkillSlot.HaveIdx place, int id, int level) => new() { haveIdx = place, id = id, lv = level };

    /// <summary>
    /// Lenders are the slot's sub members, its equipment and the party's shared sub members, which
    /// lend to every fighter. One that is not found counts as trait 0.
    /// </summary>
    private static IEnumerable<int> LentTraits(PartyStats stats, PartyInfo.PartyMemberSlot slot, PartyInfo party) =>
    [
        .. slot.char_sublist.Concat(party.shareSubMemberSlots.Select(shared => shared.ridx))
            .Select(ridx => stats.FindCharacter(ridx)?.Trait ?? 0),
        .. slot.equiplist.Select(ridx => stats.FindEquipmentStats(ridx)?.Trait ?? 0),
    ];

    /// <summary>
    /// A trait for which the table returns no options leaves the status as it is.
    /// </summary>
    private static void AddTrait(TableSet tables, CharacterStatus status, int trait)
    {
        foreach (var option in tables.Traits.GetTraitOptions(trait) ?? [])
        {
            status.persistent_modifiers.AddValue(option.attName, option.v1);
        }
    }
}
