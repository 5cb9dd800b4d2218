/*
 * Checks that the ids in the sample world's tables lead somewhere: where a row names another row,
 * by id alone or by an id with a level, step or type, that row has to exist. The rows come from
 * Sample, mostly out of the parsed tables and in a few places straight from the built world. Each
 * test states its rules through one ReferenceCheck, with Unique for keys, Resolves for one
 * reference per row and ResolvesAll for several, and closes with AssertSound. A new rule therefore
 * belongs above that last call. Where a zero or "none" may stand for no reference, the test either
 * filters it out or adds it to the accepted ids.
 */
using static Lanternwake.SampleWorld.Tests.Sample;

namespace Lanternwake.SampleWorld.Tests;

/// <summary>Every id that a row names leads to a row.</summary>
public sealed class RowReferenceTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test starts with its own
    /// check and nothing carries over from another.
    /// </summary>
    private readonly ReferenceCheck check = new();

    [Fact]
    public void Characters()
    {
        var table = Tables.Characters;
        var heroes = table.baselist;
        // The second argument of Range is a count, not an end. Starting at 1 the two are the same,
        // so a maximum of 60 gives 1 to 60.
        var levels = Enumerable.Range(1, CommonConstraints.character_level_max);
        // Promotion steps start at 0, so the count is one more than the maximum: a maximum of 5
        // gives the six steps 0 to 5.
        var promotions = Enumerable.Range(0, CommonConstraints.character_promote_max + 1);
        var skillLevels = Enumerable.Range(1, CommonConstraints.char_regularskill_maxlv);
        var bases = table.charcatelist.Select(row => row.baseidx);
        var models = Tables.UnitGraphics.baselist.Select(row => row.gname);

        check.Unique(heroes, row => row.charuidx);
        check.Resolves(heroes, row => row.baseidx, bases);
        // A hero needs a stat row at each level up to the cap, so raising character_level_max
        // calls for new rows in each stat group that a hero uses.
        check.ResolvesAll(heroes, row => Pairs(row.statgroupidx, levels), table.statlist.Select(row => (row.groupidx, row.lv)));
        // The level cap itself needs a row here too, since the same range of levels is used as for
        // the stats.
        check.ResolvesAll(heroes, row => Pairs(row.expgroupidx, levels), table.lvuplist.Select(row => (row.groupidx, row.lv)));
        check.ResolvesAll(
            heroes,
            row => Pairs(row.lbgroupidx, promotions),
            table.limitbreakbaselist.Select(row => (row.groupidx, row.lbstep)));
        // Step 0 is skipped because the grow rows are only required from step 1 on, while the base
        // rows above are required for step 0 as well.
        check.ResolvesAll(
            heroes,
            row => Pairs(row.lbgrowidx, promotions.Skip(1)),
            table.limitbreakgrowlist.Select(row => (row.lbgrowidx, row.lblv)));
        // Three skills times the skill levels: with a maximum of 10, a hero asks for 30 pairs of
        // skill and level.
        check.ResolvesAll(
            heroes,
            row => new[] { row.skill1, row.skill2, row.skill3 }.SelectMany(skill => Pairs(skill, skillLevels)),
            Tables.Skills.activeskillbaselist.Select(row => (row.skillidx, row.lv)));
        // The pair ties the super skill to the hero's own baseidx, so a super that exists only for
        // another base does not count.
        check.Resolves(heroes, row => (row.baseidx, row.super), table.superlist.Select(row => (row.baseidx, row.superidx)));
        check.ResolvesAll(heroes, row => [row.trait, row.trait_ex], Tables.Traits.trait_base_list.Select(row => row.idx));
        check.Resolves(heroes, row => row.residx, table.resgrouplist.Select(row => row.gidx));
        check.Resolves(heroes, row => row.ownbonus, table.statbonusmultiplelist.Select(row => row.gidx));
        check.Resolves(heroes, row => row.prefabs, models);
        check.Resolves(table.charcatelist, row => row.prefabs, models);
        // Only the bonus row with typeid 1 is required of a base. Rows of other types may be
        // missing without a report.
        check.Resolves(table.charcatelist, row => (row.baseidx, 1), table.statbonusbaselist.Select(row => (row.baseidx, row.typeid)));
        check.Resolves(table.costumelist, row => row.prefabs, models);
        check.Resolves(table.costumelist, row => row.charbaseidx, bases);
        check.ResolvesAll(table.subcharstatbonus, row => [row.baseidx, row.matchbaseidx], bases);
        check.Resolves(table.upgradeskill_extra_list, row => row.charuidx, heroes.Select(row => row.charuidx));
        // The range is built inside the lambda because the highest level differs from one super
        // skill to the next.
        check.ResolvesAll(
            table.superlist,
            row => Pairs(row.superidx, Enumerable.Range(1, row.maxlv)),
            Tables.Skills.superskillbaselist.Select(row => (row.skillidx, row.lv)));
        // Upgrade rows are keyed by the level they lead to, so they start at 2. A maxlv of 5 asks
        // for 2, 3, 4 and 5, a maxlv of 1 for none, and a maxlv of 0 makes Range throw on its
        // negative count.
        check.ResolvesAll(
            table.superlist,
            row => Pairs(row.upgidx, Enumerable.Range(2, row.maxlv - 1)),
            table.superuplist.Select(row => (row.gidx, row.tolv)));
        check.AssertSound();
    }

    [Fact]
    public void SkillsTraitsAndMotions()
    {
        var skills = Tables.Skills;
        var components = Tables.SkillComponents;
        // Five fixed motions plus the cast motion of each skill processor. A processor with a new
        // castmotion thus asks for a new motion row in the group of each graphics row, whether or
        // not that unit has the skill.
        string[] motions = ["CombatIdle", "Hit", "Death", "Run", "Skill4", .. components.skillprocessorlist.Select(row => row.castmotion)];

        // Active and super skills are checked as one list, so a super skill may not reuse the id
        // of an active skill at the same level.
        check.Unique(Skills, row => (row.skillidx, row.lv));
        check.Resolves(Skills, row => row.processor, components.skillprocessorlist.Select(row => row.spname));
        // Active and super skills keep their options in separate lists. Checking each against its
        // own list catches options that were put into the other one.
        check.Resolves(skills.activeskillbaselist, row => row.cegroupidx, skills.skilloptionlist.Select(row => row.cegroupidx));
        check.Resolves(skills.superskillbaselist, row => row.cegroupidx, skills.skilloptionlist_super.Select(row => row.cegroupidx));
        check.Resolves(SkillOptions, row => row.cename, components.combateffectlist.Select(row => row.cename));
        check.Resolves(Tables.Traits.trait_base_list, row => row.optgroupidx, Tables.Traits.trait_option_list.Select(row => row.gidx));
        // Processors may share a cast motion, and Distinct keeps such a motion from being asked
        // for more than once per unit.
        check.ResolvesAll(
            Tables.UnitGraphics.baselist,
            row => motions.Distinct().Select(motion => (row.motiongroupidx, motion)),
            Tables.UnitGraphics.motionlist.Select(row => (row.gidx, row.mname)));
        check.AssertSound();
    }

    [Fact]
    public void MonstersAndTactics()
    {
        var classes = Tables.MonsterClasses;
        // The tactics are taken from the built world and not from the parsed tables, because
        // GetTactic and GetPhase are called on this object below.
        var tactics = Sample.World.Tactics;

        check.Unique(Tables.Monsters.baselist, row => row.monidx);
        // One wave of a group holds at most one monster per position. The next rule limits those
        // positions to 1, 2 and 3.
        check.Unique(Tables.Monsters.wavelist, row => (row.gidx, row.waveidx, row.posidx));
        check.Resolves(Tables.Monsters.wavelist, row => row.posidx, [1, 2, 3]);
        // A wave row repeats the mobtype of its monster, and the pair makes sure that both rows
        // agree on it.
        check.Resolves(
            Tables.Monsters.wavelist,
            row => (row.monidx, row.mobtype),
            Tables.Monsters.baselist.Select(row => (row.monidx, row.mobtype)));
        check.Resolves(Tables.Monsters.baselist, row => row.mcidx, classes.baselist.Select(row => row.mcidx));
        check.Resolves(classes.baselist, row => row.gname, Tables.UnitGraphics.baselist.Select(row => row.gname));
        // Only groups with at least one evalue below zero are accepted, so a class whose group
        // holds nothing but zero or positive values is reported.
        check.Resolves(classes.baselist, row => row.residx, classes.resgrouplist.Where(row => row.evalue < 0).Select(row => row.gidx));
        check.Resolves(classes.baselist, row => row.skillgidx, classes.skillgrouplist.Select(row => row.gidx));
        // Zero is accepted as a class without a tactic. The loop below leaves out the same
        // classes, so the two have to change together.
        check.Resolves(classes.baselist, row => row.tgidx, [0, .. tactics.tacticinfolist.Select(row => row.gidx)]);
        check.Resolves(classes.skillgrouplist, row => (row.skillidx, row.lv), Skills.Select(row => (row.skillidx, row.lv)));
        check.Resolves(tactics.tacticinfolist, row => row.phaseidx, tactics.phasedatalist.Select(row => row.gidx));
        foreach (var monster in classes.baselist.Where(row => row.tgidx != 0))
        {
            // Follows the tactic through its rows to the nodes of each phase, which gives the
            // skills this monster may be told to use.
            var nodes = tactics.GetTactic(monster.tgidx)!.SelectMany(row => tactics.GetPhase(row.phaseidx)!);
            // Super skills are left out of what the monster owns, so a node that names one is
            // reported even though the skill is in the monster's group.
            var owned = classes.GetSkillGroup(monster.skillgidx)!.Where(row => row.scategory != OwnSkillCategory.ActiveSuperSkills);
            check.Resolves(nodes, row => row.skillidx, owned.Select(row => row.skillidx));
        }

        check.AssertSound();
    }

    [Fact]
    public void Quests()
    {
        var quests = Tables.Quests;
        var conquests = Tables.Conquests;
        var bosses = conquests.conquest_bosslist;
        // A wave group counts as existing only if it has a first wave. One that starts at wave 2
        // is not found by the stages and bosses below.
        var waves = Tables.Monsters.wavelist.Where(row => row.waveidx == 1).Select(row => row.gidx);
        // Stages spans quests and conquests, so the clear rewards of both have to be joined before
        // a stage can look for its own.
        var rewards = quests.cleargrade_reward_list.Concat(conquests.cleargrade_reward_list).Select(row => (row.uidx, row.clearcnt));
        var conquestNormal =
            conquests.conquest_stagelist.Where(row => row.qtype == QuestType.Conquest_Common_Normal).Select(row => row.uidx);

        // The ids are unique across all four stage lists, not just within one. The links below
        // look stages up by id and rely on that.
        check.Unique(Stages, row => row.uidx);
        // Links have to agree in both directions. If stage 10 has 11 as next, stage 11 must have
        // the same qtype and name 10 as prev; the following rule checks the way back. Inserting a
        // stage therefore means changing both of its neighbours. Zero marks an end of the chain
        // and is left out.
        check.Resolves(
            Stages.Where(row => row.next != 0),
            row => (row.qtype, row.uidx, row.next),
            Stages.Select(row => (row.qtype, row.prev, row.uidx)));
        check.Resolves(Stages.Where(row => row.prev != 0), row => (row.prev, row.uidx), Stages.Select(row => (row.uidx, row.next)));
        check.Resolves(Stages, row => row.waveidx, waves);
        check.Resolves(Stages, row => row.dropidx, Tables.DropList.drop_step1_list.Select(row => row.gidx));
        // Each stage needs a reward row for clearcnt 1, 2 and 3 in its group; a group with only
        // two of them is reported.
        check.ResolvesAll(Stages, row => Pairs(row.clgrdrwd, [1, 2, 3]), rewards);
        check.Resolves(Tables.DropList.drop_step1_list, row => row.tcgidx, Tables.DropList.drop_tc_list.Select(row => row.tcgidx));
        check.Resolves(quests.hardlist.Where(row => row.uluidx != 0), row => row.uluidx, quests.normallist.Select(row => row.uidx));
        check.Resolves(quests.freestagelist, row => row.gidx, quests.freecatelist.Select(row => row.groupidx));
        // The daily limit is held both in the world's category list and in the table. Comparing it
        // along with the id keeps the two from drifting apart.
        check.Resolves(
            Sample.World.FreeCategories,
            row => (row.cateidx, row.limit_max),
            quests.freecatelist.Select(row => (row.cateidx, row.dailylimit)));
        // Unlike the hard quests above, the hard conquest stages have no exception for zero: each
        // has to name a normal conquest stage.
        check.Resolves(
            conquests.conquest_stagelist.Where(row => row.qtype == QuestType.Conquest_Common_Hard),
            row => row.uluidx,
            conquestNormal);
        check.Resolves(conquests.conquest_stagelist, row => row.add_dropgroupidx, conquests.add_drop_list.Select(row => row.tcgidx));
        check.Resolves(bosses, row => row.unlock_uidx, conquestNormal);
        // Zero is accepted at either end of the chain of bosses. Only the existence of the
        // neighbours is checked here, not that they point back.
        check.ResolvesAll(bosses, row => [row.prev, row.next], [0, .. bosses.Select(row => row.uidx)]);
        check.Resolves(bosses, row => row.wavedataidx, waves);
        check.Resolves(bosses, row => row.dropgroupidx, conquests.boss_droplist.Select(row => row.gidx));
        check.Resolves(bosses, row => row.dropgdidx, conquests.boss_dropgdlist.Select(row => row.gidx));
        // The season is a single object, so it is wrapped in a list to be checked like the rows of
        // a table.
        check.Resolves([Sample.World.ConquestSeason], row => row.exchangeshopidx, Tables.ExchangeShop.shoplist.Select(row => row.shopidx));
        check.Resolves([Sample.World.ScoreGameSeason], row => row.wavedataidx, waves);
        check.Resolves(
            Tables.ScoreGame.onescore_reward_grade_list,
            row => row.rwddropidx,
            Tables.ScoreGame.onescore_reward_drop_list.Select(row => row.gidx));
        check.AssertSound();
    }

    [Fact]
    public void EquipmentAndShops()
    {
        var equipment = Tables.Equipments;
        var shops = Tables.Shops;
        var chests = Tables.TreasureChests;
        var arenaRewards = Tables.BattleArena.rewardlist.Select(row => row.gidx);

        // Stats cover the unenhanced state too, so they run from 0: an enc_limit of 5 needs six
        // rows, 0 to 5.
        check.ResolvesAll(
            equipment.baselist,
            row => Pairs(row.statgidx, Enumerable.Range(0, row.enc_limit + 1)),
            equipment.statlist.Select(row => (row.uidx, row.encstep)));
        // A plan is needed for each step upwards but not for step 0. With an enc_limit of 0 no
        // plan is asked for at all.
        check.ResolvesAll(
            equipment.baselist,
            row => Pairs(row.enc_plan_idx, Enumerable.Range(1, row.enc_limit)),
            equipment.encplan_list.Select(row => (row.gidx, row.step)));
        check.Resolves(
            equipment.baselist,
            row => row.craft_plan_idx,
            equipment.craftplan_list.Select(row => row.gidx));
        check.Resolves(equipment.statlist, row => row.Trait, [0, .. Tables.Traits.trait_base_list.Select(row => row.idx)]);
        check.Resolves(shops.iap_product_base_list, row => row.iap_manidx, shops.iap_list.Select(row => row.manidx));
        check.Resolves(shops.iap_product_base_list, row => row.item_refidx, shops.iap_product_itemrwd_list.Select(row => row.gidx));
        check.Resolves(shops.costume_corners, row => row.cosidx, Tables.Characters.costumelist.Select(row => row.cosidx));
        check.Resolves(Tables.ExchangeShop.shoplist, row => row.prdgroupidx, Tables.ExchangeShop.productlist.Select(row => row.gidx));
        check.Resolves(chests.townchest_base_list, row => row.dropidx, chests.drop_tc_list.Select(row => row.tcgidx));
        check.Resolves(chests.townchest_bonus_list, row => row.dropidx, chests.drop_tc_list.Select(row => row.tcgidx));
        check.Resolves(Tables.BattleArena.gradelist, row => row.rwd_gidx, arenaRewards);
        check.Resolves(Tables.BattleArena.onerewardlist, row => row.rwd_gidx, arenaRewards);
        check.AssertSound();
    }

    [Fact]
    public void ItemSources()
    {
        // The v1 of a source that means a whole mode instead of one place. It is added by hand for
        // the three quest types at the end of places; a source of another type has to name a stage
        // or a shop.
        const int Anywhere = 0;
        var sources = Tables.InvenItems.questnavilist;
        (string, int)[] places =
        [
            .. Stages.Select(row => ($"{row.qtype}", row.uidx)),
            .. Tables.ExchangeShop.shoplist.Select(row => ("Exchange", row.shopidx)),
            (nameof(QuestType.Main_Normal), Anywhere), (nameof(QuestType.Main_Hard), Anywhere), (nameof(QuestType.ScoreGame), Anywhere),
        ];

        check.Resolves(sources, row => (row.type, row.v1), places);
        // This runs from the sources to the items, so it finds sources that no item uses. An item
        // whose navi_gidx has no source is not reported.
        check.Resolves(sources, row => (row.cate, row.gidx), Items.Select(item => (item.Type, item.Row.navi_gidx)));
        check.AssertSound();
    }

    [Fact]
    public void MissionsGuidesAndTalk()
    {
        var missions = Tables.Missions;
        var guides = Tables.Guides;
        // Accepting "none" lets a row go without a talk while a misspelt id is still reported.
        string[] talks = ["none", .. guides.talklist.Select(row => row.cidx)];
        // The tasks hold their stage as text, so the ids are turned into text as well and have to
        // match character by character.
        var stageIds = Stages.Select(row => $"{row.uidx}");
        // Decides for which achievement tasks task_type_v1 is read as a stage id. A new task type
        // that names a stage has to be added here, or its value goes unchecked.
        static bool NamesStage(AchieveMissionTaskType type) =>
            type is AchieveMissionTaskType.Main_Normal_Stage_Clear or AchieveMissionTaskType.Main_Hard_Stage_Clear;

        check.Unique(missions.common_achievements, row => row.task_idx);
        check.Unique(Tables.SpecialMissions.conquests, row => (row.gidx, row.task_idx));
        check.Resolves(missions.common_achievements.Where(row => NamesStage(row.task_type)), row => row.task_type_v1, stageIds);
        check.Resolves(missions.guide_newbie.Where(row => NamesStage(row.task_type)), row => row.task_type_v1, stageIds);
        // Here the test is the other way round: everything but Boss_Clear must name a stage, so a
        // new task type is checked unless it is excluded.
        check.Resolves(
            Tables.SpecialMissions.conquests.Where(row => row.task_type != SpecialMissionTaskType.Boss_Clear),
            row => row.task_type_v1,
            stageIds);
        check.ResolvesAll(
            missions.guide_newbie,
            row => [row.start_rwdgidx, row.done_rwdgidx],
            missions.itmrwd_list.Select(row => row.gidx));
        check.Resolves(missions.guide_newbie, row => row.tipcontexts, ["none", .. guides.context_tip_list.Select(row => row.ctname)]);
        check.Resolves(guides.tutolist, row => row.rwdgidx, guides.rwdlist.Select(row => row.gidx));
        // The condition is one text made of the task's name and a stage id, such as
        // "Main_Normal_Stage_Clear,1001". A space after the comma or a hard stage would not match.
        check.Resolves(guides.tutolist, row => row.ms_condi, Tables.Quests.normallist.Select(row => $"Main_Normal_Stage_Clear,{row.uidx}"));
        check.Resolves(guides.chartalkcates, row => row.talkcidx, talks);
        check.Resolves(Tables.Characters.charcatelist, row => row.talk, talks);
        // These lead to a talk in two steps: the hero names a row of chartalkcates, whose talkcidx
        // was checked against the talks above. "none" is not accepted here.
        check.Resolves(Tables.Characters.baselist, row => row.combattalks, guides.chartalkcates.Select(row => row.cidx));
        check.ResolvesAll(Tables.Characters.baselist, row => [row.wintalks, row.jointalks], talks);
        check.ResolvesAll(Tables.MonsterClasses.baselist, row => [row.cs_talks, row.dmg_talks, row.super_talks, row.end_talks], talks);
        check.AssertSound();
    }

    /// <summary>Rewards are what the asset packs carry and the screens can name, and costumes, each of which has a source.</summary>
    [Fact]
    public void RewardsAndCosts()
    {
        (GameAssetType, int)[] nameable =
        [
            (GameAssetType.Fin_Gold, 0), (GameAssetType.Fin_Free_Gem, 0), (GameAssetType.Fin_Paid_Gem, 0),
            .. Items.Select(item => (item.Type, item.Row.uidx)),
            .. Tables.Characters.baselist.Select(row => (GameAssetType.Characters, row.charuidx)),
        ];
        // Equipment is kept out of nameable because only the starting assets may contain it. As a
        // reward, a store good or a cost it is reported.
        var equipment = Tables.Equipments.baselist.Select(row => (GameAssetType.EquipItems, row.uidx));
        var costumes = Tables.Characters.costumelist.Select(row => (GameAssetType.CharacterCostumes, row.cosidx));

        check.Resolves(Rewards, use => (use.Type, use.Idx), [.. nameable, .. costumes]);
        // Costumes are missing from this list on purpose of the rule: they may be won or owned
        // from the start, but neither sold among the store goods nor asked as a price.
        check.Resolves([.. StoreGoods, .. Costs], (AssetUse use) => (use.Type, use.Idx), nameable);
        // Looks from the other side: each costume must occur among the rewards or starting assets.
        // Being listed in StoreGoods would not count as a source.
        Assert.Empty(costumes.Except(Rewards.Concat(StartingAssets).Select(use => (use.Type, use.Idx))));
        check.Resolves(StartingAssets, use => (use.Type, use.Idx), [.. nameable, .. equipment, .. costumes]);
        check.AssertSound();
    }

    /// <summary>
    /// Joins one group id to each step, so group 7 with steps 1 to 3 becomes (7, 1), (7, 2) and (7,
    /// 3). Without steps there are no pairs, and nothing is required of the row.
    /// </summary>
    private static IEnumerable<(int, int)> Pairs(int group, IEnumerable<int> steps) => steps.Select(step => (group, step));
}
