/*
 * Builds a conquest season as eight normal stages, eight hard ones and a boss for each entry in
 * Bosses. Build writes the stages first, then the bosses, and every row carries the season id from
 * BuildSeason. Stage and AddBoss return or add the main row and also write its side rows, such as
 * drops and star rewards, into the same table under the row's own id. Fights go through the
 * StageWriter, either by its Write method or straight into its Waves.
 */
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>Builds the conquest season: stages yield war horns, horns call bosses, bosses yield medals for the season's shop.</summary>
internal static class ConquestTable
{
    /// <summary>
    /// Boss unlock stages are normal stage numbers, so none may exceed this; the third boss already
    /// uses stage 8.
    /// </summary>
    public const int StageCount = 8;

    /// <summary>In battle seconds: about ten turns for each fighter. A boss keeps its wounds from one fight to the next.</summary>
    private const int BossTimeLimit = 30;

    private const int HardClearsPerDay = 3;

    /// <summary>The first boss asks no horns, so that a player meets one before the first horn is found.</summary>
    public static IReadOnlyList<(MonsterDesign Monster, int Step, int HP, int UnlockStage, int DailyLimit, int Horns)> Bosses { get; } =
    [
        (Bestiary.Mirejaw, 13, 40_000, 2, StageWriter.Unlimited, 0),
        (Bestiary.GolemEmber, 24, 130_000, 5, 10, 3),
        (Bestiary.Rimewing, 36, 500_000, 8, 5, 4),
    ];

    public static ConquestSeason BuildSeason() => new()
    {
        eqidx = Ids.ConquestSeason,
        namecap = "conquest_season_eclipse",
        panelicon = "sprites/items/invens/medal_conquest",
        ticketidx = Ids.BossTicket,
        exchangeshopidx = Ids.ConquestShop,
    };

    public static DT_Quest_Conquests Build(StageWriter stages)
    {
        var table = new DT_Quest_Conquests();
        // The Select calls below are lazy, so Stage runs, with its writes to the table and the
        // StageWriter, only as the sequence is walked. Walking one twice would write its side rows
        // twice.
        var numbers = Enumerable.Range(1, StageCount);
        table.conquest_stagelist.AddRange(StageWriter.Chain(numbers.Select(number => Stage(table, stages, number, hard: false))));
        table.conquest_stagelist.AddRange(StageWriter.Chain(numbers.Select(number => Stage(table, stages, number, hard: true))));
        for (int number = 1; number <= Bosses.Count; number++)
        {
            AddBoss(table, stages, number);
        }

        return table;
    }

    private static DT_Quest_Main.ConquestQuestInfo Stage(DT_Quest_Conquests table, StageWriter stages, int number, bool hard)
    {
        // Normal stages run from step 10 to 31 and hard ones from 25 to 46, so the early hard
        // stages overlap the late normal ones in strength.
        int step = (hard ? 22 : 7) + (3 * number);

        // The way to the first boss yields no horns.
        bool horns = hard || number > Bosses[0].UnlockStage;
        // A hard stage is tied to the normal stage of the same number; 0 means no such condition.
        // With the first boss unlocked by stage 2, normal stages 1 and 2 give no horns and stage 3
        // is the first that does.
        var row = new DT_Quest_Main.ConquestQuestInfo
        {
            uidx = hard ? Ids.ConquestHardStage(number) : Ids.ConquestNormalStage(number),
            qtype = hard ? QuestType.Conquest_Common_Hard : QuestType.Conquest_Common_Normal,
            uluidx = hard ? Ids.ConquestNormalStage(number) : 0,
            eqidx = Ids.ConquestSeason,
            chap = 1,
            stidx = number,
        };
        // Write comes before cleargold is read for the star rewards, since the initializer does
        // not set it. The daily limit is assigned afterwards, so it stands whatever Write does.
        stages.Write(row, Region.Eclipse, step, Loot.OfConquest(step, horns));
        row.daylimit = hard ? HardClearsPerDay : StageWriter.Unlimited;
        row.add_dropgroupidx = row.uidx;

        // Whole-number division: step 10 gives 5 medals and step 25 gives 12. The row is found
        // through add_dropgroupidx, which holds the same id as tcgidx.
        var medals = Item(Ids.ConquestMedal, step / 2);
        table.add_drop_list.Add(new()
        {
            tcgidx = row.uidx,
            rarity = 1,
            itm_type = medals.Type,
            itm_idx = medals.Idx,
            itm_count = medals.Count,
        });
        // The first star pays three horns, or the stage's clear gold where horns are withheld.
        table.cleargrade_reward_list.AddRange(
            StageWriter.StarRewards(row.uidx, horns ? Item(Ids.BossTicket, 3) : Gold(row.cleargold), Item(Ids.ConquestMedal, 30), Gems(60)));
        return row;
    }

