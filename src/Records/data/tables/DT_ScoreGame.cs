using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>The score game's rewards, for a single score and for the season's total.</summary>
public sealed class DT_ScoreGame : IndexedTable
{
    public List<OneScore_RewardGrade> onescore_reward_grade_list = [];
    public List<OneScore_RewardDropNode> onescore_reward_drop_list = [];
    public List<TotalScore_RewardNode> totscore_reward_list = [];

    [JsonIgnore]
    public Dictionary<int, List<OneScore_RewardGrade>> onescorerewarddic = [];

    [JsonIgnore]
    public Dictionary<int, List<OneScore_RewardDropNode>> onescorerewarddrops = [];

    [JsonIgnore]
    public Dictionary<int, List<TotalScore_RewardNode>> totscorerewarddic = [];

    public List<OneScore_RewardDropNode>? GetRewardDropList(int gidx) => onescorerewarddrops.GetValueOrDefault(gidx);

    /// <summary>Every step of a reward table that a season total has reached.</summary>
    public List<TotalScore_RewardNode>? FindAllTotScoreRewardNode(int gidx, long score) =>
        totscorerewarddic.GetValueOrDefault(gidx)?.FindAll(row => row.score_reach <= score);

    /// <summary>Draws the items for one score: the grade's number of draws from each sub-group of its drops.</summary>
    public List<ItemDescriptor>? ChooseOneScoreReward(int gidx, long score, Random rand, out OneScore_RewardGrade? matchgrade)
    {
        matchgrade = onescorerewarddic.GetValueOrDefault(gidx)?.Find(row => row.score_start <= score && score <= row.score_end);
        if (matchgrade is null || GetRewardDropList(matchgrade.rwddropidx) is not { Count: > 0 } drops)
        {
            return null;
        }

        List<ItemDescriptor> items = [];
        foreach (var subgroup in Group(drops, row => row.subgroup).Values)
        {
            for (var draw = 0; draw < matchgrade.rwddropcnt; draw++)
            {
                if (WeightedPick.From(subgroup, row => row.rarity, rand) is { } drop)
                {
                    items.Add(new ItemDescriptor { type = drop.item_type, idx = drop.item_idx, count = drop.item_count });
                }
            }
        }

        return items;
    }

    protected override void BuildIndexes()
    {
        onescorerewarddic = Group(onescore_reward_grade_list, row => row.gidx);
        onescorerewarddrops = Group(onescore_reward_drop_list, row => row.gidx);
        totscorerewarddic = Group(totscore_reward_list, row => row.gidx);
    }

    /// <summary>The grade of a range of scores, both ends included.</summary>
    public sealed class OneScore_RewardGrade
    {
        public int gidx;
        public int gradeidx;
        public long score_start;
        public long score_end;
        public int rwddropidx;
        public int rwddropcnt;
    }

    /// <summary>One weighted drop of a grade.</summary>
    public sealed class OneScore_RewardDropNode
    {
        public int gidx;
        public int subgroup;
        public int rarity;
        public GameAssetType item_type;
        public int item_idx;
        public int item_count;
    }

    /// <summary>The reward for reaching a season total.</summary>
    public sealed class TotalScore_RewardNode
    {
        public int gidx;
        public int orderid;
        public long score_reach;
        public GameAssetType item_type;
        public int item_idx;
        public int item_count;
    }
}
