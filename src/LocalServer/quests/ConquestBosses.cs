/*
 * Runs a conquest boss fight from ticket to spoils. Start checks the request, takes the tickets
 * and opens a battle with the boss at its remaining health. End closes that battle, limits the
 * health that the client reports, stores it through Wound and pays for a kill. HealthOf ties the
 * fights together by reading what Wound stored, with 0 meaning full health again. Wounds last as
 * long as the season's state, which Conquest.StartDay replaces.
 */
namespace Lanternwake.LocalServer;

/// <summary>Bosses that keep their wounds between fights. A fight's multiple applies to tickets, tries and a kill's rewards.</summary>
internal static class ConquestBosses
{
    /// <summary>
    /// A float, so the division in End keeps its fraction: from 600 to 350 hit points out of 1000
    /// gives 25.
    /// </summary>
    private const float Percent = 100;

    public static quest_conquest_boss_start_res Start(Player player, quest_conquest_boss_start_req request)
    {
        var multiple = request.multicnt;
        // Zero or a negative multiple would make the ticket price below zero or negative, so it is
        // stopped before anything is spent.
        Refusal.UnlessWellFormed(multiple > 0 && multiple <= CommonConstraints.quest_conquest_boss_multiple_max);
        var boss = player.Tables.Conquests.FindBoss(request.uidx) ?? throw Refusal.OutOfStep();
        Conquest.RequireSeason(player, boss.eqidx);
        var progress = QuestStatus.ProgressOf(player);
        // The pattern matches only when a prerequisite is still missing; null lets the fight go
        // on.
        if (QuestRules.BossPrerequisite(progress, boss) is var (type, _))
        {
            throw new Refusal(type == QuestType.Conquest_Boss ? ErrorCode.Quest_ClearNeedPrev : ErrorCode.Quest_ClearNeedPrevUnlock);
        }

        Stage.RequireTries(boss.daylimit, progress.Clears(QuestType.Conquest_Boss, boss.uidx)?.Today ?? 0, multiple);
        // The cast comes before the product, which is thus computed in long and cannot overflow an
        // int.
        player.Assets.Spend(Items.Consumable(player.Tables.ConquestSeason.ticketidx, (long)boss.needticket * multiple));

        var waves = MonsterWaves.Of(player.Tables, boss.wavedataidx);
        // The first monster of the first wave stands for the boss, with its maximum from the boss
        // row and its current health from the last fight.
        var monster = waves[0].monsterlist[0];
        monster.HP = boss.HP;
        monster.HP_Cur = HealthOf(player, boss).HP_Cur;
        var battle = new RunningBattle { Type = QuestType.Conquest_Boss, Uidx = boss.uidx, Multiple = multiple };
        var setup = BattleSetups.Begin(player, battle, request.partyidx, waves, boss.combatscene, boss.gametime);
        return new quest_conquest_boss_start_res { uidx = boss.uidx, multicnt = multiple, encjdata = setup, gm = player.Member };
    }

