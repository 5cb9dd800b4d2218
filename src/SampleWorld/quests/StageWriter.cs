namespace Lanternwake.SampleWorld;

/// <summary>Fills in stage rows and collects their waves and drops. A stage's wave, drop and reward groups carry the stage's id.</summary>
internal sealed class StageWriter
{
    public const int Unlimited = -1;
    public const string BossMusic = "bgm_boss";

    /// <summary>In battle seconds, which stand still during actions: about thirty turns for each fighter.</summary>
    private const int TimeLimit = 90;

    public DT_DropList Drops { get; } = new();

    public List<DT_Monsters.WaveNode> Waves { get; } = [];

    /// <summary>Links stages in the order given.</summary>
    public static List<T> Chain<T>(IEnumerable<T> stages)
        where T : DT_Quest_Main.CommonBaseInfo
    {
        var chain = stages.ToList();
        for (int i = 1; i < chain.Count; i++)
        {
            chain[i].prev = chain[i - 1].uidx;
            chain[i - 1].next = chain[i].uidx;
        }

        return chain;
    }

    /// <summary>The rewards for the first clear with one, two and three stars.</summary>
    public static IEnumerable<DT_Quest_Main.ClearGradeReward> StarRewards(int stageId, Goods one, Goods two, Goods three) =>
        new[] { one, two, three }.Select((goods, i) => new DT_Quest_Main.ClearGradeReward
        {
            uidx = stageId,
            clearcnt = i + 1,
            itm_type = goods.Type,
            itm_idx = goods.Idx,
            itm_count = goods.Count,
        });

    /// <summary>
    /// Completes a row that has its id and its <c>stidx</c>, as a stage that plays like a step of the story.
    /// <c>charlvexp</c> is each member's experience, <c>charcoexp</c> the player's.
    /// </summary>
    public T Write<T>(T row, Region region, int step, Loot[] loot)
        where T : DT_Quest_Main.CommonBaseInfo
    {
        row.act = 1;
        row.needstam = Curves.StageStamina(step);
        row.charlvexp = Curves.StageExp(step);
        row.charcoexp = Curves.RankExp(row.needstam);
        row.cleargold = Curves.StageGold(step);
        row.recpwr = row.stidx == Curves.StagesPerChapter ? Curves.RecommendedPowerForFinale(step) : Curves.RecommendedPower(step);
        row.clgrdrwd = row.uidx;
        row.dropidx = row.uidx;
        row.waveidx = row.uidx;
        row.daylimit = Unlimited;
        row.gametime = TimeLimit;
        row.combatscene = region.Scene;
        row.bgmname = region.Music;
        row.bgmboss = BossMusic;
        row.ficap = "none";
        row.fclrcap = "none";
        AddWaves(row.uidx, region.WavesOf(row.stidx), Curves.MonsterLevel(step));
        AddDrops(row.uidx, loot);
        return row;
    }

    private void AddWaves(int group, MonsterDesign[][] waves, int level)
    {
        for (int wave = 0; wave < waves.Length; wave++)
        {
            for (int slot = 0; slot < waves[wave].Length; slot++)
            {
                var monster = waves[wave][slot];
                Waves.Add(new()
                {
                    gidx = group,
                    waveidx = wave + 1,
                    posidx = slot + 1,
                    monidx = monster.Id,
                    levelfactor = level,
                    mobtype = monster.Type,
                });
            }
        }
    }

    private void AddDrops(int group, Loot[] loot)
    {
        foreach (var entry in loot)
        {
            int treasureClass = Drops.drop_step1_list.Count + 1;
            Drops.drop_step1_list.Add(new()
            {
                gidx = group,
                rate = entry.Percent,
                tcgidx = treasureClass,
                tctype = entry.Kind,
                dropcnt = entry.Rolls,
            });
            foreach (var goods in entry.Outcomes)
            {
                Drops.drop_tc_list.Add(new()
                {
                    tcgidx = treasureClass,
                    rarity = 1,
                    itm_type = goods.Type,
                    itm_idx = goods.Idx,
                    itm_count = goods.Count,
                });
            }
        }
    }
}
