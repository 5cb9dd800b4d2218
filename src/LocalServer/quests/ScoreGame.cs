/*
 * Runs the score fight from the season check to the payout. Start checks the season and the day's
 * tries and opens a battle; End closes it, turns the damage into a score and, unless it was
 * training, records the score before paying for it. StartDay must have run for the current season
 * first, because Start and Record rely on its record and daily count.
 */
namespace Lanternwake.LocalServer;

/// <summary>A timed fight for the most damage. A run given up is never reported, so a try is counted at its end.</summary>
internal static class ScoreGame
{
    private const string Scene = "Combat_Arena";
    private const float NoneFallenBonus = 1.2f;
    private const long MaxDamage = int.MaxValue;

    public static void StartDay(Player player)
    {
        // A new season number replaces the whole record, so the high score, the total and the
        // taken steps all start over; within a season only the daily count below is reset.
        if (player.State.ScoreGame.seasonidx != player.Calendar.ScoreGame.Number)
        {
            player.State.ScoreGame = new ScoreGameRecord
            {
                ridx = player.NewRowId(),
                accidx = player.Id,
                seasonidx = player.Calendar.ScoreGame.Number,
                rewardhistory_datas = Json.Serialize(new ScoreGameRewardHistory()),
            };
        }

        player.State.ScoreGame.daily_play_cnt = 0;
    }

    public static ScoreGameSeason Season(Player player)
    {
        // The dates are written into a copy, because the table's row has to stay as it was loaded.
        var season = Json.Clone(player.Tables.ScoreGameSeason);
        (season.seasonidx, season.start_dt, season.end_dt) = player.Calendar.ScoreGame;
        season.cur_dt = player.Now;
        season.remaintimesec = (long)(season.end_dt - player.Now).TotalSeconds;
        return season;
    }

    public static quest_scoregame_start_res Start(Player player, quest_scoregame_start_req request)
    {
        var season = Season(player);
        Refusal.Unless(request.uidx == season.seasonidx, ErrorCode.Quest_ScoreGame_NoAct);
        // Training skips the limit. Nothing is counted here: with a daylimit of 3, a run may start
        // while Record has counted 2, but not at 3.
        Refusal.Unless(request.bTrain || player.State.ScoreGame.daily_play_cnt < season.daylimit, ErrorCode.Quest_DailyLimit);
        var battle = new RunningBattle { Type = QuestType.ScoreGame, Uidx = season.seasonidx, IsTraining = request.bTrain };
        var waves = MonsterWaves.Of(player.Tables, season.wavedataidx);
        return new quest_scoregame_start_res
        {
            uidx = request.uidx,
            partyidx = request.partyidx,
            bTrain = request.bTrain,
            encjdata = BattleSetups.Begin(player, battle, request.partyidx, waves, Scene, season.gametime),
            gm = player.Member,
        };
    }

    public static quest_scoregame_end_res End(Player player, quest_scoregame_end_req request)
    {
        // The pattern also refuses a missing scoredesc. The upper bound keeps the score within a
        // long: 2147483647 with the bonus gives 2576980376.
        Refusal.UnlessWellFormed(request.scoredesc is { dmg_given: >= 0 and <= MaxDamage });
        // Either flag makes it training, so a battle begun as training cannot be paid by leaving
        // the flag out at the end.
        var isTraining = BattleSetups.End(player, QuestType.ScoreGame, request.uidx).IsTraining || request.bTrain;
        var damage = request.scoredesc.dmg_given;
        var bonus = request.dcnt == 0 ? NoneFallenBonus : 1;
        // As a decimal, 1.2f becomes exactly 1.2 and large damage keeps all its digits, which a
        // float would round. The cast drops the fraction: 1001 gives 1201.2, so 1201.
        var score = (long)(damage * (decimal)bonus);
        var drops = player.Tables.ScoreGame
            .ChooseOneScoreReward(player.Tables.ScoreGameSeason.onescore_rwd_gidx, score, player.Random, out var grade);
        var answer = new quest_scoregame_end_res
        {
            partyidx = request.partyidx,
            bTrain = isTraining,
            curscore = score,
            scorereport_basic = new ScoreGameScoreReport { basescore = damage, bonusmultiple = bonus, resultscore = score },
            ScoreGameRecord = player.State.ScoreGame,
            rwdinfo_curscore = grade,
        };
        if (!isTraining)
        {
            // Recording comes first, so that TakeReachedSteps sees a total that includes this run.
            // The answer already holds the same record object and so shows the new values too.
            Record(player, score);
            answer.synch_onescore = player.Assets.Reward(drops ?? []);
            answer.curscore_rwd_rcvinfos = answer.synch_onescore.rcvinfos;
            answer.rwdinfo_totscore = TakeReachedSteps(player);
            answer.synch_totscore = player.Assets.Reward(
                answer.rwdinfo_totscore.Select(step => Items.Of(step.item_type, step.item_idx, step.item_count)));
        }

        return answer;
    }

    private static void Record(Player player, long score)
    {
        var record = player.State.ScoreGame;
        record.recentscore = score;
        record.highscore = Math.Max(record.highscore, score);
        record.totscore += score;
        record.daily_play_cnt++;
        record.daily_play_recent_dt = player.Now;
        record.recent_dt = player.Now;
    }

    /// <summary>The steps of the season's total that are newly reached, which from now on count as taken.</summary>
    private static List<DT_ScoreGame.TotalScore_RewardNode> TakeReachedSteps(Player player)
    {
        var record = player.State.ScoreGame;
        var taken = record.theRewardHistory.totscore_reward_taking_list;
        var reached = player.Tables.ScoreGame.FindAllTotScoreRewardNode(player.Tables.ScoreGameSeason.totscore_rwd_gidx, record.totscore);
        // Rows are matched by orderid, and several rows may share one. With 1 taken and rows 1, 2,
        // 2 reached, both rows of 2 are returned and paid, while 2 is noted once.
        var steps = reached?.FindAll(step => !taken.Contains(step.orderid)) ?? [];
        taken.AddRange(steps.Select(step => step.orderid).Distinct());
        // StartDay seeds only this text, so the added ids have to be written back to it.
        record.rewardhistory_datas = Json.Serialize(record.theRewardHistory);
        return steps;
    }
}
