namespace Lanternwake.Game;

/// <summary>One fighter of a battle: a character of either party, or a monster. This part holds who it is and what it has.</summary>
public sealed partial class CombatUnit
{
    public readonly UnitType unitType;
    public readonly CombatTeam theTeam;
    public readonly int teamidx;

    /// <summary>The battle's n-th fighter has the index n.</summary>
    public readonly int cuobjidx;

    public readonly CombatUnitPrimeStatBase primestat = new();
    public readonly CharacterStatusModifiers persistent_modifiers = new();

    /// <summary>The regular skills, the common attack among them, in the order of the setup.</summary>
    public readonly List<ActiveSkillStatus> activeSkillList = [];

    /// <summary>Only the first is ever used.</summary>
    public readonly List<SuperActiveSkillStatus> superSkillList = [];

    public MonsterType mobtype;
    public DT_MonsterClasses.BaseInfo? mcbaseinfo;
    public DT_Characters.CharacterBaseInfo? cbaseinfo;

    /// <summary>The slot, from 1.</summary>
    public int posidx;

    /// <summary>The id of the character or monster row.</summary>
    public int uidx;

    /// <summary>The record that the fighter was made from; shared, not copied.</summary>
    public CharacterStatus base_cs = new();

    public DT_Skills T_SkillsData = null!;

    /// <summary>The fighter's bar, until it falls.</summary>
    public UI_CombatUnitBar? cuui;

    readonly UI_Combat ui;
    readonly ATBGameExecutor theExecutor;

    /// <summary>The sum of what the running timed effects add.</summary>
    readonly CharacterStatusModifiers temporary_modifiers = new();

    DT_SkillComponents T_SkillComponents = null!;

    public CombatUnit(UnitType unitType, Node slot, string gname, int cuobjidx, int teamidx, UI_Combat ui, ATBGameExecutor theExecutor)
    {
        (this.unitType, Slot, this.gname, this.cuobjidx, this.teamidx) = (unitType, slot, gname, cuobjidx, teamidx);
        (this.ui, this.theExecutor, theTeam) = (ui, theExecutor, theExecutor.GetTeam(teamidx));
        model = CreateModel();
    }

    public enum UnitType { Monster, PlayerCharacter }

    public bool bAlive { get; private set; } = true;

    public bool IsCharacter => unitType == UnitType.PlayerCharacter;

    public int hp_cur
    {
        get => primestat.HP_Cur;
        set => primestat.HP_Cur = value;
    }

    public int hp_max
    {
        get => primestat.HP_Max;
        set => primestat.HP_Max = value;
    }

    public float HPCURRate => hp_max <= 0 ? 0 : (float)hp_cur / hp_max;

    /// <summary>
    /// The hit points left in percent, truncated; 0 when the maximum is not above 0. Counted in whole numbers, so that an exact
    /// percent stays exact: the ratio in single precision makes 53,000 of 100,000 count as 52, and in double 29,000 as 28.
    /// </summary>
    public int HPPercent => hp_max <= 0 ? 0 : (int)(hp_cur * 100L / hp_max);

    public CharacterStatusModifiers TEMP_MODS => temporary_modifiers;

    /// <summary>The random source of the fighter's side.</summary>
    public Random rand => theTeam.rand;

    public void InitStatus(CharacterStatus cs, DT_Skills T_Skills)
    {
        (base_cs, T_SkillsData, T_SkillComponents) = (cs, T_Skills, Tables.SkillComponents);
        AGP = cs.SAP;
        activeSkillList.AddRange(cs.regular_skills.Select(slot => new ActiveSkillStatus(slot, T_Skills)).Where(skill => skill.IsValid));
        superSkillList.AddRange(cs.super_skills.Select(slot => new SuperActiveSkillStatus(slot, T_Skills)).Where(skill => skill.IsValid));
        persistent_modifiers.Add(cs.persistent_modifiers);
        (hp_max, hp_cur) = (cs.HP, cs.HP_Cur);

        // The skill's own ratio stays 0 until the first charge, even when the gauge starts full.
        if (GetSuperSkillStatus() is { } super)
            (uag_cur, uag_max) = ((int)cs.uag, super.skillbaseinfo.needpoint);
    }

    public SuperActiveSkillStatus? GetSuperSkillStatus() => superSkillList.Count > 0 ? superSkillList[0] : null;

    public ActiveSkillStatus? GetActiveSkillStatus(AciveSkillSlot.HaveIdx so) => activeSkillList.Find(skill => skill.haveidx == so);

    /// <summary>No percentage rate falls below the tunable minimum.</summary>
    static int Floored(int rate) => Math.Max(rate, CommonConstraints.combat_dmgmod_rate_min);

    int Lasting(AttName attribute) => persistent_modifiers.GetValue(attribute);

    int Timed(AttName attribute) => temporary_modifiers.GetValue(attribute);

    int Total(AttName attribute) => Lasting(attribute) + Timed(attribute);
}
