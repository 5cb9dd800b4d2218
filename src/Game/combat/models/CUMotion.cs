namespace Lanternwake.Game;

/// <summary>Motions that every model has; the graphics table names each by its member's name.</summary>
public enum CUMotion
{
    None = 0,
    CombatIdle = 1,
    Hit = 2,
    Death = 3,
    Win = 4,
    Skill1 = 5,
    Skill2 = 6,
    Skill3 = 7,
    SuperSkill1 = 8,
}
