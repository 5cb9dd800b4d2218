namespace Lanternwake.Records;

/// <summary>Asks for the records and seasons of all quest modes.</summary>
public sealed class quest_status_req : ClientRequestHeader;

/// <summary>The answer to <see cref="quest_status_req"/>.</summary>
public sealed class quest_status_res : ResponseHeader
{
    public List<QuestMainNormalRecord> questMainNormalRecords = [];
    public List<FreeQuestCategoryInfo> freeQuestCategoryList = [];

    /// <summary>Main hard and free stages.</summary>
    public List<QuestCommonRecord> questCommonRecords = [];

    public ConquestSeason? theConquestSeason;
    public PersonalShop? theConquestSeasonExchangeShop;
    public quest_conquest_status_res conqueststatus = new();
    public ScoreGameSeason? ScoreGameSeason;
    public ScoreGameRecord? ScoreGameRecord;
}

/// <summary>Asks for the free quest categories.</summary>
public sealed class quest_free_status_req : ClientRequestHeader;

/// <summary>The answer to <see cref="quest_free_status_req"/>.</summary>
public sealed class quest_free_status_res : ResponseHeader
{
    public List<FreeQuestCategoryInfo> list = [];
}

/// <summary>Asks for the conquest season and its records.</summary>
public sealed class quest_conquest_status_req : ClientRequestHeader;

/// <summary>The answer to <see cref="quest_conquest_status_req"/>.</summary>
public sealed class quest_conquest_status_res : ResponseHeader
{
    public ConquestSeason? seasoninfo;
    public List<QuestConquestRecord> stageRecordList = [];
    public List<QuestConquestBossRecord> bossRecordList = [];
}

/// <summary>Asks for the score-game season. This client takes it from the quest status.</summary>
public sealed class quest_scoregame_status_req : ClientRequestHeader;

/// <summary>The answer to <see cref="quest_scoregame_status_req"/>.</summary>
public sealed class quest_scoregame_status_res : ResponseHeader
{
    public ScoreGameSeason? ScoreGameSeason;
    public ScoreGameRecord? ScoreGameRecord;
}
