namespace Lanternwake.Records;

/// <summary>The elements of skills, resistances and tags.</summary>
public enum ElementalType
{
    None = 0,
    Fire = 1,
    Ice = 2,
    Electric = 3,
    Earth = 4,
    Wind = 5,
    Light = 6,
    Dark = 7,
    Max = 8,
}

/// <summary>Which attack and defence stats a hit uses.</summary>
public enum DamageCreatorType
{
    Physical = 0,
    Magical = 1,
}

/// <summary>Whom one option of a skill reaches. The member names are also caption keys.</summary>
public enum CombatTargetType
{
    None = 0,
    Enemy_1 = 1,
    Enemy_All = 2,
    Self = 3,
    Army_1 = 4,
    Army_All = 5,
}

/// <summary>The troubles of an ally that automatic play attends to first.</summary>
public enum NeedEmergencyType
{
    None = 0,
    Heal = 1,
    Dispell_StunBind = 2,
    Dispell_SealSkill = 3,
    Dispell_Blind = 4,
}

/// <summary>The rank of a monster. Everything above a minion is a boss.</summary>
public enum MonsterType
{
    None = 0,
    Minion = 1,
    ConquestBoss = 2,
    FieldBoss = 3,
    ImmortalBoss = 4,
}

/// <summary>The kind of a skill that a monster owns.</summary>
public enum OwnSkillCategory
{
    None = 0,
    CommonAttacks = 1,
    ActiveRegularSkills = 2,
    ActiveSuperSkills = 3,
}

/// <summary>When a monster's tactic fires: on a turn, at or below an HP percentage, or after a total of damage.</summary>
public enum TacticCondition
{
    None = 0,
    CertainTurn = 1,
    HPBelow = 2,
    DMGAccMorethan = 3,
}
