/*
 * Of splits the rows of one wave group into waves, and Monster turns each row into a fighter by
 * joining the monster's stats with its class, which supplies tactics, resistances and skills. The
 * result has the form that BattleSetups.Begin takes. A missing wave group, monster or class is an
 * error in the tables, not in a request, so it throws an InvalidOperationException instead of a
 * Refusal. Missing resistance or skill groups are allowed and leave those parts empty.
 */
namespace Lanternwake.LocalServer;

/// <summary>Turns a wave group of the monster table into the waves of a battle setup.</summary>
internal static class MonsterWaves
{
    public static List<MonsterWaveData> Of(TableSet tables, int group)
    {
        var placements = tables.Monsters.GetWaveGroup(group) ?? throw new InvalidOperationException($"Wave group {group} has no rows.");
        // Waves are ordered by waveidx but numbered afresh from 1, so indexes 10, 20 and 40 become
        // waves 1, 2 and 3. One boss is enough to mark a wave as strong.
        return
        [
            .. placements.GroupBy(placement => placement.waveidx).OrderBy(wave => wave.Key).Select((wave, index) => new MonsterWaveData
            {
                waveno = index + 1,
                bStrong = wave.Any(placement => placement.IsBoss),
                monsterlist = [.. wave.Select(placement => Monster(tables, placement))],
            }),
        ];
    }

    private static MonsterData Monster(TableSet tables, DT_Monsters.WaveNode placement)
    {
        var row = tables.Monsters.FindMonster(placement.monidx);
        if (row == null || tables.MonsterClasses.FindClass(row.mcidx) is not { } kind)
        {
            throw new InvalidOperationException($"Monster {placement.monidx} has no row or no class.");
        }

        // Base values hold for level 1, and growth counts only the levels above it. At level 5, a
        // base of 100 HP with 20 per level gives 100 + 20 * 4 = 180; levels 0 and 1 both give 100.
        var levelsGained = Math.Max(0, placement.levelfactor - 1);
        var monster = new MonsterData
        {
            mobbaseidx = row.monidx,
            mcidx = row.mcidx,
            tacticidx = kind.tgidx,
            posidx = placement.posidx,
            mobtype = placement.mobtype,
            HP = row.hpb + (row.hplv * levelsGained),
            PAtk = row.papb + (row.paplv * levelsGained),
            MAtk = row.mapb + (row.maplv * levelsGained),
            PDef = row.pdpb + (row.pdplv * levelsGained),
            MDef = row.mdpb + (row.mdplv * levelsGained),
            Agi = row.agi,
            Dex = row.dex,
            Luck = row.luck,
            DBaseMult = row.dmul,
        };
        // HP has to be set first, so this cannot move into the initializer above.
        monster.HP_Cur = monster.HP;
        // The value comes from the monster's own row, whereas Fighters.Complete uses one constant
        // for all characters.
        monster.persistent_modifiers.AddValue(AttName.UAG_TakedDMG, row.uag_dex);
        foreach (var resistance in tables.MonsterClasses.GetResGroup(kind.residx) ?? [])
        {
            monster.persistent_modifiers.AddValue(EnumMapping.GetElementalResAttname(resistance.etype), resistance.evalue);
        }

        var skills = tables.MonsterClasses.GetSkillGroup(kind.skillgidx) ?? [];
        monster.regular_skills =
        [
            .. Slots(skills, OwnSkillCategory.CommonAttacks, AciveSkillSlot.HaveIdx.CommonAttack),
            .. Slots(skills, OwnSkillCategory.ActiveRegularSkills, AciveSkillSlot.HaveIdx.CASkill1, AciveSkillSlot.HaveIdx.CASkill2),
        ];
        monster.super_skills = [.. Slots(skills, OwnSkillCategory.ActiveSuperSkills, AciveSkillSlot.HaveIdx.SuperSkill1)];
        return monster;
    }

    /// <summary>
    /// Pairs the skills of a category with the given places in table order and stops at the shorter
    /// list. With two places a third skill is left out, and a single skill fills only the first
    /// place.
    /// </summary>
    private static IEnumerable<AciveSkillSlot> Slots(
        List<DT_MonsterClasses.SkillHaveInfo> skills, OwnSkillCategory category, params AciveSkillSlot.HaveIdx[] places) =>
        skills.Where(skill => skill.scategory == category).Zip(places, (skill, place) => Fighters.Skill(place, skill.skillidx, skill.lv));
}
