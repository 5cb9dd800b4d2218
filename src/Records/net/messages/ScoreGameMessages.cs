using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>Starts a score-game run.</summary>
public sealed class quest_scoregame_start_req : QuestStartRequest
{
    /// <summary>A training run leaves the account unchanged.</summary>
    [JsonPropertyOrder(2)] public bool bTrain;
}

/// <summary>The answer to <see cref="quest_scoregame_start_req"/>.</summary>
public sealed class quest_scoregame_start_res : QuestStartResponse
{
    [JsonPropertyOrder(2)] public int partyidx;
    [JsonPropertyOrder(2)] public bool bTrain;
}

/// <summary>Ends a score-game run.</summary>
public sealed class quest_scoregame_end_req : ClientRequestHeader
{
    public int uidx;
    public byte dcnt;
    public int cltimes;
    public int partyidx;
    public bool bTrain;
    public ScoreGameStatusDesc? scoredesc;
}

/// <summary>The answer to <see cref="quest_scoregame_end_req"/>.</summary>
public sealed class quest_scoregame_end_res : ResponseHeader
{
    public int partyidx;
    public bool bTrain;
    public long curscore;
    public ScoreGameScoreReport scorereport_basic = new();
    public int scorebonus_type;
    public ScoreGameScoreReport scorereport_bonus = new();
    public ScoreGameRecord? ScoreGameRecord;
    public DT_ScoreGame.OneScore_RewardGrade? rwdinfo_curscore;
    public List<ItemDescriptor> curscore_rwd_rcvinfos = [];
    public List<DT_ScoreGame.TotalScore_RewardNode> rwdinfo_totscore = [];
    public AssetsUpdatePackByRewarding synch_onescore = new();
    public AssetsUpdatePackByRewarding synch_totscore = new();
}

/// <summary>The damage that the player's side took and dealt in a run.</summary>
public sealed class ScoreGameStatusDesc
{
    public long dmg_taken;
    public long dmg_given;
}

/// <summary>A score before and after its multiplier.</summary>
public sealed class ScoreGameScoreReport
{
    public long basescore;
    public float bonusmultiple;
    public long resultscore;
}
