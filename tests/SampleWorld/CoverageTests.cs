/*
 * Checks the tables of the sample world against each other in three ways. Kinds are compared with
 * the enums, or with lists written out in the tests, so a kind that the data leaves unused fails.
 * Sources and uses of items are compared as sets of type and number pairs. Prices, amounts and
 * targets must be above zero. Tests that collect faults over many rows use a ReferenceCheck of
 * their own and must end with its AssertSound, which is what makes them fail.
 */
using System.Globalization;
using static Lanternwake.SampleWorld.Tests.Sample;

namespace Lanternwake.SampleWorld.Tests;

/// <summary>The world reaches every rule of the game, and its economy has no dead ends.</summary>
public sealed class CoverageTests
{
    [Fact]
    public void EveryKindOfProcessorEffectAndStatusIsUsed()
    {
        var components = Tables.SkillComponents;
        // The suffixes are joined to both PDMG and MDMG, which makes ten names, from "PDMG" to
        // "MDMG_HPUnder"; the ten others are listed whole.
        string[] damageKinds = ["", "_AS", "_Debuff", "_HPOver", "_HPUnder"];
        string[] effects =
        [
            .. damageKinds.SelectMany(kind => new[] { $"PDMG{kind}", $"MDMG{kind}" }),
            "InstantHeal", "ChargeSG", "StunBind", "SealSkill", "Blind", "SimpleMods", "RemStun", "RemSeal", "RemBlind", "RemAllDebuffs",
        ];
        string[] processors = ["Typical", "Targeting", "Explosive", "CasterExplosive", "VerticallyFallTarget"];

        // Both sides are sorted and compared in full, so this fails for a kind that no row uses
        // and also for a name in the table that is missing from the list above.
        Assert.Equal(effects.Order(), components.combateffectlist.Select(row => row.procclsname).Distinct().Order());
        Assert.Equal(
            processors.Select(kind => $"{kind}SkillProcessor").Order(),
            components.skillprocessorlist.Select(row => row.cliclassname).Distinct().Order());
        // Goes from the options to their effects, so a durslot counts as used just when some skill
        // option reaches it, not when an effect row merely has it.
        AssertAllUsed(SkillOptions.Select(option => components.FindEffect(option.cename)!.durslot));
        AssertAllUsed(SkillOptions.Select(row => row.targettype));
    }

    [Fact]
    public void EveryKindOfMonsterTacticWeaponAndMissionIsUsed()
    {
        AssertAllUsed(Tables.Monsters.wavelist.Select(row => row.mobtype));
        AssertAllUsed(Sample.World.Tactics.tacticinfolist.Select(row => row.cond_type));
        AssertAllUsed(Tables.Equipments.baselist.Select(row => row.equiptype));
        AssertAllUsed(Tables.Missions.common_achievements.Select(row => row.task_type));
        AssertAllUsed(Tables.Missions.common_daily.Select(row => row.task_type));
        AssertAllUsed(Tables.SpecialMissions.conquests.Select(row => row.task_type));
        Assert.Empty(Tables.Monsters.baselist.Select(row => row.monidx).Except(Tables.Monsters.wavelist.Select(row => row.monidx)));
    }

    [Fact]
    public void SomeHardStagesOpenWithoutANormalOne()
    {
        // Non-stop play goes on to such a stage from the hard stage before.
        Assert.Contains(Tables.Quests.hardlist, stage => stage.uluidx == 0 && stage.prev != 0);
        Assert.Contains(Tables.Quests.hardlist, stage => stage.uluidx != 0);
    }

    [Fact]
    public void TheFirstBossCanBeMetBeforeTheFirstTicket()
    {
        var ticket = (GameAssetType.ConsumableItems, Sample.World.ConquestSeason.ticketidx);
        // Single fails both when no boss is free from the start and when there are several, so the
        // way walked below is the only one.
        var free = Assert.Single(Tables.Conquests.conquest_bosslist, boss => boss.needticket == 0 && boss.prev == 0);
        var stages = Tables.Conquests.conquest_stagelist;
        var onTheWay = new List<DT_Quest_Main.ConquestQuestInfo>();
        // Walks back from the stage that unlocks the boss to the start of its chain. The loop ends
        // when prev names no stage, so the prev links must not form a ring.
        for (var stage = stages.Find(row => row.uidx == free.unlock_uidx); stage != null; stage = stages.Find(row => row.uidx == stage.prev))
        {
            onTheWay.Add(stage);
        }

        var drops = Tables.DropList.drop_step1_list.Join(
            Tables.DropList.drop_tc_list, roll => roll.tcgidx, drop => drop.tcgidx, (roll, drop) => (roll.gidx, drop.itm_type, drop.itm_idx));
        // Three sources are checked for each stage: its drops, its clear grade rewards and its
        // added drops. The ticket is compared as a pair of type and number, since a number alone
        // could belong to another type.
        Assert.All(onTheWay, stage =>
        {
            Assert.DoesNotContain(ticket, drops.Where(drop => drop.gidx == stage.dropidx).Select(drop => (drop.itm_type, drop.itm_idx)));
            Assert.DoesNotContain(
                ticket,
                Tables.Conquests.cleargrade_reward_list.Where(row => row.uidx == stage.clgrdrwd).Select(row => (row.itm_type, row.itm_idx)));
            Assert.DoesNotContain(
                ticket,
                Tables.Conquests.add_drop_list.Where(row => row.tcgidx == stage.add_dropgroupidx).Select(row => (row.itm_type, row.itm_idx)));
        });

        // Missions pay when the player claims; tutorials pay unasked.
        Assert.DoesNotContain(ticket, Tables.Guides.rwdlist.Select(row => (row.item_type, row.item_idx)));
    }

