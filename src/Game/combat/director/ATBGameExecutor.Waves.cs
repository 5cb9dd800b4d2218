/*
 * Takes a battle from a finished wave to the next. BeginNextWave enters NewWaveAppear, advances
 * curWaveIdx and charges super gauges; OnFixedStep then calls StepNewWave, which creates the
 * monsters on its first step and opens combat after duration_wavechangemoving. The index must be
 * advanced before that step, since CreateMonsters finds its wave by it.
 */
namespace Lanternwake.Game;

// From one wave of monsters to the next.
public sealed partial class ATBGameExecutor
{
    const float NewWaveNoticeSeconds = 5;
    const float MonsterLineSeconds = 3;

    /// <summary>Super gauge that each member of the bench gains for a won wave.</summary>
    const int BenchChargePerWave = 30;

    int maxWave;

    /// <summary>From 1.</summary>
    public int curWaveIdx { get; private set; } = 1;

    public bool IsLastWave => curWaveIdx == maxWave;

    public bool CheckLastBoss => IsLastWave && CurrentWave?.monsterlist.Exists(monster => monster.mobtype == MonsterType.FieldBoss) == true;

    /// <summary>
    /// Matched by waveno, not by place in the list. Null in the arena, which has no preset, or when
    /// no wave bears the number; CheckLastBoss is then false and CreateMonsters adds nobody.
    /// </summary>
    MonsterWaveData? CurrentWave => gameDataPreset?.wavelist.Find(wave => wave.waveno == curWaveIdx);

    /// <summary>Waves beyond the scene's last place are fought there.</summary>
    WaveAnchorInfo WavePlace => wavelist[Math.Min(curWaveIdx, wavelist.Count) - 1];

    void ShowWaveNumber() => ui.txtWave.Text = string.Format("{0}/{1}", curWaveIdx, maxWave);

    void BeginNextWave(QuestGameDataBase quest)
    {
        Enter(MainState.NewWaveAppear);
        curWaveIdx++;
        ShowWaveNumber();
        CancelTurns();
        ui.ShowNewWave(NewWaveNoticeSeconds, QuestCodeUtil.GetBossBGMName(quest.gametype, quest.uidx));
        foreach (var cu in Party.unitlist)
            cu.TryChargeUAGOnWaveFin(recent_acted_cu);
        foreach (var member in pcbacklist)
            member.cs.uag += BenchChargePerWave;
        if (bMultipleWavePos)
            MoveToWavePlace();
    }

    /// <summary>
    /// Needs curWaveIdx already advanced and at least one entry in wavelist: with three places,
    /// wave 5 reads index Min(5, 3) - 1 = 2.
    /// </summary>
    void MoveToWavePlace()
    {
        Enemies.teamCenterPos = WavePlace.enemypos.Children[CenterChild];
        Party.unitlist.ForEach(cu => cu.PlayRun());
        // Half the wait, 2.5 of the default 5 seconds, so the party stands idle again before
        // combat opens.
        armyholderobj.TweenPosition(WavePlace.armypos.Position, duration_wavechangemoving * 0.5f)
            .SetEase(Ease.InOutSine)
            .OnComplete(() => Party.unitlist.ForEach(cu => cu.PlayIdle()));
    }

    void StepNewWave()
    {
        // Steps is 0 only until StateHasLasted below counts the first step, so a wave's monsters
        // are created once.
        if (stateTime.Steps == 0)
            CreateMonsters(gameDataPreset!);
        if (StateHasLasted(duration_wavechangemoving))
            Enter(MainState.InWaveCombat);
    }

    void CreateMonsters(QuestGameDataBase quest)
    {
        foreach (var monster in CurrentWave?.monsterlist ?? [])
        {
            var kind = FighterLooks.ClassOf(monster);
            // posidx counts from 1, the slots from 0.
            var slot = SlotsOf(TeamID_Monster)[monster.posidx - 1];
            var cu = new CombatUnit(CombatUnit.UnitType.Monster, slot, kind?.gname ?? "", ++last_cuidx, TeamID_Monster, ui, this)
            {
                mcbaseinfo = kind,
                posidx = monster.posidx,
                uidx = monster.mobbaseidx,
                mobtype = monster.mobtype,
            };
            cu.InitStatus(monster, quest.T_Skills_Monster);

            // There is one large bar. Should a boss bring an escort, those get bars of their own.
            var takesLargeBar = quest.gametype == QuestType.Conquest_Boss && !ui.modeobj_conquestboss.Active;
            cu.cuui = takesLargeBar ? ui.InitConquestBossUI(cu) : ui.InitCombatUnitUIGroup(TeamID_Monster, cu.posidx, cu);
            Enlist(cu);
            cu.Monster_SetupTactics(quest, monster.tacticidx);
            cu.Talk_CombatStart(MonsterLineSeconds);
            cu.SetRunEnterance(EntranceSeconds);
        }
    }
}
