namespace Lanternwake.Records.Tests;

public class TableTests
{
    [Fact]
    public void TimeLimitedMonstersJoinTheirWaveGroupOnceAndStayInTheirOwnFile()
    {
        var source = new TableSet
        {
            Monsters = { baselist = [new() { monidx = 1, mcidx = 10 }], wavelist = [new() { gidx = 5, monidx = 1 }] },
            MonstersTimeLimits = { baselist = [new() { monidx = 1, mcidx = 99 }], wavelist = [new() { gidx = 5, monidx = 2 }] },
        };
        var texts = source.Optimize().ToTexts();
        var tables = TableSet.Parse(name => texts[name]).Optimize();

        Assert.Equal(24, texts.Count);
        Assert.Equal([1, 2], tables.Monsters.GetWaveGroup(5)!.Select(node => node.monidx));
        Assert.Equal(10, tables.Monsters.FindMonster(1)!.mcidx);
        Assert.Null(tables.Monsters.GetWaveGroup(6));
        Assert.DoesNotContain(texts.Values, text => text.Contains("bOptimized") || text.Contains("_dic") || text.Contains("emptyRwdlist"));
    }

    [Fact]
    public void MissingListsAreEmptyAndMissingStatColumnsKeepTheirDefaults()
    {
        var tables = TableSet.Parse(name => name == TableNames.Characters ? """{"statlist":[{"groupidx":1,"HP":50}],"other":1}""" : "{}");

        var stats = Assert.Single(tables.Characters.statgroups[1]);
        Assert.Equal((50, 0, 0.90011f), (stats.HP, stats.PAtk, stats.rvmi));
        Assert.Null(tables.Characters.GetResGroup(1));
        Assert.Equal(-1, tables.Characters.GetLimitBreakMaxStep(1));
    }

    [Fact]
    public void OfTwoMotionsWithOneNameTheLaterHolds()
    {
        var table = new DT_CombatUnit_Graphics
        {
            motionlist = [new() { gidx = "hero", mname = "Run", duration = 1 }, new() { gidx = "hero", mname = "Run", duration = 2 }],
        };
        table.Optimize();
        Assert.Equal(2, table.GetMotionGroup("hero")!["Run"].duration);
    }

    [Theory]
    [InlineData(1500, 2)]
    [InlineData(1000, 2)]
    [InlineData(999, 1)]
    [InlineData(-5, 1)]
    public void ArenaGradesAreSearchedHighestFirstAndFallBackToTheFirstGrade(int rating, int grade)
    {
        var table = new DT_BattleArena
        {
            gradelist = [new() { idx = 1, rate_min = 0, rate_max = 1000 }, new() { idx = 2, rate_min = 1000, rate_max = -1 }],
        };
        table.Optimize();
        Assert.Equal(grade, table.MatchGrade(rating)!.idx);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    [InlineData(3, 3)]
    public void PhasesArePickedByWeight(int roll, int skill)
    {
        List<DT_MonsterTactics.PhaseNodeData> phase =
            [new() { rarity = 1, skillidx = 1 }, new() { rarity = 0, skillidx = 2 }, new() { rarity = 3, skillidx = 3 }];
        Assert.Equal(skill, DT_MonsterTactics.ChoosePhaseNodeRand(phase, new Rolls(roll))!.skillidx);
        Assert.Null(DT_MonsterTactics.ChoosePhaseNodeRand([phase[1]], new Rolls()));
    }

    [Fact]
    public void AScoreOnTheBorderTakesTheEarlierGradeAndDrawsFromEachSubGroup()
    {
        var table = new DT_ScoreGame
        {
            onescore_reward_grade_list =
            [
                new() { gradeidx = 1, score_end = 100, rwddropidx = 7, rwddropcnt = 2 },
                new() { gradeidx = 2, score_start = 100, score_end = 200 },
            ],
            onescore_reward_drop_list =
            [
                new() { gidx = 7, subgroup = 2, rarity = 1, item_idx = 21 },
                new() { gidx = 7, subgroup = 1, rarity = 1, item_idx = 11 },
                new() { gidx = 7, subgroup = 2, rarity = 1, item_idx = 22 },
            ],
        };
        table.Optimize();

        var items = table.ChooseOneScoreReward(0, 100, new Rolls(1, 0, 0, 0), out var grade);
        Assert.Equal(1, grade!.gradeidx);
        Assert.Equal([22, 21, 11, 11], items!.Select(item => item.idx));
        Assert.Null(table.ChooseOneScoreReward(0, 201, new Rolls(), out _));
    }

    [Fact]
    public void OnlyMainPromotionMaterialsThatMayDropArePicked()
    {
        var table = new DT_InvenItems
        {
            promotionmateriallist =
            [
                new() { uidx = 1, grade = 1, category1 = ItemSubCategory.Books },
                new() { uidx = 2, grade = 1, category1 = ItemSubCategory.PMMain, nodrop = true },
                new() { uidx = 3, grade = 1, category1 = ItemSubCategory.PMMain },
                new() { uidx = 4, grade = 2, category1 = ItemSubCategory.PMMain, nodrop = true },
            ],
        };
        table.Optimize();
        Assert.Equal(3, table.Dice_PromotionMaterials_Main_Grade(1, new Rolls(0)));
        Assert.Equal(0, table.Dice_PromotionMaterials_Main_Grade(2, new Rolls()));
    }

    /// <summary>Gives the listed rolls and fails on any further draw.</summary>
    private sealed class Rolls(params int[] rolls) : Random
    {
        private int next;

        public override int Next(int maxValue) => rolls[next++];
    }
}
