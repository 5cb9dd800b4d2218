namespace Lanternwake.Game;

// The clock, the score, the ways in which a battle ends, and the request that reports it.
public sealed partial class ATBGameExecutor
{
    /// <summary>How long the end notice shows before the end request is sent.</summary>
    const float stateTimeOut = 5;

    float gametime_max;

    /// <summary>The hit points of the conquest boss, shared with its fighter.</summary>
    CombatUnitPrimeStatBase? bossstatus;

    (int Seconds, string Text) remaining = (int.MinValue, "");

    public enum CombatEndType { Clear, Wiped, TimeOver, JustEnd }

    public CombatEndType combatendtype { get; private set; }

    StepCount battleTime;

    /// <summary>Battle time in seconds: idle steps only.</summary>
    public float gametime_cur => battleTime.Seconds;

    /// <summary>The damage dealt to the enemy side and, in the arena, the healing that the party received.</summary>
    public long MainScore { get; private set; }

    public int RemainingSeconds => (int)(gametime_max - gametime_cur);

    public string REMAINTIME
    {
        get
        {
            if (remaining.Seconds != RemainingSeconds)
            {
                var span = TimeSpan.FromSeconds(RemainingSeconds);
                remaining = (RemainingSeconds, string.Format("{0} : {1:D2}", span.Minutes, span.Seconds));
            }

            return remaining.Text;
        }
    }

    /// <summary>Battles that are fought for a score or for damage are neither won nor lost.</summary>
    bool HasVerdict => gameDataPreset is { gametype: not (QuestType.ScoreGame or QuestType.Conquest_Boss) };

    public void AddMainScore(long v) => MainScore += v;

    /// <summary>Leaves the battle. The state machines are left as they are, frozen by the pause.</summary>
    public void Giveup()
    {
        if (gameDataPreset is null or { gametype: QuestType.ScoreGame })
            App.GoTown();
        else
            RequestQuestEnd(QuestEndType.giveup, 0);
    }

    bool TryEndWave()
    {
        var isWaveWon = Enemies.unitlist.Count == 0;
        if (isWaveWon && IsLastWave)
            EndBattle(CombatEndType.Clear);
        else if (Party.unitlist.Count == 0)
            EndBattle(CombatEndType.Wiped);
        else if (battleTime.HasReached(gametime_max))
            EndBattle(CombatEndType.TimeOver);
        else if (isWaveWon)
            BeginNextWave(gameDataPreset!);
        return mainState != MainState.InWaveCombat;
    }

    void EndBattle(CombatEndType cause)
    {
        Time.Scale = 1;
        Enter(MainState.CombatEnd);
        combatendtype = HasVerdict ? cause : CombatEndType.JustEnd;
        switch (combatendtype)
        {
            case CombatEndType.Clear: ui.ShowQuestClear(stateTimeOut); break;
            case CombatEndType.JustEnd: ui.ShowQuestEnd(stateTimeOut); break;
            default: ui.ShowQuestFail(stateTimeOut); break;
        }

        ui.btnMenugroup.Active = false;
        CancelTurns();
        if (cause == CombatEndType.Clear)
            Party.unitlist.ForEach(cu => cu.DoMotion(nameof(CUMotion.Win)));
    }

    void StepCombatEnd()
    {
        if (!StateHasLasted(stateTimeOut))
            return;
        Time.Scale = 1;
        if (baGameData is not null)
            RequestArenaEnd(baGameData);
        else
            RequestQuestEnd(ReportedEndType(), Party.deathcnt);
        Enter(MainState.InReport);
    }

    /// <summary>The server is told of a time-over as of any other failure.</summary>
    QuestEndType ReportedEndType() => combatendtype switch
    {
        CombatEndType.Clear => QuestEndType.clear,
        CombatEndType.JustEnd => QuestEndType.justend,
        _ => QuestEndType.fail,
    };

    void RequestQuestEnd(QuestEndType et, int deaths)
    {
        var damage = new ScoreGameStatusDesc { dmg_given = Enemies.DMGTotal_Taked, dmg_taken = Party.DMGTotal_Taked };
        App.RequestQuestEnd(et, (byte)deaths, (int)gametime_cur, bossstatus, bTrain: false, damage);
    }

    void RequestArenaEnd(BattleArenaGameData match) => App.Request_ba_comat_end(new BattleArenaScoreDesc
    {
        sc = (int)MainScore,
        tp_am = match.my.tp,
        tp_en = match.en.tp,
        am_live = Party.startcnt - Party.deathcnt,
        en_down = Enemies.deathcnt,
    });
}
