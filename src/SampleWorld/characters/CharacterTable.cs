/*
 * Fills the character table in one pass over the cast, and hands the skills to the SkillTables
 * that the caller shares with the monsters. Groups common to everyone come first, then the rows of
 * each base, then those of its forms. Rows refer to each other by number only: SkillId and SuperId
 * produce the same ids for a hero's row and for the skill tables, and the hero's id doubles as the
 * key of its stat, promotion and resistance groups. A changed formula or key must change on both
 * sides.
 */
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>Builds the character table from the <see cref="Cast"/>. A hero's own groups of rows carry the hero's id.</summary>
internal static class CharacterTable
{
    /// <summary>The experience curve, the level caps and the super skill costs are the same for everyone.</summary>
    private const int SharedGroup = 1;

    private const int SecondSkillCooldown = 6;
    private const int ThirdSkillCooldown = 9;
    private const int OwnElementResistance = 20;
    private const int OpposedElementResistance = -15;

    /// <summary>
    /// Returns a new table, but also adds to the given skills. Calling it twice with the same
    /// object would add the same skill ids twice.
    /// </summary>
    public static DT_Characters Build(SkillTables skills)
    {
        var table = new DT_Characters();
        AddSharedGroups(table);
        foreach (var person in Cast.Bases)
        {
            // Once per person, outside the loop over forms, since the forms share these rows and
            // the super skills.
            AddBase(table, person, skills);
            foreach (var (id, form) in person.NumberedForms)
            {
                table.baselist.Add(HeroRow(id, person, form));
                AddStats(table, id, person.Calling, form.Grade);
                AddPromotionCosts(table, id, person.Calling, form.Element);
                // Two rows under one group id: a Fire hero gets 20 for Fire and -15 for Ice.
                table.resgrouplist.Add(new() { gidx = id, etype = form.Element, evalue = OwnElementResistance });
                table.resgrouplist.Add(new() { gidx = id, etype = Opposite(form.Element), evalue = OpposedElementResistance });
                // The common attack has no cooldown, but takes the form's element, so each form
                // needs a copy under its own id.
                skills.AddRegular(SkillId(id, 1), person.Attack, form.Element, 0, Curves.MaxSkillLevel);
                skills.AddRegular(SkillId(id, 2), form.Second, form.Element, SecondSkillCooldown, Curves.MaxSkillLevel);
                skills.AddRegular(SkillId(id, 3), form.Third, form.Element, ThirdSkillCooldown, Curves.MaxSkillLevel);
            }
        }

        // Keyed by the id of one form, not of the base, so the person's other forms get no such
        // row.
        table.upgradeskill_extra_list.Add(new() { charuidx = Cast.PrivateInkOwner, potionidx = Ids.PrivateSkillInk });
        table.costumelist.AddRange(Cast.Costumes.Select(CostumeRow));
        return table;
    }

    /// <summary>
    /// Hero 203, slot 2 gives 2032. The slot must stay a single digit, or the id falls among those
    /// of the next hero.
    /// </summary>
    private static int SkillId(int heroId, int slot) => (heroId * 10) + slot;

    /// <summary>
    /// Base 2, order 2 gives 9022. Regular skills go to the same SkillTables, and those of bases 1
    /// to 8 stay below 9000. A base 9 would collide: the first skill of hero 901 is 9011, which is
    /// also Bram's first super skill.
    /// </summary>
    private static int SuperId(BaseDesign person, int order) => 9000 + (person.Id * 10) + order;

    /// <summary>
    /// Fire and Ice, and Light and Dark, oppose each other. The other three form a ring: Electric
    /// is weak to Earth, Earth to Wind and Wind to Electric. The last arm serves Dark, but would
    /// also give Light for None.
    /// </summary>
    private static ElementalType Opposite(ElementalType element) => element switch
    {
        ElementalType.Fire => ElementalType.Ice,
        ElementalType.Ice => ElementalType.Fire,
        ElementalType.Electric => ElementalType.Earth,
        ElementalType.Earth => ElementalType.Wind,
        ElementalType.Wind => ElementalType.Electric,
        ElementalType.Light => ElementalType.Dark,
        _ => ElementalType.Light,
    };

