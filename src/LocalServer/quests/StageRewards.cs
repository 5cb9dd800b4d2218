namespace Lanternwake.LocalServer;

/// <summary>What clears of a stage have paid. With no runs: nothing, and the player's rank as it stands.</summary>
internal sealed record StagePayout(
    LvExpInfo RankBefore, LvExpInfo RankAfter, int RankExperience, int StaminaGained, int Gold, List<ItemDescriptor> Received);

/// <summary>Pays for a stage, whether it was fought or skipped.</summary>
internal static class StageRewards
{
    private const int Percent = 100;

    /// <summary>Counts the clears and pays for them. The gold is not among the received items: reports show it apart.</summary>
    public static StagePayout Pay(Player player, Stage stage, int runs, int grade)
    {
        var items = FirstTimeRewards(player, stage, grade);
        for (var run = 0; run < runs; run++)
        {
            items.AddRange(Drops(player, stage));
        }

        stage.CountClears(runs, grade);
        var rankBefore = RankOf(player);
        var (gold, experience) = (stage.Row.cleargold * runs, stage.Row.charcoexp * runs);
        player.Assets.Give(Items.Gold(gold));
        var stamina = Stamina.AddRankExperience(player, experience);
        return new StagePayout(rankBefore, RankOf(player), experience, stamina, gold, player.Assets.Give(items));
    }

    public static PartyMemberExpResult TrainMembers(Player player, RunningBattle battle, int experience)
    {
        var result = new PartyMemberExpResult();
        foreach (var (slot, ridx) in battle.Members)
        {
            var character = player.FindCharacter(ridx)!;
            var node = new PartyMemberExpResult.Node { slotidx = slot, char_main = ridx, lv_pre = LevelOf(character) };
            CharacterExpUtil.AddExp(player.Tables.Characters, character, experience, out node.realgain);
            node.lv_post = LevelOf(character);
            node.basedata = Roster.Grown(player, character);
            result.memberlost.Add(node);
        }

        return result;
    }

    private static LvExpInfo RankOf(Player player) => new() { lv = player.Member.acc_lv, exp = player.Member.acc_exp };

    private static LvExpInfo LevelOf(Character character) => new() { lv = character.lv, exp = character.exp };

    /// <summary>The reward of each grade that the player reaches for the first time.</summary>
    private static List<ItemDescriptor> FirstTimeRewards(Player player, Stage stage, int grade)
    {
        var best = stage.Record.cleargrade;
        return (stage.IsConquest ? player.Tables.Conquests.cleargrade_reward_list : player.Tables.Quests.cleargrade_reward_list)
            .FindAll(row => row.uidx == stage.Row.clgrdrwd && row.clearcnt > best && row.clearcnt <= grade)
            .ConvertAll(row => new ItemDescriptor { type = row.itm_type, idx = row.itm_idx, count = row.itm_count, bf = true });
    }

    /// <summary>Each treasure class has its tries, each with a chance in percent; a conquest stage adds one sure draw.</summary>
    private static List<ItemDescriptor> Drops(Player player, Stage stage)
    {
        var (table, random) = (player.Tables.DropList, player.Random);
        List<ItemDescriptor> drops = [];
        foreach (var treasure in table.drop_step1_list.Where(treasure => treasure.gidx == stage.Row.dropidx))
        {
            var hits = Enumerable.Range(0, treasure.dropcnt).Count(_ => random.Next(Percent) < treasure.rate);
            drops.AddRange(Items.Draw(table.drop_tc_list.Where(row => row.tcgidx == treasure.tcgidx), row => row.rarity, random, hits)
                .Select(row => Items.Of(row.itm_type, row.itm_idx, row.itm_count)));
        }

        if (stage.IsConquest)
        {
            var extras = player.Tables.Conquests.add_drop_list.Where(row => row.tcgidx == stage.Row.add_dropgroupidx);
            drops.AddRange(Items.Draw(extras, row => row.rarity, random).Select(row => Items.Of(row.itm_type, row.itm_idx, row.itm_count)));
        }

        return drops;
    }
}
