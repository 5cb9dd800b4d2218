/*
 * Steps the fight within a wave through its sub-states, one action at a time. Idle serves the
 * queue that ReserveAction fills and starts an action, by way of the cut-in if the processor asks
 * for one. When the processor ends, Death clears the fallen, Change brings in the reserves booked
 * by ReservePCChange, and Idle resumes. The wave's end is checked in Idle, so a running action and
 * its deaths are finished first.
 */
namespace Lanternwake.Game;

// The fight within a wave: the action queue, one action at a time, deaths and bench changes.
public sealed partial class ATBGameExecutor
{
    const float superwaittime = 4;
    const float ChangeSeconds = 2;

    /// <summary>Filled at the front and served from the back.</summary>
    readonly List<CombatUnit> waitActionCuList = new(10);

    readonly List<CombatUnit> indeath_culist = [];
    readonly List<ReservingPCChange> inchange_culist = [];
    SkillProcessor? currentUAC;
    CombatUnit? recent_acted_cu;
    StepCount inwavecombat_substate_time;

    public enum InWaveCombatSubState { Idle, Action, Death, Change, SuperCutScene }

    public InWaveCombatSubState inwavecombat_substate { get; private set; }

    /// <summary>The fighter whose action is running.</summary>
    public CombatUnit? ActingUnit => currentUAC?.caster;

    public void ReserveAction(CombatUnit cu) => waitActionCuList.Insert(0, cu);

    /// <summary>
    /// A fighter reported again while it still waits to be cleared is ignored, so one fall raises
    /// the death count once.
    /// </summary>
    public void reserveDeath(CombatUnit cu)
    {
        if (indeath_culist.Contains(cu))
            return;
        indeath_culist.Add(cu);
        cu.theTeam.deathcnt++;
    }

    /// <summary>Has the first member of its side's bench take a fallen character's slot. False when nobody will.</summary>
    public bool ReservePCChange(CombatUnit cu)
    {
        var bench = BenchOf(cu.teamidx);
        if (!cu.IsCharacter || bench.Count == 0)
            return false;
        // The reserve leaves the bench now but is created only in Change. Two falls in one action
        // thus book different members: with one on the bench, the first fall gets it and the
        // second returns false.
        inchange_culist.Add(new ReservingPCChange(cu, bench[0], cu.teamidx));
        bench.RemoveAt(0);
        return true;
    }

    /// <summary>
    /// Resetting the time matters as much as the state: StepChange knows its first step by a count
    /// of zero.
    /// </summary>
    void Enter(InWaveCombatSubState state) => (inwavecombat_substate, inwavecombat_substate_time) = (state, default);

    /// <summary>
    /// Adds a step with each call, so a state may ask only once per fixed step.
    /// </summary>
    bool SubStateHasOutlasted(float seconds)
    {
        inwavecombat_substate_time.Add(Time.FixedStep);
        return inwavecombat_substate_time.HasPassed(seconds);
    }

    void StepWave()
    {
        switch (inwavecombat_substate)
        {
            case InWaveCombatSubState.Idle: StepIdle(); break;
            case InWaveCombatSubState.Action: StepAction(); break;
            case InWaveCombatSubState.Death: StepDeath(); break;
            case InWaveCombatSubState.Change: StepChange(); break;
            case InWaveCombatSubState.SuperCutScene: StepSuperCutScene(); break;
        }
    }

    /// <summary>The only step that uses up battle time, and that gauges, cooldowns and timed effects run on.</summary>
    void StepIdle()
    {
        // The step that ends the wave or starts an action adds no battle time and updates no
        // gauges.
        if (TryEndWave() || TryStartNextAction())
            return;
        stateTime.Add(Time.FixedStep);
        battleTime.Add(Time.FixedStep);
        foreach (var cu in cus_total)
            cu.UpdateOnCombatIdle(Time.FixedStep);
    }

