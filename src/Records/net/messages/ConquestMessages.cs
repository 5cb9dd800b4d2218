using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>Starts a conquest stage.</summary>
public sealed class quest_conquest_stage_start_req : QuestStartRequest;

/// <summary>The answer to <see cref="quest_conquest_stage_start_req"/>.</summary>
public sealed class quest_conquest_stage_start_res : QuestStartResponse;

/// <summary>Ends a conquest stage.</summary>
public sealed class quest_conquest_stage_end_req : QuestEndRequest;

/// <summary>The answer to <see cref="quest_conquest_stage_end_req"/>.</summary>
public sealed class quest_conquest_stage_end_res : QuestEndResponse
{
    [JsonPropertyOrder(2)] public QuestConquestRecord? qmnr;
}

/// <summary>Starts a conquest boss fight.</summary>
public sealed class quest_conquest_boss_start_req : QuestStartRequest
{
    /// <summary>The multiple that the player chose.</summary>
    [JsonPropertyOrder(2)] public int multicnt;
}

/// <summary>The answer to <see cref="quest_conquest_boss_start_req"/>.</summary>
public sealed class quest_conquest_boss_start_res : QuestStartResponse
{
    /// <summary>The multiple granted.</summary>
    [JsonPropertyOrder(4)] public int multicnt;
}

/// <summary>Ends a conquest boss fight.</summary>
public sealed class quest_conquest_boss_end_req : QuestEndRequest
{
    [JsonPropertyOrder(2)] public int multicnt;
    [JsonPropertyOrder(4)] public CombatUnitPrimeStatBase bossstatus = new();
}

/// <summary>The answer to <see cref="quest_conquest_boss_end_req"/>.</summary>
public sealed class quest_conquest_boss_end_res : ResponseHeader
{
    public QuestEndType et;
    public int uidx;
    public int multicnt;
    public CombatUnitPrimeStatBase bossstatuspre = new();
    public CombatUnitPrimeStatBase bossstatus = new();

    /// <summary>The share of the boss's hit points taken off.</summary>
    public float redhprate;

    public bool bClearBoss;
    public QuestConquestBossRecord? qmnr;
    public int cleargold;
    public AssetsUpdatePackByRewarding assetsUpdatePackByRewarding = new();
    public List<SpecialDailyMission> specialDailyMissions = [];
}
