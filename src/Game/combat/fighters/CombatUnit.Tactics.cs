/*
 * Chooses a monster's skill for its turn. Setup loads the tactic rows with their phases and sorts
 * the conditional rows; each decision then takes a ready super skill, else one drawn from the
 * deciding row's phase, else a random regular skill. Without setup there are no rows, so the
 * middle step yields nothing.
 */
using static Lanternwake.Records.DT_MonsterTactics;

namespace Lanternwake.Game;

// How a monster picks its skill. Monsters ignore cooldowns.
public sealed partial class CombatUnit
{
    readonly Dictionary<int, List<PhaseNodeData>> phaseskillpattern_dics = [];
    List<TacticInfo> tactics = [];
    List<TacticInfo> tactics_hpbelow = [];
    List<TacticInfo> tactics_dmgaccmorethan = [];

    /// <summary>Counts the turns on which the monster was neither sealed nor used its super skill.</summary>
    int TacticCurTurn;

    public void Monster_SetupTactics(QuestGameDataBase gameDataPreset, int tacticidx)
    {
        tactics = gameDataPreset.T_MonsterTactics.GetTactic(tacticidx) ?? [];
        foreach (var row in tactics)
        {
            if (gameDataPreset.T_MonsterTactics.GetPhase(row.phaseidx) is { } phase)
                phaseskillpattern_dics[row.phaseidx] = phase;
        }

        // Ascending, so the first row at or above the current percent is the tightest: of 30, 50
        // and 80, a monster at 42 gets 50.
        tactics_hpbelow = [.. tactics.Where(row => row.cond_type == TacticCondition.HPBelow).OrderBy(row => row.cond_value)];
        // Descending, so the first row not above the damage is the highest reached: of 5000 and
        // 1000, damage of 3000 gets 1000.
        tactics_dmgaccmorethan =
            [.. tactics.Where(row => row.cond_type == TacticCondition.DMGAccMorethan).OrderByDescending(row => row.cond_value)];
    }

    SkillProcessor? DecideAsMonster()
    {
        if (ReadySuper is { } super)
            return Use(super);
        // Raised before the rows are read, so the first counted turn matches a value of 1.
        TacticCurTurn++;
        return trySkillTactical() ?? (activeSkillList.Count == 0 ? null : Use(activeSkillList[rand.Next(activeSkillList.Count)]));
    }

    /// <summary>One row decides the turn: if its phase yields no skill, no other row is asked.</summary>
    SkillProcessor? trySkillTactical() =>
        DecidingTactic() is { } row
        && phaseskillpattern_dics.TryGetValue(row.phaseidx, out var phase)
        && ChoosePhaseNodeRand(phase, theExecutor.rand) is { } node
            ? Use(activeSkillList.Find(skill => skill.skillbaseinfo.skillidx == node.skillidx))
            : null;

    TacticInfo? DecidingTactic()
    {
        if (tactics.Find(row => row.cond_type == TacticCondition.CertainTurn && row.cond_value == TacticCurTurn) is { } turnRow)
            return turnRow;
        // This type goes by its team's accumulated damage; its HP rows are not asked even when no
        // damage row matches.
        if (mobtype == MonsterType.ImmortalBoss)
            return tactics_dmgaccmorethan.Find(row => row.cond_value <= theTeam.DMGTotal_Taked);
        return tactics_hpbelow.Find(row => row.cond_value >= HPPercent);
    }
}
