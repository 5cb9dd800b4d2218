namespace Lanternwake.Records;

/// <summary>All that a battle needs to know of a fighter: its stats, lasting modifiers and skills.</summary>
public class CharacterStatus : CharacterStatusBase
{
    public CharacterStatusModifiers persistent_modifiers = new();
    public List<AciveSkillSlot> regular_skills = [];

    /// <summary>The battle uses only the first.</summary>
    public List<AciveSkillSlot> super_skills = [];

    /// <summary>Adds the eight stats and the damage multiplier.</summary>
    public void Add(CharacterStatusBase other)
    {
        HP += other.HP;
        PAtk += other.PAtk;
        MAtk += other.MAtk;
        PDef += other.PDef;
        MDef += other.MDef;
        Agi += other.Agi;
        Dex += other.Dex;
        Luck += other.Luck;
        DBaseMult += other.DBaseMult;
    }

    /// <summary>Adds <paramref name="rate"/> percent of the hit points, attacks and defences, each truncated.</summary>
    public void AddRate(CharacterStatusBase other, int rate)
    {
        var share = rate / 100.0;
        HP += (int)(share * other.HP);
        PAtk += (int)(share * other.PAtk);
        MAtk += (int)(share * other.MAtk);
        PDef += (int)(share * other.PDef);
        MDef += (int)(share * other.MDef);
    }
}
