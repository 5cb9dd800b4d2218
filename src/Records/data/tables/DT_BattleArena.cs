using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>The arena's grades, score rules and rewards.</summary>
public sealed class DT_BattleArena : IndexedTable
{
    private const int FallbackGrade = 1;

    public List<OneRewardInfo> onerewardlist = [];

    /// <summary>Highest grade first, once the table is indexed.</summary>
    public List<GradeInfo> gradelist = [];

    public List<RewardInfo> rewardlist = [];
    public List<ScoreGrade> scorerules = [];

    [JsonIgnore]
    public Dictionary<int, List<RewardInfo>> reward_dic = [];

    [JsonIgnore]
    public readonly List<RewardInfo> emptyRwdlist = [];

    public List<RewardInfo> GetRewardList(int gidx) => reward_dic.GetValueOrDefault(gidx, emptyRwdlist);

    public GradeInfo? MatchGrade(int rate) => Match(gradelist, rate);

    public ScoreGrade? MatchScoreGrade(int rate) => Match(scorerules, rate);

    public OneRewardInfo? MatchOneRewardGrade(int rate) => Match(onerewardlist, rate);

    protected override void BuildIndexes()
    {
        reward_dic = Group(rewardlist, row => row.gidx);
        gradelist = [.. gradelist.OrderByDescending(row => row.idx)];
    }

    private static T? Match<T>(List<T> rows, int rate)
        where T : RatingRange =>
        rows.Find(row => row.Contains(rate)) ?? rows.Find(row => row.idx == FallbackGrade);

    /// <summary>A grade that covers a range of ratings, both ends included.</summary>
    public abstract class RatingRange
    {
        public const int NoUpperBound = -1;

        public int idx;
        public int rate_min;
        public int rate_max;

        public bool Contains(int rate) => rate_min <= rate && (rate_max == NoUpperBound || rate <= rate_max);
    }

    /// <summary>The grade of a one-time reward.</summary>
    public sealed class OneRewardInfo : RatingRange
    {
        public int rwd_gidx;
    }

    /// <summary>An arena grade, with its season reward.</summary>
    public sealed class GradeInfo : RatingRange
    {
        public string gradestring = "";
        public string gradeimg = "";
        public int rwd_gidx;
    }

    /// <summary>The multiple that is applied to a battle's score.</summary>
    public sealed class ScoreGrade : RatingRange
    {
        public double multiples;
    }

    /// <summary>One item of a reward group.</summary>
    public sealed class RewardInfo
    {
        public int gidx;
        public GameAssetType itm_type;
        public int itm_idx;
        public int itm_count;
    }
}
