namespace Lanternwake.Game;

// The chosen stage, and the way from it into its battle.
public sealed partial class AppFacader
{
    public void SetRecentQuestInfo(QuestType qt, int uidx, int cateidx)
    {
        choose_questtype = qt;
        choose_quest_uidx = uidx;
        this.cateidx = cateidx;
    }

    /// <summary>Moves the choice to the following stage of its list, if there is one.</summary>
    public void SetNextQuestStage()
    {
        if (FindNextStage() is { } next)
        {
            choose_quest_uidx = next.uidx;
        }
    }

    /// <summary>Starts the chosen stage and remembers the party for its quest type.</summary>
    public void RequestQuestStart(int partyidx)
    {
        switch (choose_questtype)
        {
            case QuestType.Main_Normal:
                RequestQuestMainNormalStart(choose_quest_uidx, partyidx);
                break;
            case QuestType.Main_Hard:
                RequestQuestMainHardtart(choose_quest_uidx, partyidx);
                break;
            case QuestType.Free:
                RequestQuestFreeStart(cateidx, choose_quest_uidx, partyidx);
                break;
            case QuestType.ScoreGame:
                Request_Quest_Scoregame_Start(choose_quest_uidx, partyidx);
                break;
            case QuestType.Conquest_Common_Normal or QuestType.Conquest_Common_Hard:
                RequestQuestConquestStageStart(choose_quest_uidx, partyidx);
                break;
            case QuestType.Conquest_Boss:
                RequestQuestConquestBossStart(choose_quest_uidx, partyidx);
                break;
        }

        RememberParty(choose_questtype.ToString(), partyidx);
    }

    public void RequestQuestMainNormalStart(int uidx, int partyidx) =>
        Send(new quest_main_normal_start_req { uidx = uidx, partyidx = partyidx });

    public void RequestQuestMainHardtart(int uidx, int partyidx) =>
        Send(new quest_main_hard_start_req { uidx = uidx, partyidx = partyidx });

    public void RequestQuestFreeStart(int cateidx, int uidx, int partyidx) =>
        Send(new quest_free_start_req { cateidx = cateidx, uidx = uidx, partyidx = partyidx });

    public void Request_Quest_Scoregame_Start(int uidx, int partyidx) =>
        Send(new quest_scoregame_start_req { uidx = uidx, partyidx = partyidx });

    public void RequestQuestConquestStageStart(int uidx, int partyidx) =>
        Send(new quest_conquest_stage_start_req { uidx = uidx, partyidx = partyidx });

    public void RequestQuestConquestBossStart(int uidx, int partyidx) =>
        Send(new quest_conquest_boss_start_req { uidx = uidx, partyidx = partyidx, multicnt = conbossmultiple });

    public void on_quest_main_normal_start_res(quest_main_normal_start_res res)
    {
        var setup = ReadSetup(res);
        setup.bFQ = res.bFQ;
        EnterStageBattle(setup);
    }

    public void on_quest_main_hard_start_res(quest_main_hard_start_res res) => EnterStageBattle(ReadSetup(res));

    public void on_quest_free_start_res(quest_free_start_res res) => EnterStageBattle(ReadSetup(res));

    public void on_quest_conquest_stage_start_res(quest_conquest_stage_start_res res) => EnterStageBattle(ReadSetup(res));

    public void on_quest_conquest_boss_start_res(quest_conquest_boss_start_res res)
    {
        var setup = ReadSetup(res);
        conbossmultiple = res.multicnt;
        EnterStageBattle(setup);
    }

    /// <remarks>The score game's party does not become the account's common party.</remarks>
    public void on_quest_scoregame_start_res(quest_scoregame_start_res res) => EnterQuestBattle(ReadSetup(res));

    private static QuestGameDataBase ReadSetup(QuestStartResponse res) => Required(res.TryReadSetup());

    private void EnterStageBattle(QuestGameDataBase setup)
    {
        Account.AccData.theGameMember.partyidx_common = setup.partyidx;
        EnterQuestBattle(setup);
    }

    private void EnterQuestBattle(QuestGameDataBase setup)
    {
        Account.mainQuestGameData = setup;

        // Made while the loading scene's tip is read; made at the battle's first frame, the music would start late.
        SFXPlayManager.Instance.PrepareMusic(QuestCodeUtil.GetBGMName(setup.gametype, setup.uidx));
        goCombatScene(QuestCodeUtil.GetSceneName(choose_questtype, choose_quest_uidx));
    }

    private DT_Quest_Main.CommonBaseInfo? FindNextStage() =>
        FindStage(choose_questtype, choose_quest_uidx) is { } current ? FindStage(choose_questtype, current.next) : null;

    private static DT_Quest_Main.CommonBaseInfo? FindStage(QuestType type, int uidx) => Tables.FindStage(type, uidx);
}
