namespace Lanternwake.Records;

/// <summary>Whether a stage is open, and whether its battle may start now. The client asks first; the server has the last word.</summary>
public static class QuestRules
{
    /// <summary>The row of a stage. The two conquest types share a list and find any of its rows by id.</summary>
    public static DT_Quest_Main.CommonBaseInfo? FindStage(this TableSet tables, QuestType type, int uidx)
    {
        IEnumerable<DT_Quest_Main.CommonBaseInfo> rows = type switch
        {
            QuestType.Main_Normal => tables.Quests.normallist,
            QuestType.Main_Hard => tables.Quests.hardlist,
            QuestType.Free => tables.Quests.freestagelist,
            QuestType.Conquest_Common_Normal or QuestType.Conquest_Common_Hard => tables.Conquests.conquest_stagelist,
            _ => [],
        };
        return rows.FirstOrDefault(row => row.uidx == uidx);
    }

    /// <summary>
    /// Whether a stage is locked, and which stage must be cleared first. An id without a stage row is locked and names none;
    /// that includes bosses and the score game, which open by rules of their own.
    /// </summary>
    public static bool IsLocked(TableSet tables, QuestProgress progress, QuestType type, int uidx, out (QuestType Type, int Uidx)? required)
    {
        required = null;
        if (tables.FindStage(type, uidx) is not { } stage)
        {
            return true;
        }

        if (NormalModeOf(type) is { } normal && !progress.IsReleased(normal, stage))
        {
            required = (normal, stage.uluidx);
        }
        else if (!progress.IsReached(type, stage))
        {
            required = (type, stage.prev);
        }

        return required is not null;
    }

    /// <summary>
    /// What must be cleared before a conquest boss may be fought: the previous boss first, then the conquest stage that unlocks
    /// it; none when the boss is open. Every boss names its unlocking stage.
    /// </summary>
    public static (QuestType Type, int Uidx)? BossPrerequisite(QuestProgress progress, DT_Quest_Main.ConquestBossInfo boss)
    {
        if (boss.prev != 0 && !progress.IsCleared(QuestType.Conquest_Boss, boss.prev))
        {
            return (QuestType.Conquest_Boss, boss.prev);
        }

        const QuestType Stage = QuestType.Conquest_Common_Normal;
        return progress.IsCleared(Stage, boss.unlock_uidx) ? null : (Stage, boss.unlock_uidx);
    }

    /// <summary>Tests the daily limit, then the cost of one battle. Locks are not tested here.</summary>
    /// <param name="tables">The game's tables.</param>
    /// <param name="progress">The account's records.</param>
    /// <param name="type">The quest mode.</param>
    /// <param name="uidx">The stage or boss.</param>
    /// <param name="cateidx">The category of a free stage.</param>
    public static ErrorCode CheckPrepare(TableSet tables, QuestProgress progress, QuestType type, int uidx, int cateidx) => type switch
    {
        QuestType.Main_Normal or QuestType.Main_Hard or QuestType.Conquest_Common_Normal or QuestType.Conquest_Common_Hard =>
            CheckStage(tables, progress, type, uidx),
        QuestType.Free => CheckFreeStage(tables, progress, uidx, cateidx),
        QuestType.Conquest_Boss => CheckBoss(tables, progress, uidx),
        _ => ErrorCode.Success,
    };

    /// <summary>The mode whose stages unlock those of a hard mode; none for any other mode.</summary>
    private static QuestType? NormalModeOf(QuestType type) => type switch
    {
        QuestType.Main_Hard => QuestType.Main_Normal,
        QuestType.Conquest_Common_Hard => QuestType.Conquest_Common_Normal,
        _ => null,
    };

    private static ErrorCode CheckStage(TableSet tables, QuestProgress progress, QuestType type, int uidx)
    {
        if (tables.FindStage(type, uidx) is not { } stage)
        {
            return ErrorCode.C_ExpireSession;
        }

        if (type is QuestType.Main_Hard or QuestType.Conquest_Common_Hard && IsSpent(stage.daylimit, progress.Clears(type, uidx)?.Today))
        {
            return ErrorCode.Quest_DailyLimit;
        }

        return progress.Stamina < stage.needstam ? ErrorCode.Stam_NotEnough : ErrorCode.Success;
    }

    private static ErrorCode CheckFreeStage(TableSet tables, QuestProgress progress, int uidx, int cateidx)
    {
        if (tables.Quests.FindFreeCategory(cateidx) is not { } category)
        {
            return ErrorCode.C_ExpireSession;
        }

        var used = progress.FreeCategories.FirstOrDefault(counter => counter.cateidx == cateidx)?.limit_cur;
        return IsSpent(category.dailylimit, used) ? ErrorCode.Quest_DailyLimit : CheckStage(tables, progress, QuestType.Free, uidx);
    }

    private static ErrorCode CheckBoss(TableSet tables, QuestProgress progress, int uidx)
    {
        if (tables.Conquests.FindBoss(uidx) is not { } boss)
        {
            return ErrorCode.C_ExpireSession;
        }

        if (IsSpent(boss.daylimit, progress.Clears(QuestType.Conquest_Boss, uidx)?.Today))
        {
            return ErrorCode.Quest_DailyLimit;
        }

        // An account that never held a ticket owns none, which is enough for a boss that asks none.
        var tickets = progress.Consumables.FirstOrDefault(stack => stack.itemidx == progress.Season?.ticketidx)?.cnt ?? 0;
        return tickets >= boss.needticket ? ErrorCode.Success : ErrorCode.Com_NotEnoughItem;
    }

    private static bool IsSpent(int dailyLimit, int? usedToday) => dailyLimit != DT_Quest_Main.NoLimit && usedToday >= dailyLimit;
}
