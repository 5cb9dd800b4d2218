namespace Lanternwake.Records;

/// <summary>A skill at a level.</summary>
public class SkillBaseInfo
{
    public int id;
    public int lv;
}

/// <summary>A skill that a fighter owns, with the slot that it fills.</summary>
public sealed class AciveSkillSlot : SkillBaseInfo
{
    public HaveIdx haveIdx;

    /// <summary>The common attack, the two class skills and the super skill.</summary>
    public enum HaveIdx
    {
        Noneed = 0,
        CommonAttack = 1,
        CASkill1 = 2,
        CASkill2 = 3,
        SuperSkill1 = 101,
    }
}
