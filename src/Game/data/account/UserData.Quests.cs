/*
 * Merges the server's quest records by uidx and works out from them which main stage comes next.
 * QuestProgress gathers the lists of questStatus, conquestStatus and AccData into a new object on
 * each read, and the questions about cleared stages go through it. Both questStatus and AccData
 * must therefore be set, even for a question about main stages alone. Conquest data may be absent:
 * its lists then read as empty and its merges do nothing.
 */
namespace Lanternwake.Game;

// The account's progress in the quest modes.
public sealed partial class UserData
{
    /// <summary>The current records as the rules of locks and battle costs take them.</summary>
    public QuestProgress QuestProgress => new()
    {
        MainNormal = questStatus.questMainNormalRecords,
        Common = questStatus.questCommonRecords,
        FreeCategories = questStatus.freeQuestCategoryList,
        ConquestStages = conquestStatus?.stageRecordList ?? [],
        ConquestBosses = conquestStatus?.bossRecordList ?? [],
        Season = conquestStatus?.seasoninfo,
        Consumables = AccData.consumItems,
        Stamina = AccData.theGameMember.stam_cur,
    };

    public bool IsClearFirstMainNormal() => QuestProgress.IsCleared(QuestType.Main_Normal, CommonConstraints.mainnormal_first_uidx);

    public bool IsClearForNoneStop() => QuestProgress.IsCleared(QuestType.Main_Normal, CommonConstraints.nonestop_unlock_uidx);

    /// <summary>The main stage to offer next: the furthest one played, or the one after it once that is cleared.</summary>
    public DT_Quest_Main.CommonBaseInfo? GetMainPlayableNormalLastStageInfo()
    {
        if (Tables.Quests.normallist.MinBy(row => row.uidx) is not { } first)
        {
            return null;
        }

        // Appending the first stage keeps Max from running on an empty sequence when nothing has
        // been played yet.
        var furthest = questStatus.questMainNormalRecords.Select(record => record.uidx).Append(first.uidx).Max();
        var stage = Tables.FindStage(QuestType.Main_Normal, furthest);
        // If stage 12 is the furthest and is cleared, the row that its next names is offered;
        // where no such row exists, stage 12 itself is. A furthest record without a table row
        // gives null.
        return stage is not null && QuestProgress.IsCleared(QuestType.Main_Normal, furthest)
            ? Tables.FindStage(QuestType.Main_Normal, stage.next) ?? stage
            : stage;
    }

    public void SynchFreeQuestCategory(FreeQuestCategoryInfo? srcdata)
    {
        if (srcdata is null)
        {
            return;
        }

        var kept = KeptOrAdded(AccData.freeQuestCategoryList, srcdata, category => category.cateidx == srcdata.cateidx);
        kept.limit_cur = srcdata.limit_cur;
        kept.limit_max = srcdata.limit_max;
    }

    public void SynchQuestMainNormalRecord(QuestMainNormalRecord? srcdata) => SynchStage(questStatus.questMainNormalRecords, srcdata);

    public void SynchQuestCommonRecord(QuestCommonRecord? srcdata) => SynchStage(questStatus.questCommonRecords, srcdata);

    public void SynchQuestConquestStageRecord(QuestConquestRecord? srcdata) => SynchStage(conquestStatus?.stageRecordList, srcdata);

    public void SynchQuestConquestBossRecord(QuestConquestBossRecord? srcdata)
    {
        if (srcdata is null || conquestStatus is null)
        {
            return;
        }

        var kept = KeptOrAdded(conquestStatus.bossRecordList, srcdata, record => record.uidx == srcdata.uidx);
        // For a known boss, unreadable text leaves the hit points it already had. The result also
        // goes to srcdata, so a caller still holding the answer sees the same parsed object.
        kept.bosshpstatus = srcdata.bosshpstatus = ParseColumn(srcdata.datas, kept.bosshpstatus);
        kept.clearcnt = srcdata.clearcnt;
        kept.daily_clear_cnt = srcdata.daily_clear_cnt;
        kept.daily_clear_recent_dt = srcdata.daily_clear_recent_dt;
        kept.recent_dt = srcdata.recent_dt;
    }

    /// <summary>Parses the hit points of every boss, after a conquest status has been stored.</summary>
    public void ExpandConquestBossRecordList() =>
        conquestStatus?.bossRecordList.ForEach(record => record.bosshpstatus = ParseColumn(record.datas, record.bosshpstatus));

    /// <summary>Replaces the score-game record. No record clears the kept one.</summary>
    public void SynchScoreGameRecord(ScoreGameRecord? srcdata)
    {
        if (srcdata is not null)
        {
            // The fallback history must belong to the same season. If season 3 is kept and a
            // record of season 4 has unreadable history, the new record falls back to its own
            // value and not to the history of season 3.
            var previous = questStatus.ScoreGameRecord is { } kept && kept.seasonidx == srcdata.seasonidx ? kept : srcdata;
            srcdata.theRewardHistory = ParseColumn(srcdata.rewardhistory_datas, previous.theRewardHistory);
        }

        questStatus.ScoreGameRecord = srcdata;
    }

    private static void SynchStage<T>(List<T>? records, T? incoming)
        where T : QuestStageRecord
    {
        // The list is null when a conquest stage record arrives without a conquest status; there
        // is then nowhere to keep it.
        if (records is null || incoming is null)
        {
            return;
        }

        var kept = KeptOrAdded(records, incoming, record => record.uidx == incoming.uidx);
        kept.clearcnt = incoming.clearcnt;
        kept.cleargrade = incoming.cleargrade;
        // Only types derived from DailyLimitedStageRecord carry a daily count. Testing for them
        // here lets one method serve the main, common and conquest records.
        if (kept is DailyLimitedStageRecord limited && incoming is DailyLimitedStageRecord today)
        {
            limited.daily_clear_cnt = today.daily_clear_cnt;
        }
    }
}