    public static quest_conquest_boss_end_res End(Player player, quest_conquest_boss_end_req request)
    {
        Refusal.UnlessWellFormed(request.et is QuestEndType.justend or QuestEndType.giveup);
        // The multiple is the one that Start stored with the battle, so tries and rewards match
        // the tickets paid.
        var multiple = BattleSetups.End(player, QuestType.Conquest_Boss, request.uidx).Multiple;
        var boss = player.Tables.Conquests.FindBoss(request.uidx) ?? throw Refusal.OutOfStep();
        // Must be read before Wound overwrites the record. HealthOf builds a new object, so this
        // one keeps the old value for the answer.
        var before = HealthOf(player, boss);

        // A request without the boss's status must not read as a boss at 0 hit points.
        var reported = request.bossstatus.HP_Max > 0 ? request.bossstatus : before;
        // A fight can wound but not heal. With 300 hit points left, a report of 450 is stored as
        // 300, 120 as 120, and -20 as 0.
        var record = Wound(player, boss, Math.Clamp(reported.HP_Cur, 0, before.HP_Cur));
        var after = record.bosshpstatus;
        // A kill at multiple 3 counts as three, for gold, spoils and missions alike; a boss left
        // alive counts as none.
        var kills = after.HP_Cur == 0 ? multiple : 0;
        record.clearcnt += kills;
        // Tries are used up with or without a kill, also when the player gives up.
        record.daily_clear_cnt += multiple;
        record.daily_clear_recent_dt = player.Now;
        ConquestMissions.Count(player, SpecialMissionTaskType.Boss_Clear, boss.uidx, kills);

        // The start answer has no place for the tickets that it took.
        player.Assets.Touch(player.Assets.FindStack(GameAssetType.ConsumableItems, player.Tables.ConquestSeason.ticketidx));
        player.Assets.Give(Items.Gold((long)boss.cleargold * kills));
        return new quest_conquest_boss_end_res
        {
            et = request.et,
            uidx = boss.uidx,
            multicnt = multiple,
            bossstatuspre = before,
            bossstatus = after,
            redhprate = Percent * (before.HP_Cur - after.HP_Cur) / boss.HP,
            bClearBoss = kills > 0,
            qmnr = record,
            cleargold = kills > 0 ? boss.cleargold : 0,
            assetsUpdatePackByRewarding = player.Assets.Reward(Enumerable.Range(0, kills).SelectMany(_ => Spoils(player, boss))),
            specialDailyMissions = ConquestMissions.TakeUnreported(player),
        };
    }

    /// <summary>Stores the health that a boss is left with.</summary>
    public static QuestConquestBossRecord Wound(Player player, DT_Quest_Main.ConquestBossInfo boss, int health)
    {
        var record = player.State.Conquest.Bosses.FindOrAdd(
            record => record.uidx == boss.uidx,
            () => new QuestConquestBossRecord { ridx = player.NewRowId(), accidx = player.Id, uidx = boss.uidx, creation_dt = player.Now });
        record.bosshpstatus = new CombatUnitPrimeStatBase { HP_Max = boss.HP, HP_Cur = health };
        // The same status in serialised form; write both together or they disagree.
        record.datas = Json.Serialize(record.bosshpstatus);
        record.recent_dt = player.Now;
        return record;
    }

    /// <summary>The health that the next fight begins with: full for a boss never met or just killed.</summary>
    private static CombatUnitPrimeStatBase HealthOf(Player player, DT_Quest_Main.ConquestBossInfo boss)
    {
        // No record and a stored 0 both mean full health. For a boss of 1000, a stored 400 stays
        // 400, and 1200 is cut to 1000.
        var left = player.State.Conquest.Bosses.Find(record => record.uidx == boss.uidx)?.bosshpstatus.HP_Cur ?? 0;
        return new CombatUnitPrimeStatBase { HP_Max = boss.HP, HP_Cur = left > 0 ? Math.Min(left, boss.HP) : boss.HP };
    }

    /// <summary>For one kill: medals for the season's shop, and one draw from each subgroup of the boss's drops.</summary>
    private static IEnumerable<ItemDescriptor> Spoils(Player player, DT_Quest_Main.ConquestBossInfo boss)
    {
        if (ExchangeShops.ConquestShop(player) is { } shop)
        {
            // The upper bound of Next is exclusive, hence the 1: a range of 2 to 4 can give 2, 3
            // or 4.
            yield return Items.Consumable(shop.priceitemidx, player.Random.Next(boss.medal_min, boss.medal_max + 1));
        }

        // End calls this once per kill, so each kill rolls its medals and drops anew.
        var subgroups = player.Tables.Conquests.boss_droplist.Where(row => row.gidx == boss.dropgroupidx).GroupBy(row => row.subgroup);
        foreach (var drop in subgroups.SelectMany(rows => Items.Draw(rows, row => row.rarity, player.Random)))
        {
            yield return Items.Of(drop.item_type, drop.item_idx, drop.item_count);
        }
    }
}
