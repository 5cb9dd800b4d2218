using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>Starts a main normal stage.</summary>
public sealed class quest_main_normal_start_req : QuestStartRequest;

/// <summary>The answer to <see cref="quest_main_normal_start_req"/>.</summary>
public sealed class quest_main_normal_start_res : QuestStartResponse
{
    /// <summary>First play: the battle shows its start guide.</summary>
    [JsonPropertyOrder(4)] public bool bFQ;
}

/// <summary>Ends a main normal stage.</summary>
public sealed class quest_main_normal_end_req : QuestEndRequest
{
    /// <summary>Also settle the idle auto-defence.</summary>
    [JsonPropertyOrder(4)] public bool bInitIAD;
}

/// <summary>The answer to <see cref="quest_main_normal_end_req"/>.</summary>
public sealed class quest_main_normal_end_res : QuestEndResponse
{
    [JsonPropertyOrder(2)] public QuestMainNormalRecord? qmnr;
    [JsonPropertyOrder(6)] public IdleAutoDefense? iad;
}

/// <summary>Starts a main hard stage.</summary>
public sealed class quest_main_hard_start_req : QuestStartRequest;

/// <summary>The answer to <see cref="quest_main_hard_start_req"/>.</summary>
public sealed class quest_main_hard_start_res : QuestStartResponse;

/// <summary>Ends a main hard stage.</summary>
public sealed class quest_main_hard_end_req : QuestEndRequest;

/// <summary>The answer to <see cref="quest_main_hard_end_req"/>.</summary>
public sealed class quest_main_hard_end_res : QuestEndResponse
{
    [JsonPropertyOrder(2)] public QuestCommonRecord? qmnr;
}

/// <summary>Starts a free stage.</summary>
public sealed class quest_free_start_req : QuestStartRequest
{
    public int cateidx;
}

/// <summary>The answer to <see cref="quest_free_start_req"/>.</summary>
public sealed class quest_free_start_res : QuestStartResponse
{
    public int cateidx;
}

/// <summary>Ends a free stage.</summary>
public sealed class quest_free_end_req : QuestEndRequest
{
    public int cateidx;
}

/// <summary>The answer to <see cref="quest_free_end_req"/>.</summary>
public sealed class quest_free_end_res : QuestEndResponse
{
    public int cateidx;
    [JsonPropertyOrder(2)] public QuestCommonRecord? qcr;
    [JsonPropertyOrder(4)] public FreeQuestCategoryInfo? synchFreeQuestCategoryInfo;
}

/// <summary>Clears a stage once for each skip ticket.</summary>
public sealed class quest_skipticket_single_use_req : ClientRequestHeader
{
    public QuestType qt;
    public int cateidx;
    public int uidx;
    public int cnt;
}

/// <summary>The gains of all the skipped clears together, and the one stage record that fits the quest type.</summary>
public sealed class quest_skipticket_single_use_res : ResponseHeader
{
    public QuestType qt;
    public int cateidx;
    public int uidx;
    public int cnt;
    public GameMember? gm;
    public LvExpInfo gm_pre = new();
    public LvExpInfo gm_post = new();
    public int pexpgain;
    public int stamplusonlvup;
    public int cleargold;
    public AssetsUpdatePackByRewarding assetsUpdatePackByRewarding = new();
    public QuestMainNormalRecord? qrmn;
    public QuestCommonRecord? qrcommon;
    public FreeQuestCategoryInfo? synchFreeQuestCategoryInfo;
    public QuestConquestRecord? qrcon;
}
