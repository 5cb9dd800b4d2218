using static Lanternwake.Records.AciveSkillSlot;

namespace Lanternwake.Game;

// Which skill a fighter uses when its turn comes: the player's command, or the rules of automatic play.
public sealed partial class CombatUnit
{
    ActiveSkillStatus? wantsk;
    SuperActiveSkillStatus? wantsuper;
    bool bActionSuperSkill;

    /// <summary>The super skill, if its gauge allows it.</summary>
    SuperActiveSkillStatus? ReadySuper => GetSuperSkillStatus() is { IsReady: true } super ? super : null;

    bool IsSuperAllowedByRule => theExecutor.AutoSuperUseType switch
    {
        AutoSuperUseType.NoUse => false,
        AutoSuperUseType.OnlyLastWave => theExecutor.IsLastWave,
        _ => true,
    };

    /// <summary>Starts the skill of this turn; none when the fighter cannot act. A command holds even if a seal has landed since.</summary>
    public SkillProcessor? DecisionAction()
    {
        if (IsStunBind)
        {
            ResetToIdle();
            return null;
        }

        if (wantsuper is not null)
            return Use(wantsuper);
        if (wantsk is not null)
            return Use(wantsk);
        bActionSuperSkill = false;
        if (IsSealSkill)
            return UseCommonAttack();
        return IsCharacter ? DecideAsCharacter() : DecideAsMonster();
    }

    /// <summary>Whether a stun or a seal rules a command out.</summary>
    public bool IsBarredFrom(HaveIdx slot) => IsStunBind || (IsSealSkill && slot != HaveIdx.CommonAttack);

    /// <summary>Takes the player's command and gets in line. False, with nothing changed, when the command is not possible now.</summary>
    public bool TryManualDecisionSkill(HaveIdx haveskillorder)
    {
        var awaitsCommand = bAlive && teamidx == ATBGameExecutor.TeamID_Player && !doActionOrReserved && bFullAGPOK && !theExecutor.bAuto;
        if (!awaitsCommand || IsBarredFrom(haveskillorder))
            return false;

        if (haveskillorder == HaveIdx.SuperSkill1 && ReadySuper is { } super)
            wantsuper = super;
        else if (GetActiveSkillStatus(haveskillorder) is { IsReady: true } skill)
            wantsk = skill;
        else
            return false;

        GetInLine();
        doActionOrReserved_Manual = true;
        return true;
    }

    /// <summary>Help comes first; a skill that is meant for an emergency is kept until there is one.</summary>
    SkillProcessor? DecideAsCharacter()
    {
        if (IsSuperAllowedByRule && ReadySuper is { } super && (SolvesAnEmergency(super) || IsOrdinary(super)))
            return Use(super);

        var candidates = activeSkillList.FindAll(skill => skill.IsReady && skill.haveidx != HaveIdx.CommonAttack);
        var chosen = candidates.Find(SolvesAnEmergency) ?? candidates.OrderBy(_ => rand.Next()).ToList().Find(IsOrdinary);
        return chosen is null ? UseCommonAttack() : Use(chosen);
    }

    SkillProcessor? UseCommonAttack() => Use(GetActiveSkillStatus(HaveIdx.CommonAttack));

    SkillProcessor? Use(ActiveSkillStatus? skill) => skill?.Start(theExecutor, this);

    SkillProcessor? Use(SuperActiveSkillStatus super)
    {
        bActionSuperSkill = true;
        return super.Start(theExecutor, this);
    }
}