    [Fact]
    public void EverythingCanBeEarnedAndEveryItemSpent()
    {
        var check = new ReferenceCheck();
        // What a new account starts with counts as earned, so an item given just once at the start
        // is not reported as having no source.
        var earned = Rewards.Concat(StartingAssets).Select(use => (use.Type, use.Idx)).ToHashSet();
        var spent = Costs.Select(use => (use.Type, use.Idx)).ToHashSet();
        // Items of these kinds need no row in Costs to count as useful.
        ItemSubCategory[] spentByRule =
            [ItemSubCategory.ExpPotion, ItemSubCategory.Stamina, ItemSubCategory.SkillPotion, ItemSubCategory.SkipTicket];
        var signposted = Tables.InvenItems.questnavilist.Select(row => (row.cate, row.gidx)).ToHashSet();
        // Holds the items of rare rolls in the drop groups of normal stages. These need no
        // signpost below.
        var rareDrops = Tables.DropList.drop_step1_list
            .Where(row => row.tctype == DropTCType.Rare && Tables.Quests.normallist.Exists(stage => stage.dropidx == row.gidx))
            .Join(Tables.DropList.drop_tc_list, row => row.tcgidx, drop => drop.tcgidx, (_, drop) => (drop.itm_type, drop.itm_idx))
            .ToHashSet();

        check.Resolves(Tables.Characters.baselist, row => (GameAssetType.Characters, row.charuidx), earned);
        foreach (var (type, item) in Items)
        {
            // The last argument takes the place of the lambda's text in the message, so that a
            // missing source and a missing use can be told apart.
            check.Resolves([item], row => (type, row.uidx), earned, "no source");
            if (!spentByRule.Contains(item.category1))
            {
                check.Resolves([item], row => (type, row.uidx), spent, "no use");
            }

            // An item other than a consumable has to be a rare drop of a normal stage or have its
            // navi_gidx in questnavilist under its own type.
            if (type != GameAssetType.ConsumableItems && !rareDrops.Contains((type, item.uidx)))
            {
                check.Resolves([item], row => (type, row.navi_gidx), signposted, "no place to find it");
            }
        }

        check.AssertSound();
    }

    [Fact]
    public void TheFirstTutorialPaysForAHero()
    {
        // The gift must be one item only. Even the dearest hero in corner category 3 may cost no
        // more than its count, so that any of them can be chosen.
        var gift = Assert.Single(Tables.Guides.GatherItemRewardsToIDList(Tables.Guides.tutolist[0].rwdgidx));
        Assert.All(Tables.Shops.character_corners.Where(row => row.cateidx == 3), row => Assert.True(row.price_count <= gift.count));
    }

    [Theory]
    [InlineData(EquipType.Weapon_Staff)]
    [InlineData(EquipType.Weapon_Wand)]
    public void TheSmithyTutorialPaysForTheWeaponItAsksFor(EquipType weapon)
    {
        var gifts = Tables.Guides.GatherItemRewardsToIDList(Tables.Guides.tutolist[1].rwdgidx);
        var plan = Tables.Equipments.baselist.First(row => row.equiptype == weapon && row.grade == 1);
        // Each cost must be met by a single gift of the same type and number: a cost of 10 is not
        // met by two gifts of 5.
        Assert.All(Tables.Equipments.CraftCosts(plan), cost => Assert.Contains(
            gifts,
            gift => (gift.type, gift.idx) == (cost.type, cost.idx) && gift.count >= cost.count));
    }