    private static void AddSharedGroups(DT_Characters table)
    {
        for (int level = 1; level <= Curves.MaxLevel; level++)
        {
            // The top level points to 0, which ends the chain.
            int next = level < Curves.MaxLevel ? level + 1 : 0;
            table.lvuplist.Add(new() { groupidx = SharedGroup, lv = level, next_lv = next, next_need_exp = Curves.ExpToNextLevel(level) });
        }

        // Starts at 0, because a hero who was never promoted needs a level cap too. The costs in
        // AddPromotionCosts start at 1.
        for (int promotion = 0; promotion <= Curves.MaxPromotion; promotion++)
        {
            table.limitbreakbaselist.Add(new() { groupidx = SharedGroup, lbstep = promotion, maxlv = Curves.LevelCap(promotion) });
        }

        for (int grade = 1; grade <= Curves.MaxGrade; grade++)
        {
            // The group id is the grade, and only basic_v grows with it: 0.05 at grade 1, 0.15 at
            // grade 3.
            table.statbonusmultiplelist.Add(new()
            {
                gidx = grade,
                basic_v = 0.05f * grade,
                maxpromote = 0.1f,
                maxlv = 0.1f,
                perskilllv = 0.01f,
            });
        }

        // Rows are keyed by the level to reach, so level 1, where a skill starts, has no cost.
        for (int level = 2; level <= Curves.MaxSuperLevel; level++)
        {
            // Level 5 costs 4 sigils and 2 embers of grade 5 / 2 = 2, if MaxGrade allows it. Since
            // levels start at 2, the division never gives grade 0.
            Goods[] costs = [Promotion(Ids.TrialSigil, level - 1), Ember(Math.Min(Curves.MaxGrade, level / 2), 2)];
            foreach (var cost in costs)
            {
                // A row holds one item, so a level with two costs has two rows with the same group
                // and level.
                table.superuplist.Add(new()
                {
                    gidx = SharedGroup,
                    tolv = level,
                    itm_type = cost.Type,
                    itm_idx = cost.Idx,
                    itm_count = cost.Count,
                });
            }
        }
    }

    private static void AddBase(DT_Characters table, BaseDesign person, SkillTables skills)
    {
        // The first form stands for the person wherever no particular form is meant.
        string model = person.ModelOf(person.Forms[0]);
        var calling = person.Calling;
        table.charcatelist.Add(new()
        {
            baseidx = person.Id,
            namecap = $"hero_{person.Name}",
            icon = model,
            talk = Talks.Idle(person),
            prefabs = model,
            equip_weapon = person.Weapon,
        });
        // The person matches themselves as well as the partner; the two rows differ only in
        // matchbaseidx.
        table.subcharstatbonus.Add(new() { baseidx = person.Id, matchbaseidx = person.Id });
        table.subcharstatbonus.Add(new() { baseidx = person.Id, matchbaseidx = person.Partner });
        table.statbonusbaselist.Add(new()
        {
            baseidx = person.Id,
            typeid = 1,
            hp = calling.HP,
            patk = calling.PAtk,
            matk = calling.MAtk,
            pdp = calling.PDef,
            mdp = calling.MDef,
        });
        // Orders count from 1 and the array from 0, hence the index below.
        for (int order = 1; order <= person.Supers.Length; order++)
        {
            int id = SuperId(person, order);
            var (element, design) = person.Supers[order - 1];
            table.superlist.Add(new()
            {
                baseidx = person.Id,
                order = order,
                superidx = id,
                maxlv = Curves.MaxSuperLevel,
                upgidx = SharedGroup,
            });
            // Uses the same id as superidx above, which is the only link between the two.
            skills.AddSuper(id, design, element, Curves.MaxSuperLevel);
        }
    }

