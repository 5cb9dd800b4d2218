/*
 * Reports a finished quest battle, or a clear by skip ticket, and folds the answer into the
 * account. RequestQuestEnd picks the request by choose_questtype and fills it from
 * choose_quest_uidx and cateidx, so this shared choice must still name the stage that was fought.
 * The handlers synch the stage's record, then the gains, and publish the answer for the report.
 * Where daily missions are counted on the client, the count comes from the answer's ending or
 * ticket number, not from what was sent.
 */
using static Lanternwake.Records.DailyMissionTaskType;

namespace Lanternwake.Game;

// The end of a quest battle, and clears by skip ticket. Most messages go out before the daily missions are counted,
// so that the report is open when their notices appear.
public sealed partial class AppFacader
{
    /// <summary>Reports how the battle of the chosen stage ended.</summary>
    /// <param name="et">The kind of ending.</param>
    /// <param name="dcnt">How many party members fell.</param>
    /// <param name="cltimes">The battle's time in whole seconds.</param>
    /// <param name="bossstatus">What is left of a conquest boss.</param>
    /// <param name="bTrain">Whether a score-game run was training.</param>
    /// <param name="sgsd">The figures of a score-game run.</param>
    public void RequestQuestEnd(
        QuestEndType et,
        byte dcnt,
        int cltimes,
        CombatUnitPrimeStatBase? bossstatus = null,
        bool bTrain = false,
        ScoreGameStatusDesc? sgsd = null)
    {
        // A quest type without a case sends nothing, so no answer comes and the report would wait
        // in vain: a new type needs a case here. The score game's request leaves out the ending,
        // and only the boss's passes on bossstatus.
        switch (choose_questtype)
        {
            case QuestType.Main_Normal:
                RequestQuestMainNormalEnd(et, choose_quest_uidx, dcnt, cltimes);
                break;
            case QuestType.Main_Hard:
                RequestQuestMainHardEnd(et, choose_quest_uidx, dcnt, cltimes);
                break;
            case QuestType.Free:
                RequestQuestFreeEnd(cateidx, et, choose_quest_uidx, dcnt, cltimes);
                break;
            case QuestType.ScoreGame:
                Request_Quest_ScoreGame_End(choose_quest_uidx, dcnt, cltimes, bTrain, sgsd);
                break;
            case QuestType.Conquest_Common_Normal or QuestType.Conquest_Common_Hard:
                RequestQuestConquestStageEnd(et, choose_quest_uidx, dcnt, cltimes);
                break;
            case QuestType.Conquest_Boss:
                RequestQuestConquestBossEnd(et, choose_quest_uidx, dcnt, cltimes, bossstatus);
                break;
        }
    }

    public void RequestQuestMainNormalEnd(QuestEndType et, int uidx, byte dcnt, int cltimes) =>
        Send(new quest_main_normal_end_req { et = et, uidx = uidx, dcnt = dcnt, cltimes = cltimes, bInitIAD = true });

    public void on_quest_main_normal_end_res(quest_main_normal_end_res res)
    {
        Account.SynchQuestMainNormalRecord(res.qmnr);
        ApplyGains(res);
        URxMessage.Publish(new QuestMainNormalEndEvent { res = res });
        // A clear of a normal stage counts for two kinds of daily task, the common one and the
        // normal one.
        CountClear(res, [Common_Clear, Normal_Clear]);
        // Here the playing record follows the message and the count, while the hard, free and
        // conquest stage handlers apply it before they publish.
        Account.SynchPlayingRecord(res.thePR);
    }

    public void RequestQuestMainHardEnd(QuestEndType et, int uidx, byte dcnt, int cltimes) =>
        Send(new quest_main_hard_end_req { et = et, uidx = uidx, dcnt = dcnt, cltimes = cltimes });

