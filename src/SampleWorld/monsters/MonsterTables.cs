/*
 * Turns monster designs into the linked rows of several tables. BuildClasses walks the bestiary
 * and, besides filling its own table, appends to the skill and tactics tables passed in, so a
 * second call on the same pair would add the rows again. BuildRegular and BuildSeasonal write the
 * placed monsters, whose mcidx points back to a class row. LoneBoss makes the one-monster waves
 * that the seasonal table and the conquest bosses use, and the monster id it is given must be one
 * that MonsterRow has written.
 */
namespace Lanternwake.SampleWorld;

/// <summary>
/// Builds the monster, class and tactics tables from the <see cref="Bestiary"/>.
/// A placed monster's stat is its base plus its growth times (<c>levelfactor</c> - 1).
/// </summary>
internal static class MonsterTables
{
    /// <summary>
    /// Positive values resist and negative ones weaken, because both go into the same evalue
    /// column.
    /// </summary>
    private const int OwnElementResistance = 25;
    private const int Weakness = -35;
    /// <summary>
    /// Given to the skills from slot 2 on; the common attack in slot 1 gets 0, so there is
    /// something to use while the others recover.
    /// </summary>
    private const int SkillCooldown = 6;
    /// <summary>
    /// SkillId leaves ten numbers to a monster, so 9 is the last slot before the next id's range.
    /// The super of monster 7 is 100079, and its ordinary skills must stay below slot 9.
    /// </summary>
    private const int SuperSlot = 9;

    /// <summary>The monster id of a boss as conquest places it: the same class, as a <see cref="MonsterType.ConquestBoss"/>.</summary>
    public static int ConquestId(MonsterDesign boss) => 1000 + boss.Id;

    public static DT_MonsterClasses BuildClasses(SkillTables skills, DT_MonsterTactics tactics)
    {
        var table = new DT_MonsterClasses();
        foreach (var monster in Bestiary.All)
        {
            table.baselist.Add(ClassRow(monster));
            AddResistances(table, monster);
            AddSkills(table, monster, skills);
            AddTactics(tactics, monster);
        }

        return table;
    }

    public static DT_Monsters BuildRegular(List<DT_Monsters.WaveNode> waves) => new()
    {
        baselist =
        [
            .. Bestiary.All.Except([Bestiary.StrawColossus]).Select(monster => MonsterRow(monster, monster.Id, monster.Type)),
            .. ConquestTable.Bosses.Select(boss => MonsterRow(boss.Monster, ConquestId(boss.Monster), MonsterType.ConquestBoss)),
        ],
        wavelist = waves,
    };

    /// <summary>The file of the monsters that come and go with a season: the score game's.</summary>
    public static DT_Monsters BuildSeasonal()
    {
        // The row and its wave both use boss.Id, which is what joins them. BuildRegular leaves
        // this monster out, so its row is written only here.
        var boss = Bestiary.StrawColossus;
        return new()
        {
            baselist = [MonsterRow(boss, boss.Id, boss.Type)],
            wavelist = [LoneBoss(Ids.ScoreGameWaves, boss.Id, boss.Type, ScoreGameTable.Step)],
        };
    }

    /// <summary>
    /// One wave with one monster. The step is a point on the difficulty curve, not a level;
    /// Curves.MonsterLevel converts it to the factor that scales the growth stats.
    /// </summary>
    public static DT_Monsters.WaveNode LoneBoss(int group, int monidx, MonsterType type, int step) =>
        new() { gidx = group, waveidx = 1, posidx = 2, monidx = monidx, levelfactor = Curves.MonsterLevel(step), mobtype = type };

    /// <summary>
    /// The id may differ from monster.Id: a conquest boss gets 1000 plus its id here, while mcidx
    /// keeps the plain id, so both versions share one class with its skills and tactics. The single
    /// Attack figure feeds physical and magical attack alike.
    /// </summary>
    private static DT_Monsters.BaseInfo MonsterRow(MonsterDesign monster, int id, MonsterType type)
    {
        var body = monster.Physique;
        return new()
        {
            monidx = id,
            mcidx = monster.Id,
            mobtype = type,
            hpb = body.HP,
            papb = body.Attack,
            mapb = body.Attack,
            pdpb = body.PDef,
            mdpb = body.MDef,
            hplv = PerLevel(body.HP, Curves.MonsterHealthPerLevel),
            paplv = PerLevel(body.Attack, Curves.MonsterAttackPerLevel),
            maplv = PerLevel(body.Attack, Curves.MonsterAttackPerLevel),
            pdplv = PerLevel(body.PDef, Curves.MonsterDefencePerLevel),
            mdplv = PerLevel(body.MDef, Curves.MonsterDefencePerLevel),
            agi = body.Agi,
            dex = 16,
            luck = 16,
            dmul = 100,
            uag_dex = monster.Super is null ? 0 : 2,
        };
    }

    /// <summary>
    /// Math.Round sends halves to the even number, so 2.5 becomes 2. A product below a half becomes
    /// 0, and that stat then does not grow with level, which can happen to small defences.
    /// </summary>
    private static int PerLevel(int stat, double share) => (int)Math.Round(stat * share);

