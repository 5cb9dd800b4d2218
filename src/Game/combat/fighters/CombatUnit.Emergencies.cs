namespace Lanternwake.Game;

// Allies who are hurt, stunned, sealed or blinded, and the skill options that help them.
public sealed partial class CombatUnit
{
    /// <summary>The weakest ally in the first emergency that the option solves and that anyone is in; or none.</summary>
    public CombatUnit? FindSingleArmyTarget(DT_Skills.SkillOptionData sod) => EmergenciesSolvedBy(sod)
        .Select(emergency => AlliesIn(emergency).MinBy(ally => ally.hp_cur))
        .FirstOrDefault(ally => ally is not null);

    bool IsIn(NeedEmergencyType emergency) => emergency switch
    {
        NeedEmergencyType.Heal => HPCURRate < CommonConstraints.combat_heal_detection_hpcond,
        NeedEmergencyType.Dispell_StunBind => IsStunBind,
        NeedEmergencyType.Dispell_SealSkill => IsSealSkill,
        NeedEmergencyType.Dispell_Blind => IsBlind,
        _ => false,
    };

    IEnumerable<CombatUnit> AlliesIn(NeedEmergencyType emergency) => theTeam.unitlist.Where(ally => ally.IsIn(emergency));

    /// <summary>What the emergency table lists for the option's effect class, in table order.</summary>
    IEnumerable<NeedEmergencyType> EmergenciesSolvedBy(DT_Skills.SkillOptionData option) =>
        T_SkillComponents.FindEffect(option.cename) is { } effect
            ? T_SkillComponents.emergencysolvecelist.Where(row => row.procclsname == effect.procclsname).Select(row => row.emergeType)
            : [];

    bool SolvesAnEmergency(SkillStatus skill) => skill.skilloptionlist.Exists(option => EmergenciesSolvedBy(option).Any(emergency =>
        option.targettype == CombatTargetType.Self ? IsIn(emergency) : AlliesIn(emergency).Any()));

    bool IsOrdinary(SkillStatus skill) => EmergenciesSolvedBy(skill.skilloptionlist[0]).FirstOrDefault() == NeedEmergencyType.None;
}