    public void on_quest_main_hard_end_res(quest_main_hard_end_res res)
    {
        Account.SynchQuestCommonRecord(res.qmnr);
        ApplyGains(res);
        Account.SynchPlayingRecord(res.thePR);
        URxMessage.Publish(new QuestMainHardEndEvent { res = res });
        CountClear(res, [Common_Clear, Hard_Clear]);
    }

    public void RequestQuestFreeEnd(int cateidx, QuestEndType et, int uidx, byte dcnt, int cltimes) =>
        Send(new quest_free_end_req { cateidx = cateidx, et = et, uidx = uidx, dcnt = dcnt, cltimes = cltimes });

    public void on_quest_free_end_res(quest_free_end_res res)
    {
        Account.SynchQuestCommonRecord(res.qcr);
        // A free quest also changes the state of its category, which is synched with the record so
        // that the report and the stage list agree.
        Account.SynchFreeQuestCategory(res.synchFreeQuestCategoryInfo);
        ApplyGains(res);
        Account.SynchPlayingRecord(res.thePR);
        URxMessage.Publish(new QuestFreeEndEvent { res = res });
        CountClear(res, [Free_Clear]);
    }

    public void RequestQuestConquestStageEnd(QuestEndType et, int uidx, byte dcnt, int cltimes) =>
        Send(new quest_conquest_stage_end_req { et = et, uidx = uidx, dcnt = dcnt, cltimes = cltimes });

    public void on_quest_conquest_stage_end_res(quest_conquest_stage_end_res res)
    {
        Account.SynchQuestConquestStageRecord(res.qmnr);
        ApplyGains(res);
        Account.SynchPlayingRecord(res.thePR);
        // Needs the new stage record and playing record in the account, so it stays below their
        // synchs.
        Account.ForceUpdatSpecialAchievementStatus();
        URxMessage.Publish(new QuestConquestStageEndEvent { res = res });

        // A fought normal conquest stage does not count as a normal clear, although a skipped one does.
        var stage = FindStage(QuestType.Conquest_Common_Hard, res.qmnr?.uidx ?? res.uidx);
        // The answer does not say which mode was fought, so the type of the stage found decides.
        // The stage's number comes from the record, or from the answer itself when there is no
        // record. A hard stage counts for Common_Clear and Hard_Clear; when no stage is found,
        // only Common_Clear counts.
        CountClear(res, stage?.qtype == QuestType.Conquest_Common_Hard ? [Common_Clear, Hard_Clear] : [Common_Clear]);
    }

    /// <summary>
    /// The multiple is not a parameter: it is read from conbossmultiple, which the start's answer
    /// set, so the end reports the multiple that the fight was started with. A caller without a
    /// boss status sends a new, unfilled one instead of null.
    /// </summary>
    public void RequestQuestConquestBossEnd(QuestEndType et, int uidx, byte dcnt, int cltimes, CombatUnitPrimeStatBase? bossstatus) =>
        Send(new quest_conquest_boss_end_req
        {
            et = et,
            uidx = uidx,
            multicnt = conbossmultiple,
            dcnt = dcnt,
            cltimes = cltimes,
            bossstatus = bossstatus ?? new(),
        });

    public void on_quest_conquest_boss_end_res(quest_conquest_boss_end_res res)
    {
        // The server's multiple replaces the client's, and the next boss start sends it again.
        conbossmultiple = res.multicnt;
        Account.SynchQuestConquestBossRecord(res.qmnr);
        // Does not use ApplyGains: no character experience or member record is synched here. The
        // special daily missions come counted from the server, so CountClear is not called either.
        Account.SynchAssets(res.assetsUpdatePackByRewarding);
        Account.SynchMissionSpecialDaily(res.specialDailyMissions);
        Account.ForceUpdatSpecialAchievementStatus();
        URxMessage.Publish(new QuestConquestBossEndEvent { res = res });
    }

    public void Request_Quest_ScoreGame_End(int uidx, byte dcnt, int cltimes, bool bTrain, ScoreGameStatusDesc? sgsd) =>
        Send(new quest_scoregame_end_req { uidx = uidx, dcnt = dcnt, cltimes = cltimes, bTrain = bTrain, scoredesc = sgsd });