    /// <summary>
    /// The group ids set to the hero's id point to rows that Build adds right after this one; those
    /// set to SharedGroup point to AddSharedGroups.
    /// </summary>
    private static DT_Characters.CharacterBaseInfo HeroRow(int id, BaseDesign person, HeroDesign form)
    {
        string model = person.ModelOf(form);
        // Grades 1 and 2 get trait ranks 1 and 3, higher grades 2 and 4.
        int traitRank = form.Grade <= 2 ? 1 : 2;
        return new()
        {
            charuidx = id,
            baseidx = person.Id,
            affinityidx = person.Id,
            grade = form.Grade,
            equip_weapon = form.Weapon ?? person.Weapon,
            codename = form.Codename,
            namecap = $"hero_{person.Name}",
            frameicon = ItemTable.FrameOf(form.Grade),
            statgroupidx = id,
            expgroupidx = SharedGroup,
            lbgroupidx = SharedGroup,
            lbgrowidx = id,
            prefabs = model,
            icon = model,
            skill1 = SkillId(id, 1),
            skill2 = SkillId(id, 2),
            skill3 = SkillId(id, 3),
            super = SuperId(person, 1),
            trait = TraitTable.IdOf(form.Trait, traitRank),
            trait_ex = TraitTable.IdOf(form.Trait, traitRank + 2),
            residx = id,
            uag_charge_wave = 15,
            uag_charge_wave_finisher = 25,
            taglist_elem = form.Element.ToString(),
            hirecap = HireCaption(id),
            cp_multiple = 0.02f,
            cmtcap = Talks.IsSilent(model) ? "none" : $"hero_{model}_comment",
            ownbonus = form.Grade,
            combattalks = person.Name,
            wintalks = Talks.IsSilent(model) ? "none" : Talks.Victory(person),
            jointalks = Talks.Joining(person),
            iad_hitvfx = form.Element.Vfx("hit"),
            iad_speed = person.Calling.Agi / 50f,
            iad_atkrange = person.Attack.Delivery == Delivery.Slash ? 1.2f : 3f,
        };
    }

    /// <summary>
    /// JoinAtStep is keyed by step, so the hero is searched among its values: 401 gives
    /// "hire_step_3", while 101 isn't found and gives "hire_town".
    /// </summary>
    private static string HireCaption(int id) =>
        Cast.JoinAtStep.Where(entry => entry.Value == id).Select(entry => $"hire_step_{entry.Key}").FirstOrDefault("hire_town");

    private static void AddStats(DT_Characters table, int id, Calling calling, int grade)
    {
        for (int level = 1; level <= Curves.MaxLevel; level++)
        {
            // Scales health, attack and defence, whose fractions are cut off. Agi, Dex and Luck
            // grow by fixed steps instead: a Guard of grade 3 at level 12 has Agi 94 + 4 + 2 =
            // 100, since level / 6 is a whole-number division.
            double factor = Curves.GradeFactor(grade) * Curves.Growth(level);
            table.statlist.Add(new()
            {
                groupidx = id,
                lv = level,
                HP = (int)(calling.HP * factor),
                PAtk = (int)(calling.PAtk * factor),
                MAtk = (int)(calling.MAtk * factor),
                PDef = (int)(calling.PDef * factor),
                MDef = (int)(calling.MDef * factor),
                Agi = calling.Agi + (2 * (grade - 1)) + (level / 6),
                Dex = calling.Dex + (2 * (level - 1)),
                Luck = calling.Luck + (2 * (level - 1)),
                DBaseMult = 100,
            });
        }
    }

    private static void AddPromotionCosts(DT_Characters table, int id, Calling calling, ElementalType element)
    {
        for (int promotion = 1; promotion <= Curves.MaxPromotion; promotion++)
        {
            // Orbs are asked for from the second promotion on. A slot without an item gets 0 for
            // both index and count.
            bool needsOrbs = promotion > 1;
            bool last = promotion == Curves.MaxPromotion;
            // Below the last step, promotion p takes p + 2 embers and p + 1 of the calling's
            // material. The last takes 12 embers and adds 3 sigils.
            table.limitbreakgrowlist.Add(new()
            {
                lbgrowidx = id,
                lblv = promotion,
                gold = Curves.PromotionGold(promotion),
                item_1_idx = Ids.Ember(Math.Min(Curves.MaxGrade, promotion)),
                item_1_cnt = last ? 12 : 2 + promotion,
                item_2_idx = calling.Material,
                item_2_cnt = promotion + 1,
                item_3_idx = needsOrbs ? Ids.Orb(element) : 0,
                item_3_cnt = needsOrbs ? promotion : 0,
                item_4_idx = last ? Ids.TrialSigil : 0,
                item_4_cnt = last ? 3 : 0,
            });
        }
    }

    /// <summary>
    /// Name and description share one caption key, such as costume_bram_harvest. The row names a
    /// base, so the costume fits all of its forms.
    /// </summary>
    private static DT_Characters.CostumeInfo CostumeRow(CostumeDesign costume) => new()
    {
        charbaseidx = costume.BaseId,
        cosidx = costume.Id,
        icon = costume.Model,
        prefabs = costume.Model,
        name_cap = $"costume_{costume.Model}",
        desc_cap = $"costume_{costume.Model}",
    };
}
