/*
 * Opens and closes battles on normal, hard, free and conquest stages. Each public method builds a
 * Stage from the request, hands it to the shared Start or End, and fills in the fields that its
 * own mode adds. Start admits the run and then registers a RunningBattle; End takes that battle
 * back by type and stage id, grades it and pays through StageRewards. Stage.Record creates a
 * missing record when read, which matters to the guided first battle.
 */
namespace Lanternwake.LocalServer;

/// <summary>The start and the end of a stage's battle. The start takes the stamina; only a clear uses up a daily try.</summary>
internal static class StageBattles
{
    /// <summary>The first battle's guide ends with the super skill, so the party gets the head start to reach it.</summary>
    private const int GuidedSuperCharge = 72;

    public static quest_main_normal_start_res StartNormal(Player player, quest_main_normal_start_req request)
    {
        // The test is for a record, not for a clear. End creates the record even for a fail or a
        // give-up, so the guide is offered until the first battle on this stage has been ended,
        // whatever its result.
        var isGuided = request.uidx == CommonConstraints.mainnormal_first_uidx
            && !player.State.NormalStages.Exists(record => record.uidx == request.uidx);
        var stage = new Stage(player, QuestType.Main_Normal, request.uidx);
        var answer = Start<quest_main_normal_start_res>(player, stage, request, isGuided ? GuidedSuperCharge : 0);
        answer.bFQ = isGuided;
        return answer;
    }

    public static quest_main_normal_end_res EndNormal(Player player, quest_main_normal_end_req request)
    {
        var stage = new Stage(player, QuestType.Main_Normal, request.uidx);
        var answer = End<quest_main_normal_end_res>(player, stage, request);
        answer.qmnr = (QuestMainNormalRecord)stage.Record;
        // This follows End, so that a clear just counted is already in the records.
        answer.iad = IdleDefence.UpdateLevel(player);
        return answer;
    }

    public static quest_main_hard_start_res StartHard(Player player, quest_main_hard_start_req request) =>
        Start<quest_main_hard_start_res>(player, new Stage(player, QuestType.Main_Hard, request.uidx), request);

    public static quest_main_hard_end_res EndHard(Player player, quest_main_hard_end_req request)
    {
        var stage = new Stage(player, QuestType.Main_Hard, request.uidx);
        var answer = End<quest_main_hard_end_res>(player, stage, request);
        // Hard and free stages keep their records in one list, HardAndFreeStages, which is why
        // both modes cast to QuestCommonRecord.
        answer.qmnr = (QuestCommonRecord)stage.Record;
        return answer;
    }

    /// <summary>The tries count against the stage's own category, whichever one the request names.</summary>
    public static quest_free_start_res StartFree(Player player, quest_free_start_req request)
    {
        var answer = Start<quest_free_start_res>(player, new Stage(player, QuestType.Free, request.uidx), request);
        answer.cateidx = request.cateidx;
        return answer;
    }

    public static quest_free_end_res EndFree(Player player, quest_free_end_req request)
    {
        var stage = new Stage(player, QuestType.Free, request.uidx);
        var answer = End<quest_free_end_res>(player, stage, request);
        answer.cateidx = request.cateidx;
        answer.qcr = (QuestCommonRecord)stage.Record;
        answer.synchFreeQuestCategoryInfo = stage.FreeCategory;
        return answer;
    }

    public static quest_conquest_stage_start_res StartConquest(Player player, quest_conquest_stage_start_req request) =>
        Start<quest_conquest_stage_start_res>(player, new Stage(player, QuestType.Conquest_Common_Normal, request.uidx), request);

    public static quest_conquest_stage_end_res EndConquest(Player player, quest_conquest_stage_end_req request)
    {
        // The type passed here matches StartConquest, but Stage replaces it with the row's own. A
        // hard stage is therefore registered and closed as hard, and both calls name the same
        // battle.
        var stage = new Stage(player, QuestType.Conquest_Common_Normal, request.uidx);
        var answer = End<quest_conquest_stage_end_res>(player, stage, request);
        answer.qmnr = (QuestConquestRecord)stage.Record;
        return answer;
    }

    private static TAnswer Start<TAnswer>(Player player, Stage stage, QuestStartRequest request, int superCharge = 0)
        where TAnswer : QuestStartResponse, new()
    {
        // Admission comes first because it throws for a locked stage or too few tries, and then no
        // battle is opened.
        stage.Admit(runs: 1);
        var row = stage.Row;
        var battle = new RunningBattle { Type = stage.Type, Uidx = row.uidx };
        var waves = MonsterWaves.Of(player.Tables, row.waveidx);
        var setup = BattleSetups.Begin(player, battle, request.partyidx, waves, row.combatscene, row.gametime, superCharge);
        return new TAnswer { uidx = row.uidx, encjdata = setup, gm = player.Member };
    }

    private static TAnswer End<TAnswer>(Player player, Stage stage, QuestEndRequest request)
        where TAnswer : QuestEndResponse, new()
    {
        // The "or" chain belongs to the pattern, so both halves must hold: a known end type and a
        // time that is not negative. Checking before the battle is closed leaves it running after
        // a malformed request.
        Refusal.UnlessWellFormed(request.et is QuestEndType.clear or QuestEndType.fail or QuestEndType.giveup && request.cltimes >= 0);
        var battle = BattleSetups.End(player, stage.Type, stage.Row.uidx);
        var cleared = request.et == QuestEndType.clear;
        // A clear earns 1 to 3: in time but with too many fallen, it gets 2. Grade 0 for the other
        // ends matches no first-time reward and cannot lower the best grade, since CountClears
        // keeps the higher one.
        var grade = cleared ? GradeOf(request) : 0;
        stage.Record.failcnt += request.et == QuestEndType.fail ? 1 : 0;
        stage.Record.giveupcnt += request.et == QuestEndType.giveup ? 1 : 0;

        // Fails and give-ups pass through here too, with no runs: no drops, gold or experience,
        // but the answer still gets the rank before and after. Paying before the answer is built
        // lets gm show the new rank.
        var payout = StageRewards.Pay(player, stage, runs: cleared ? 1 : 0, grade);
        return new TAnswer
        {
            et = request.et,
            uidx = request.uidx,
            cleargrade = grade,
            gm = player.Member,
            gm_pre = payout.RankBefore,
            gm_post = payout.RankAfter,
            pexpgain = payout.RankExperience,
            stamplusonlvup = payout.StaminaGained,
            cleargold = payout.Gold,
            partyMemberExpResult = StageRewards.TrainMembers(player, battle, cleared ? stage.Row.charlvexp : 0),
            assetsUpdatePackByRewarding = player.Assets.RewardPack(payout.Received),
            thePR = PlayingRecords.Of(player),
        };
    }

    /// <summary>One star for the clear, one for speed, one for few fallen.</summary>
    private static int GradeOf(QuestEndRequest run) => 1
        + (run.cltimes <= CommonConstraints.quest_cleargrade_times ? 1 : 0)
        + (run.dcnt < CommonConstraints.quest_cleargrade_death ? 1 : 0);
}
