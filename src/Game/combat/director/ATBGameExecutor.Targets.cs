namespace Lanternwake.Game;

// Whom a skill reaches, and the marks that the player sets by tapping. Each chooser takes the acting side's team id.
public sealed partial class ATBGameExecutor
{
    /// <summary>The enemy strikes at random; the party strikes its mark, else minions before their boss.</summary>
    public CombatUnit? ChooseSingleTargetEnemy(int teamidx)
    {
        var candidates = ChooseAllTargetEnemy(teamidx);
        if (teamidx == TeamID_Monster)
            return PickAtRandom(candidates);
        if (Party.ta_enemy is { bAlive: true, teamidx: not TeamID_Player } marked)
            return marked;
        return candidates.Find(cu => cu.mobtype == MonsterType.Minion) ?? candidates.FirstOrDefault();
    }

    public CombatUnit? ChooseSingleTargetArmy(int teamidx) =>
        teamidx == TeamID_Player && Party.ta_army is { bAlive: true, teamidx: TeamID_Player } marked
            ? marked
            : PickAtRandom(ChooseAllTargetArmy(teamidx));

    public List<CombatUnit> ChooseAllTargetEnemy(int teamidx) => (teamidx == TeamID_Player ? Enemies : Party).Living();

    public List<CombatUnit> ChooseAllTargetArmy(int teamidx) => GetTeam(teamidx).Living();

    /// <summary>Marks the tapped fighter as its side's target, or takes the mark away when it has it already.</summary>
    public void OnEventCombatUnitSelect(EventCombatUnitSelect e)
    {
        var side = GetTeam(e.teamidx).unitlist;
        if (side.Find(cu => cu.bAlive && cu.posidx == e.posidx) is not { } tapped)
            return;
        ref var mark = ref e.teamidx == TeamID_Player ? ref Party.ta_army : ref Party.ta_enemy;
        mark = mark == tapped ? null : tapped;
        foreach (var cu in side)
            cu.cuui?.ShowSelectionMark(cu == mark);
    }

    CombatUnit? PickAtRandom(List<CombatUnit> candidates) => candidates.Count == 0 ? null : candidates[rand.Next(candidates.Count)];
}
