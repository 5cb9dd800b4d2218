namespace Lanternwake.Records;

/// <summary>The records of an account that decide which stages it may play. A view: the lists belong to the caller.</summary>
public sealed class QuestProgress
{
    public IReadOnlyList<QuestMainNormalRecord> MainNormal { get; init; } = [];

    /// <summary>Main hard and free stages, which are told apart by id alone.</summary>
    public IReadOnlyList<QuestCommonRecord> Common { get; init; } = [];

    public IReadOnlyList<QuestConquestRecord> ConquestStages { get; init; } = [];

    public IReadOnlyList<QuestConquestBossRecord> ConquestBosses { get; init; } = [];

    public IReadOnlyList<FreeQuestCategoryInfo> FreeCategories { get; init; } = [];

    public IReadOnlyList<ConsumItem> Consumables { get; init; } = [];

    public int Stamina { get; init; }

    /// <summary>The conquest season in progress, which names the boss ticket.</summary>
    public ConquestSeason? Season { get; init; }

    public bool IsCleared(QuestType type, int uidx) => Clears(type, uidx)?.Total > 0;

    /// <summary>Whether a stage is the first of its chain or follows a cleared one.</summary>
    public bool IsReached(QuestType type, DT_Quest_Main.CommonBaseInfo stage) => stage.prev == 0 || IsCleared(type, stage.prev);

    /// <summary>Whether a hard stage waits for no stage of its normal mode: it names none, or that one is cleared.</summary>
    public bool IsReleased(QuestType normalType, DT_Quest_Main.CommonBaseInfo stage) =>
        stage.uluidx == 0 || IsCleared(normalType, stage.uluidx);

    public int ClearsToday(QuestType type, int uidx) => Clears(type, uidx)?.Today ?? 0;

    /// <summary>The best clear grade on a stage; 0 without a record.</summary>
    public int Grade(QuestType type, int uidx)
    {
        IEnumerable<QuestStageRecord> records = type switch
        {
            QuestType.Main_Normal => MainNormal,
            QuestType.Main_Hard or QuestType.Free => Common,
            QuestType.Conquest_Common_Normal or QuestType.Conquest_Common_Hard => ConquestStages,
            _ => [],
        };
        return records.FirstOrDefault(record => record.uidx == uidx)?.cleargrade ?? 0;
    }

    /// <summary>How often a stage was cleared; none when it has no record. Main normal stages keep no daily count.</summary>
    public (int Total, int Today)? Clears(QuestType type, int uidx) => type switch
    {
        QuestType.Main_Normal => MainNormal.FirstOrDefault(record => record.uidx == uidx) is { } found ? (found.clearcnt, 0) : null,
        QuestType.Main_Hard or QuestType.Free =>
            Common.FirstOrDefault(record => record.uidx == uidx) is { } found ? (found.clearcnt, found.daily_clear_cnt) : null,
        QuestType.Conquest_Common_Normal or QuestType.Conquest_Common_Hard =>
            ConquestStages.FirstOrDefault(record => record.uidx == uidx) is { } found ? (found.clearcnt, found.daily_clear_cnt) : null,
        QuestType.Conquest_Boss =>
            ConquestBosses.FirstOrDefault(record => record.uidx == uidx) is { } found ? (found.clearcnt, found.daily_clear_cnt) : null,
        _ => null,
    };
}