    public void on_quest_scoregame_end_res(quest_scoregame_end_res res)
    {
        // A training run leaves the account and the leaderboard untouched, but its message still
        // goes out, because the report waits for it.
        if (!res.bTrain)
        {
            var record = Required(res.ScoreGameRecord);
            Account.SynchScoreGameRecord(record);
            Account.SynchAssets(res.synch_onescore);
            Account.SynchAssets(res.synch_totscore);
            // Counts the attempt and not a clear, so any run outside training adds one, however it
            // ended.
            Account.UpdateDailyMissionMultiple([ScoreGame_Try], 1);
            // Reports the high score from the server's record, which need not be the score of this
            // run.
            AuthManager.Instance.ReportScore_ScoreGameHighScore(record.highscore);
        }

        URxMessage.Publish(new QuestScoreGameEndEvent { res = res });
    }

    /// <summary>
    /// Takes the stage from the current choice, so SetRecentQuestInfo must have set it before.
    /// </summary>
    public void RequestSkipticketSingleUse(int cnt) =>
        Send(new quest_skipticket_single_use_req { qt = choose_questtype, cateidx = cateidx, uidx = choose_quest_uidx, cnt = cnt });

    public void on_quest_skipticket_single_use_res(quest_skipticket_single_use_res res)
    {
        // Keeps the number of tickets just used, as the server confirmed it.
        skip_recentuse = res.cnt;
        // One kind of answer serves all the quest types that tickets can clear, so each record it
        // has room for is passed to its own synch.
        Account.SynchQuestMainNormalRecord(res.qrmn);
        Account.SynchQuestCommonRecord(res.qrcommon);
        Account.SynchQuestConquestStageRecord(res.qrcon);
        Account.SynchFreeQuestCategory(res.synchFreeQuestCategoryInfo);
        Account.SynchAssets(res.assetsUpdatePackByRewarding);
        Account.SynchGameMember(res.gm);
        URxMessage.Publish(new SkipTicketSingleUseResultEvent { res = res });
        // Each ticket counts as a clear: 5 tickets on a hard main stage pass 5 for both
        // Common_Clear and Hard_Clear. The type comes from the answer, since the player's choice
        // may have changed since the request.
        Account.UpdateDailyMissionMultiple(TasksOfSkippedClear(res.qt), res.cnt);
        Account.ForceUpdatAchievementStatus();
    }

    /// <summary>
    /// Gives the daily tasks that a skipped stage counts for. Quest types not named here give an
    /// empty list, so nothing is counted for them.
    /// </summary>
    private static List<DailyMissionTaskType> TasksOfSkippedClear(QuestType type) => type switch
    {
        QuestType.Main_Normal or QuestType.Conquest_Common_Normal => [Common_Clear, Normal_Clear],
        QuestType.Main_Hard or QuestType.Conquest_Common_Hard => [Common_Clear, Hard_Clear],
        QuestType.Free => [Free_Clear],
        _ => [],
    };

    /// <summary>
    /// Applies what the main, free and conquest stage ends have in common. It does not look at the
    /// ending, so whatever a lost battle's answer brings is applied too.
    /// </summary>
    private static void ApplyGains(QuestEndResponse res)
    {
        Account.SynchAssets(res.assetsUpdatePackByRewarding);
        Account.SynchCharacterExpResult(res.partyMemberExpResult);
        Account.SynchGameMember(res.gm);
    }

    /// <summary>
    /// Adds one to each given task, but only when the answer's ending is a clear; after any other
    /// ending the daily missions stay as they were.
    /// </summary>
    private static void CountClear(QuestEndResponse res, List<DailyMissionTaskType> tasks)
    {
        if (res.et == QuestEndType.clear)
        {
            Account.UpdateDailyMissionMultiple(tasks, 1);
        }
    }
}
