namespace Lanternwake.Game;

// The chosen stage, and the way from it into its battle.
public sealed partial class AppFacader
{
    /// <summary>
    /// What the server took for the quest battle started last, kept from its start answer: the end answer brings the same and
    /// more, so this is applied only when that end fails and the player goes on without it.
    /// </summary>
    private BattleSpending? spentOnBattle;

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
        EnterStageBattle(setup, Spending(res));
    }

    public void on_quest_main_hard_start_res(quest_main_hard_start_res res) => EnterStageBattle(ReadSetup(res), Spending(res));

    public void on_quest_free_start_res(quest_free_start_res res) => EnterStageBattle(ReadSetup(res), Spending(res));

    public void on_quest_conquest_stage_start_res(quest_conquest_stage_start_res res) => EnterStageBattle(ReadSetup(res), Spending(res));

    public void on_quest_conquest_boss_start_res(quest_conquest_boss_start_res res)
    {
        var setup = ReadSetup(res);
        conbossmultiple = res.multicnt;

        // The answer has no place for the tickets that the fight took, so they are counted as the server counts them.
        var tickets = Tables.Conquests.FindBoss(res.uidx)?.needticket * (long)res.multicnt ?? 0;
        EnterStageBattle(setup, Spending(res, Account.conquestStatus?.seasoninfo?.ticketidx, tickets));
    }

    /// <remarks>The score game's party does not become the account's common party.</remarks>
    public void on_quest_scoregame_start_res(quest_scoregame_start_res res) => EnterQuestBattle(ReadSetup(res), Spending(res));

    /// <summary>
    /// Shows what the server holds after a quest battle whose end it did not take: its start's spending stands there, with the
    /// battle still open. Once only, since the start answer's records are no longer the newest after this.
    /// </summary>
    private void ApplyUnendedBattleSpending()
    {
        if (spentOnBattle is not { } spent || Account.AccData is null)
        {
            return;
        }

        spentOnBattle = null;
        Account.SynchGameMember(spent.Member, spent.ReceivedAt);
        if (spent.Tickets > 0 && Account.FindConsumable(spent.TicketIdx) is { } stack)
        {
            Account.SynchConsumeItemData(new ConsumItem { itemidx = stack.itemidx, cnt = (int)Math.Max(0, stack.cnt - spent.Tickets) });
        }
    }

    private static BattleSpending Spending(QuestStartResponse res, int? ticketidx = null, long tickets = 0) =>
        new(res.gm, Clock.Now, ticketidx, tickets);

    private static QuestGameDataBase ReadSetup(QuestStartResponse res) => Required(res.TryReadSetup());

    private void EnterStageBattle(QuestGameDataBase setup, BattleSpending spending)
    {
        Account.AccData.theGameMember.partyidx_common = setup.partyidx;
        EnterQuestBattle(setup, spending);
    }

    private void EnterQuestBattle(QuestGameDataBase setup, BattleSpending spending)
    {
        spentOnBattle = spending;
        Account.mainQuestGameData = setup;

        // Made while the loading scene's tip is read; made at the battle's first frame, the music would start late.
        SFXPlayManager.Instance.PrepareMusic(QuestCodeUtil.GetBGMName(setup.gametype, setup.uidx));
        goCombatScene(QuestCodeUtil.GetSceneName(choose_questtype, choose_quest_uidx));
    }

    private DT_Quest_Main.CommonBaseInfo? FindNextStage() =>
        FindStage(choose_questtype, choose_quest_uidx) is { } current ? FindStage(choose_questtype, current.next) : null;

    private static DT_Quest_Main.CommonBaseInfo? FindStage(QuestType type, int uidx) => Tables.FindStage(type, uidx);
}

/// <summary>What the start of a quest battle took: the member record after its stamina, and tickets that the answer does not carry.</summary>
internal sealed record BattleSpending(GameMember? Member, DateTime ReceivedAt, int? TicketIdx, long Tickets);