    private static void AddBoss(DT_Quest_Conquests table, StageWriter stages, int number)
    {
        // Boss numbers count from 1. The neighbours are taken as id - 1 and id + 1, which relies
        // on Ids.ConquestBoss giving consecutive ids; 0 marks either end. Medals grow with the
        // square of the number: 20 to 30, 80 to 120, then 180 to 270.
        var (monster, step, hp, unlockStage, dailyLimit, horns) = Bosses[number - 1];
        int id = Ids.ConquestBoss(number);
        table.conquest_bosslist.Add(new()
        {
            eqidx = Ids.ConquestSeason,
            unlock_uidx = Ids.ConquestNormalStage(unlockStage),
            uidx = id,
            prev = number > 1 ? id - 1 : 0,
            next = number < Bosses.Count ? id + 1 : 0,
            qtype = QuestType.Conquest_Boss,
            gametime = BossTimeLimit,
            namecap = $"mob_{monster.Model}",
            gradecap = $"conquest_boss_grade_{number}",
            needticket = horns,
            cleargold = number * Curves.StageGold(step),
            dropgroupidx = id,
            wavedataidx = id,
            daylimit = dailyLimit,
            HP = hp,
            medal_min = 20 * number * number,
            medal_max = 30 * number * number,
            dropgdidx = id,
            combatscene = Region.Eclipse.Scene,
            bgmname = StageWriter.BossMusic,
            recpwr = Curves.RecommendedPower(step),
        });
        // The wave group is the boss's own id, matching wavedataidx above. ConquestId is needed
        // because the rows typed as conquest bosses are listed under that id, not the plain one.
        stages.Waves.Add(MonsterTables.LoneBoss(id, MonsterTables.ConquestId(monster), MonsterType.ConquestBoss, step));

        int tier = number + 1;
        // The medal is listed here but has no row in boss_droplist; its amount stands in medal_min
        // and medal_max.
        table.boss_dropgdlist.Add(new()
        {
            gidx = id,
            rtype = "Medal",
            item_type = GameAssetType.ConsumableItems,
            item_idx = Ids.ConquestMedal,
        });
        // Equal rarities make the outcomes of a subgroup equally likely. The first boss, at tier
        // 2, yields one ember or two ores from subgroup 1, plus one of three outcomes from
        // subgroup 2.
        AddBossDrops(table, id, 1, Ember(tier, number), Ore(tier, 1 + number));
        AddBossDrops(table, id, 2, Promotion(Ids.TrialSigil, number), Orb(monster.Element, 1 + number), Tonic(tier, 1));
    }

    /// <summary>A kill yields one item of each subgroup.</summary>
    private static void AddBossDrops(DT_Quest_Conquests table, int boss, int subgroup, params Goods[] outcomes)
    {
        foreach (var (type, idx, count) in outcomes)
        {
            table.boss_droplist.Add(new()
            {
                gidx = boss,
                subgroup = subgroup,
                rarity = 1,
                item_type = type,
                item_idx = idx,
                item_count = count,
            });
            table.boss_dropgdlist.Add(new() { gidx = boss, rtype = "Drop", item_type = type, item_idx = idx });
        }
    }
}