    /// <summary>
    /// A minion gets tactics group 0 because AddTactics writes no rows for it; the two tests on
    /// Type must stay in step, or a class would point to a group that does not exist.
    /// </summary>
    private static DT_MonsterClasses.BaseInfo ClassRow(MonsterDesign monster) => new()
    {
        mcidx = monster.Id,
        icon = monster.Model,
        gname = monster.Model,
        namecap = $"mob_{monster.Model}",
        desccap = $"mob_{monster.Model}_desc",
        cs_talks = Talks.OfMonster(monster.Voice, "start"),
        dmg_talks = Talks.OfMonster(monster.Voice, "hurt"),
        super_talks = Talks.OfMonster(monster.Voice, "super"),
        end_talks = Talks.OfMonster(monster.Voice, "end"),
        tgidx = monster.Type == MonsterType.Minion ? 0 : monster.Id,
        residx = monster.Id,
        skillgidx = monster.Id,
    };

    /// <summary>
    /// A monster with no element and no weaknesses gets no rows, though its class still names its
    /// id as the resistance group. Listing its own element as a weakness too would write two rows
    /// for that element.
    /// </summary>
    private static void AddResistances(DT_MonsterClasses table, MonsterDesign monster)
    {
        if (monster.Element != ElementalType.None)
        {
            table.resgrouplist.Add(new() { gidx = monster.Id, etype = monster.Element, evalue = OwnElementResistance });
        }

        foreach (var element in monster.Weaknesses)
        {
            table.resgrouplist.Add(new() { gidx = monster.Id, etype = element, evalue = Weakness });
        }
    }

    private static void AddSkills(DT_MonsterClasses table, MonsterDesign monster, SkillTables skills)
    {
        for (int slot = 1; slot <= monster.Skills.Length; slot++)
        {
            // Slots count from 1 while the array counts from 0. For monster 7, Skills[0] becomes
            // skill 100071 with no cooldown and Skills[1] becomes 100072 with a cooldown of 6. The
            // skill is registered under the same id that the group row then refers to.
            int id = monster.SkillId(slot);
            skills.AddRegular(id, monster.Skills[slot - 1], monster.Element, slot == 1 ? 0 : SkillCooldown, levels: 1);
            table.skillgrouplist.Add(new() { gidx = monster.Id, scategory = CategoryOf(slot), skillidx = id, lv = 1 });
        }

        if (monster.Super is { } super)
        {
            int id = monster.SkillId(SuperSlot);
            skills.AddSuper(id, super, monster.Element, levels: 1);
            table.skillgrouplist.Add(new() { gidx = monster.Id, scategory = OwnSkillCategory.ActiveSuperSkills, skillidx = id, lv = 1 });
        }
    }

    private static OwnSkillCategory CategoryOf(int slot) =>
        slot == 1 ? OwnSkillCategory.CommonAttacks : OwnSkillCategory.ActiveRegularSkills;

    /// <summary>A boss opens gently, shows its area attack on turn 2, and leans on its skills as the fight turns against it.</summary>
    private static void AddTactics(DT_MonsterTactics tactics, MonsterDesign monster)
    {
        if (monster.Type == MonsterType.Minion)
        {
            return;
        }

        // The weights belong to slots 1, 2 and 3, so this phase offers slot 3 alone. Each phase
        // written here gives slot 3 some weight and nothing checks Skills.Length, so a monster
        // that is not a minion needs at least three skills.
        AddTactic(tactics, monster, TacticCondition.CertainTurn, 2, [0, 0, 1]);
        if (monster.Type == MonsterType.ImmortalBoss)
        {
            // An immortal boss changes phase by damage taken, the others by remaining health. Of
            // the weights below, [3, 1, 1] favours the common attack with 3 parts in 5, and [1, 2,
            // 2] cuts it to 1 in 5.
            AddTactic(tactics, monster, TacticCondition.DMGAccMorethan, 25_000, [1, 2, 1]);
            AddTactic(tactics, monster, TacticCondition.DMGAccMorethan, 100_000, [0, 1, 2]);
        }
        else
        {
            AddTactic(tactics, monster, TacticCondition.HPBelow, 100, [3, 1, 1]);
            AddTactic(tactics, monster, TacticCondition.HPBelow, 40, [1, 2, 2]);
        }
    }

    private static void AddTactic(
        DT_MonsterTactics tactics, MonsterDesign monster, TacticCondition condition, int value, int[] weightBySlot)
    {
        // The count is read before the row is added, and each call adds one row, so phases are
        // numbered 1, 2, 3 and on across all monsters sharing the table. With three tactics each,
        // the first monster takes 1 to 3 and the second 4 to 6. Removing rows between calls would
        // make numbers repeat.
        int phase = tactics.tacticinfolist.Count + 1;
        tactics.tacticinfolist.Add(new() { gidx = monster.Id, cond_type = condition, cond_value = value, phaseidx = phase });
        for (int slot = 1; slot <= weightBySlot.Length; slot++)
        {
            // A slot with weight 0 gets no row at all, so it cannot be drawn in that phase.
            if (weightBySlot[slot - 1] is > 0 and int weight)
            {
                tactics.phasedatalist.Add(new()
                {
                    gidx = phase,
                    rarity = weight,
                    scategory = CategoryOf(slot),
                    skillidx = monster.SkillId(slot),
                    lv = 1,
                });
            }
        }
    }
}
