/*
 * Heals, charges the super gauge or ends timed effects. CombatEffect.Process reads the parameters
 * once, then calls Apply for each living target.
 */
using System.Globalization;

namespace Lanternwake.Game;

/// <summary>Heals about v1 hit points, rolled for each target.</summary>
public sealed class InstantHeal : CombatEffect
{
    protected override void Apply(CombatUnit target)
    {
        // Rolls 95 to 105 percent, so a v1 of 200 gives 190 to 210 before the caster's
        // GiveHeal_CR; TakeHealing then applies the target's RecvHeal_CR and stops at hp_max.
        var amount = caster.CalcHeal(Option.v1);
        ShowHit(target);
        target.TakeHealing(amount);
    }
}

/// <summary>Charges the super gauge by the row's parameter.</summary>
public sealed class ChargeSG : CombatEffect
{
    int points;

    /// <summary>
    /// If the text is no integer, Process logs an error and charges nobody.
    /// </summary>
    protected override bool TryReadParameters(string procparams) => int.TryParse(procparams, CultureInfo.InvariantCulture, out points);

    protected override void Apply(CombatUnit target)
    {
        ShowHit(target);
        target.TryChargeUAG(points);
    }
}

/// <summary>Ends timed effects of the target.</summary>
public abstract class CureEffect(Action<CombatUnit> cure) : CombatEffect
{
    protected override void Apply(CombatUnit target)
    {
        // Played even when the target has nothing to cure.
        ShowHit(target);
        cure(target);
    }
}

public sealed class RemStun() : CureEffect(target => target.RemoveStunBind());

public sealed class RemSeal() : CureEffect(target => target.RemoveSealSkill());

public sealed class RemBlind() : CureEffect(target => target.RemoveBlind());

public sealed class RemAllDebuffs() : CureEffect(target => target.RemoveAllDebuffs());
