using static Lanternwake.Records.DamageCreatorType;

namespace Lanternwake.Game;

/// <summary>
/// A hit, in the element that the row's parameter names. A plain one has the rate v1. One with a condition has v3 when the
/// target meets it at that moment and v2 otherwise; v1 is then the threshold, if the condition has one.
/// </summary>
public abstract class DamageEffect(DamageCreatorType kind, Func<CombatUnit, int, bool>? condition = null) : CombatEffect
{
    ElementalType element;

    protected static bool IsAfflicted(CombatUnit target, int _) => target.HasAbnormalState;

    protected static bool IsWeakened(CombatUnit target, int _) => target.HasDebuffs;

    protected static bool HasAtLeast(CombatUnit target, int percent) => target.HPPercent >= percent;

    protected static bool HasAtMost(CombatUnit target, int percent) => target.HPPercent <= percent;

    protected override bool TryReadParameters(string procparams)
    {
        element = MemberOrNone<ElementalType>(procparams);
        return true;
    }

    protected override void Apply(CombatUnit target)
    {
        if (!caster.ChanceDamageHit(kind, target, Option.chance))
        {
            ShowMiss(target);
            return;
        }

        ShowHit(target);
        var rate = condition is null ? Option.v1 : condition(target, Option.v1) ? Option.v3 : Option.v2;
        var damage = kind == Physical ? caster.CalcPDMG(rate, element, target) : caster.CalcMDMG(rate, element, target);
        var isCritical = caster.TryCriticalDMG(kind, 0, ref damage);
        target.TakeInstantDamage(isCritical, damage, element, kind);
    }
}

public sealed class PDMG() : DamageEffect(Physical);

public sealed class PDMG_AS() : DamageEffect(Physical, IsAfflicted);

public sealed class PDMG_Debuff() : DamageEffect(Physical, IsWeakened);

public sealed class PDMG_HPOver() : DamageEffect(Physical, HasAtLeast);

public sealed class PDMG_HPUnder() : DamageEffect(Physical, HasAtMost);

public sealed class MDMG() : DamageEffect(Magical);

public sealed class MDMG_AS() : DamageEffect(Magical, IsAfflicted);

public sealed class MDMG_Debuff() : DamageEffect(Magical, IsWeakened);

public sealed class MDMG_HPOver() : DamageEffect(Magical, HasAtLeast);

public sealed class MDMG_HPUnder() : DamageEffect(Magical, HasAtMost);