    bool TryStartNextAction()
    {
        // If A reserves before B the list is [B, A], and A is served first. Fighters that have
        // died or decide on nothing are passed over within the same step, until one acts or the
        // queue is empty.
        while (waitActionCuList is [.., var cu])
        {
            waitActionCuList.RemoveAt(waitActionCuList.Count - 1);
            if (cu.bAlive && cu.DecisionAction() is { } processor)
            {
                BeginAction(cu, processor);
                return true;
            }

            // Left marked as queued, it would never get in line again.
            cu.ResetToIdle();
        }

        return false;
    }

    void BeginAction(CombatUnit cu, SkillProcessor processor)
    {
        processor.T_Skills = cu.T_SkillsData;
        (currentUAC, recent_acted_cu) = (processor, cu);
        if (!processor.bPlaySuperCutscene)
        {
            Enter(InWaveCombatSubState.Action);
            return;
        }

        var cutIn = Assets.CreateUIWithMono<CutScene_Super>(CutScene_Super.TemplatePath, ui.cutscene_pos)!;
        cutIn.SetData(processor.skillbaseinfo.icon, Captions.Get(processor.skillbaseinfo.name_cap), superwaittime);
        cutIn.SetCaster(cu);
        Enter(InWaveCombatSubState.SuperCutScene);
    }

    void StepSuperCutScene()
    {
        if (SubStateHasOutlasted(superwaittime))
            Enter(InWaveCombatSubState.Action);
    }

    void StepAction()
    {
        if (currentUAC is null)
        {
            Enter(InWaveCombatSubState.Idle);
        }
        else if (currentUAC.Update() == SkillProcessor.RTCode.End)
        {
            // Without deaths the state stays Action for now, and the null processor sends the next
            // step to Idle. With deaths it goes to Death at once.
            currentUAC = null;
            if (indeath_culist.Count > 0)
                Enter(InWaveCombatSubState.Death);
        }
    }

    void StepDeath()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited. Each fallen fighter
        // is updated every step until it reports that it is done.
        for (var i = indeath_culist.Count - 1; i >= 0; i--)
        {
            if (!indeath_culist[i].UpdateDeath())
                continue;
            ClearCombatUnit(indeath_culist[i]);
            indeath_culist.RemoveAt(i);
        }

        // Reserves wait until all the fallen are cleared, because clearing empties the very slots
        // they take. A side whose last fighter fell is refilled before Idle checks for a wipe.
        if (indeath_culist.Count == 0)
            Enter(inchange_culist.Count > 0 ? InWaveCombatSubState.Change : InWaveCombatSubState.Idle);
    }

    void StepChange()
    {
        // True only in the first step, as the time is added below; otherwise the reserves would be
        // created anew each step.
        if (inwavecombat_substate_time.Steps == 0)
        {
            foreach (var change in inchange_culist)
                CreateCharacter(change.backupinfo, change.teamid, change.leader.posidx);
        }

        if (!SubStateHasOutlasted(ChangeSeconds))
            return;
        // Entries left here would send the next Death back to Change and create the same reserves
        // again.
        inchange_culist.Clear();
        Enter(InWaveCombatSubState.Idle);
    }

    /// <summary>
    /// A fighter missing from the total list is only logged; its team and slot stay untouched.
    /// </summary>
    void ClearCombatUnit(CombatUnit cu)
    {
        if (!cus_total.Remove(cu))
        {
            Log.Error(string.Format("{0}-{1} clear fail", cu.teamidx, cu.posidx));
            return;
        }

        cu.theTeam.unitlist.Remove(cu);
        cu.Slot.DestroyChildren();
    }

    /// <summary>
    /// The queue and the fighters' own queued state are dropped together, since a fighter still
    /// marked as queued would not line up again.
    /// </summary>
    void CancelTurns()
    {
        waitActionCuList.Clear();
        ui.ResetCommandUIPart();
        foreach (var cu in cus_total)
            cu.ResetToIdle();
    }

    /// <summary>A bench member who is to take the slot of the fallen <paramref name="leader"/>.</summary>
    sealed record ReservingPCChange(CombatUnit leader, PartyCharacterStatus backupinfo, int teamid);
}
