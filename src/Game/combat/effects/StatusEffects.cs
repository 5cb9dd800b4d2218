using System.Globalization;

namespace Lanternwake.Game;

/// <summary>A buff or debuff: the row's parameters are "attribute, amount", and the option's v1 adds to the amount.</summary>
public sealed class SimpleMods : CombatEffect
{
    readonly CharacterStatusModifiers modifiers = new();

    protected override bool TryReadParameters(string procparams)
    {
        if (procparams.Split(',', StringSplitOptions.TrimEntries) is not [var name, var text, ..]
            || !int.TryParse(text, CultureInfo.InvariantCulture, out var amount))
        {
            return false;
        }

        modifiers.AddValue(MemberOrNone<AttName>(name), amount + Option.v1);
        return true;
    }

    protected override void Apply(CombatUnit target)
    {
        if (!target.AddCombatEffectDurationOnRestrict(modifiers, Option, Row))
            ShowMiss(target);
        ShowHit(target);
    }
}

/// <summary>Tries to put the target into an abnormal state. A failure shows nothing.</summary>
public abstract class AbnormalStateEffect(AttName state) : CombatEffect
{
    protected abstract void Inflict(CombatUnit target, CharacterStatusModifiers modifiers);

    protected override void Apply(CombatUnit target)
    {
        // Unlike a hit roll, an equal roll succeeds: a chance of 0 works one time in a hundred.
        if (Option.chance < caster.rand.Next(100))
            return;
        ShowHit(target);
        Inflict(target, new CharacterStatusModifiers { keyValues = { [state] = 1 } });
    }
}

/// <summary>The target's gauge stands still, and every attack hits it.</summary>
public sealed class StunBind() : AbnormalStateEffect(AttName.AS_StundBind)
{
    protected override void Inflict(CombatUnit target, CharacterStatusModifiers modifiers) => target.AddStunBind(modifiers, Option, Row);
}

/// <summary>The target is left with its common attack.</summary>
public sealed class SealSkill() : AbnormalStateEffect(AttName.AS_SealSkill)
{
    protected override void Inflict(CombatUnit target, CharacterStatusModifiers modifiers) => target.AddSealSkill(modifiers, Option, Row);
}

/// <summary>The target's attacks miss more often.</summary>
public sealed class Blind() : AbnormalStateEffect(AttName.AS_Blind)
{
    protected override void Inflict(CombatUnit target, CharacterStatusModifiers modifiers) => target.AddBlind(modifiers, Option, Row);
}
