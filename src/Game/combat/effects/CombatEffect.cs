namespace Lanternwake.Game;

/// <summary>What one option of a skill does to its targets. The tables choose the kind by its class name.</summary>
public abstract class CombatEffect
{
    const string KindPrefix = "InGame.ATBGame.CombatEffects.";

    static readonly Dictionary<string, Func<CombatEffect>> kinds = new(
    [
        Kind<PDMG>(), Kind<PDMG_AS>(), Kind<PDMG_Debuff>(), Kind<PDMG_HPOver>(), Kind<PDMG_HPUnder>(),
        Kind<MDMG>(), Kind<MDMG_AS>(), Kind<MDMG_Debuff>(), Kind<MDMG_HPOver>(), Kind<MDMG_HPUnder>(),
        Kind<InstantHeal>(), Kind<ChargeSG>(), Kind<SimpleMods>(),
        Kind<StunBind>(), Kind<SealSkill>(), Kind<Blind>(),
        Kind<RemStun>(), Kind<RemSeal>(), Kind<RemBlind>(), Kind<RemAllDebuffs>(),
    ]);

    /// <summary>Filled by the skill processor before <see cref="Process"/>.</summary>
    public readonly List<CombatUnit> targets = [];

    protected CombatUnit caster = null!;

    ATBGameExecutor theExecutor = null!;
    List<Node> spawned = null!;

    protected DT_Skills.SkillOptionData Option { get; private set; } = null!;
    protected DT_SkillComponents.CombatEffect Row { get; private set; } = null!;

    /// <summary>An effect of the kind that a table names, or none.</summary>
    public static CombatEffect? Create(string procclsname, ATBGameExecutor director, CombatUnit caster)
    {
        var effect = kinds.GetValueOrDefault(KindPrefix + procclsname)?.Invoke();
        effect?.theExecutor = director;
        effect?.caster = caster;
        return effect;
    }

    /// <summary>Applies the effect to each target that is alive when its turn comes. The visual effects go into the list.</summary>
    public void Process(DT_Skills.SkillOptionData option, DT_SkillComponents.CombatEffect row, List<Node> nestedgolist)
    {
        (Option, Row, spawned) = (option, row, nestedgolist);
        if (!TryReadParameters(row.procparams))
        {
            Log.Error($"The effect \"{row.cename}\" is skipped: its parameters \"{row.procparams}\" do not read.");
            return;
        }

        foreach (var target in targets)
        {
            if (target.bAlive)
                Apply(target);
        }
    }

    /// <summary>The member that a text names or numbers; otherwise the enumeration's "none".</summary>
    protected static T MemberOrNone<T>(string text) where T : struct, Enum =>
        Enum.TryParse(text, out T member) && Enum.IsDefined(member) ? member : default;

    protected virtual bool TryReadParameters(string procparams) => true;

    protected abstract void Apply(CombatUnit target);

    protected void ShowHit(CombatUnit target)
    {
        if (target.PlayVFX(Row.hit_vfx) is { } effect)
            spawned.Add(effect);
    }

    protected void ShowMiss(CombatUnit target) => theExecutor.ui.AddMissReport(target.GetCenterPos().Position);

    static KeyValuePair<string, Func<CombatEffect>> Kind<T>() where T : CombatEffect, new() =>
        new(KindPrefix + typeof(T).Name, () => new T());
}