    [Fact]
    public void NothingIsPricedAtNothingAndNoTaskAsksForNothing()
    {
        var check = new ReferenceCheck();
        // Reports each row whose amount is zero or negative and goes on, so one run shows the
        // faults of all the tables below.
        void Positive<T>(IEnumerable<T> rows, Func<T, long> amount, string what)
            where T : notnull
        {
            foreach (var row in rows.Where(row => amount(row) <= 0))
            {
                check.Fail(row, $"{what} is {amount(row)}");
            }
        }

        // Every plan and enchant step costs gold, and each of its cost rows a real amount.
        var equipment = Tables.Equipments;
        // Gold returns 0 when a plan has no gold row, so a missing cost is caught like a cost of
        // zero.
        Positive(equipment.baselist, row => Gold(equipment.CraftCosts(row)), "the gold of its craft plan");
        Positive(equipment.craftplan_list, row => row.quantities, "a craft cost");
        // Steps count from 1 up to and including enc_limit: a limit of 3 gives steps 1, 2 and 3,
        // and a limit of 0 gives none to check.
        Positive(
            equipment.baselist.SelectMany(row => Enumerable.Range(1, row.enc_limit).Select(step => (row.uidx, step, row))),
            piece => Gold(equipment.EnchantCosts(piece.row, piece.step)),
            "the gold of an enchant step");
        Positive(equipment.encplan_list, row => row.quantities, "an enchant cost");

        var characters = Tables.Characters;
        Positive(characters.limitbreakgrowlist, row => row.gold, "the gold of a promotion");
        // Pairs with Idx 0 are left out. The others carry the number and level of their row along,
        // so that the fault can be traced.
        Positive(
            characters.limitbreakgrowlist.SelectMany(row =>
                row.Materials().Where(pair => pair.Idx != 0).Select(pair => (row.lbgrowidx, row.lblv, pair))),
            cost => cost.pair.Count,
            "a promotion material");
        Positive(characters.superuplist, row => row.itm_count, "a super skill cost");

        // Shops: the price of each product, unless it is given away on purpose, and what it gives.
        var shops = Tables.Shops;
        Positive(shops.character_corners.Where(row => row.price_type != GameAssetType.Free), row => row.price_count, "a hero's price");
        Positive(shops.costume_corners.Where(row => row.price_type != GameAssetType.Free), row => row.price_count, "a costume's price");
        Positive(shops.etc_corners.Where(row => row.price_type != GameAssetType.Free), row => row.price_count, "a product's price");
        Positive(shops.etc_corners, row => row.item_count, "what a product gives");
        Positive(shops.iap_product_itemrwd_list, row => row.item_count, "what a store product gives");
        Positive(Tables.ExchangeShop.productlist, row => row.price_cnt, "an exchange price");
        Positive(Tables.ExchangeShop.productlist.Where(row => row.pee_type != GameAssetType.None), row => row.pee_cnt, "an exchange fee");
        Positive(Tables.ExchangeShop.productlist, row => row.item_cnt, "what an exchange gives");
        Positive(
            Tables.TreasureChests.townchest_base_list.Where(row => row.price_type != GameAssetType.Free),
            row => row.price_count,
            "the price of opening a chest");

        // The first conquest boss is met without a ticket on purpose; every stage costs stamina.
        Positive(Stages, row => row.needstam, "the stamina of a stage");
        Positive(Tables.Missions.common_achievements, row => row.task_count, "the target of an achievement");
        Positive(Tables.Missions.common_daily, row => row.task_count, "the target of a daily mission");
        Positive(Tables.Missions.guide_newbie, row => row.task_count, "the target of a guide task");
        Positive(Tables.SpecialMissions.conquests, row => row.task_count, "the target of a conquest mission");

        string[] prices =
        [
            nameof(CommonConstraints.stamcharge_gem_cnt), nameof(CommonConstraints.stamcharge_gem_value),
            nameof(CommonConstraints.stamcharge_beef_value), nameof(CommonConstraints.unlock_paidgem_sharememberslot),
            nameof(CommonConstraints.unlock_paidgem_shareequipslot),
        ];
        // These values are kept as text. Each one listed must be a whole number, or Parse throws
        // and the test ends before AssertSound.
        Positive(
            Tables.Constraints.commons.Where(row => prices.Contains(row.name)),
            row => long.Parse(row.value, CultureInfo.InvariantCulture),
            "a price of the game's rules");
        check.AssertSound();

        // Counts are widened to long before they are added, so large costs do not overflow an int.
        static long Gold(List<ItemDescriptor> costs) =>
            costs.Where(cost => cost.type == GameAssetType.Fin_Gold).Sum(cost => (long)cost.count);
    }

    /// <summary>The member with the value 0 stands for nothing and need not be used.</summary>
    private static void AssertAllUsed<T>(IEnumerable<T> used)
        where T : struct, Enum => Assert.Empty(Enum.GetValues<T>().Except([default, .. used]));
}
