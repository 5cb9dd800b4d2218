namespace Lanternwake.Game;

/// <summary>A timed effect in one of a fighter's slots. Each one that is started is ended exactly once.</summary>
public interface ICombatEffectDuration
{
    /// <summary>The modifiers that the effect adds; shared between targets and never changed.</summary>
    CharacterStatusModifiers csm { get; }

    string GetDurationIconName();

    /// <summary>One idle step. True when the effect has run out and ended.</summary>
    bool Update(CombatUnit cu);

    void Start(CombatUnit cu);

    void End(CombatUnit cu);
}

/// <summary>Adds modifiers to a fighter for the option's duration, with an icon on its bar that blinks towards the end.</summary>
public abstract class CombatEffectDuration(
    CharacterStatusModifiers modifiers, DT_Skills.SkillOptionData sodata, DT_SkillComponents.CombatEffect cedata) : ICombatEffectDuration
{
    const string IconFolder = "sprites/cedurationicon/";
    const float WarningSeconds = 2;
    const float BlinkSeconds = 0.5f;

    readonly float timeout = sodata.duration;

    // Counted in steps, so that an effect of 3 s ends on its thirtieth step, whether it is new or has replaced another.
    StepCount estime;

    UI_CombatEffectDurationIcon? iconui;
    bool bFade;
    Tween? dtobj;

    public CharacterStatusModifiers csm => modifiers;

    public string GetDurationIconName() =>
        cedata.durationicon.Contains(IconFolder) ? cedata.durationicon : IconFolder + cedata.durationicon;

    public void Start(CombatUnit cu)
    {
        cu.TEMP_MODS.Add(csm);
        iconui = cu.cuui?.CreateCombatEffectDurationIcon(GetDurationIconName());
    }

    public bool Update(CombatUnit cu)
    {
        estime.Add(Time.FixedStep);

        // Tables write seconds in tenths, which single precision holds only nearly: 4.3 s less 2 s is just over 2.3 s.
        if (!bFade && estime.HasReached(timeout - WarningSeconds))
        {
            dtobj = iconui?.iconimage.TweenColor(Color.White.WithAlpha(0), BlinkSeconds)
                .SetEase(Ease.Linear)
                .SetLoops(Tween.Endless, LoopKind.Yoyo);
            bFade = true;
        }

        if (!estime.HasReached(timeout))
            return false;
        End(cu);
        return true;
    }

    public void End(CombatUnit cu)
    {
        dtobj?.Kill();
        iconui?.Node.Destroy();
        iconui = null;
        foreach (var (attribute, amount) in csm.keyValues)
            cu.TEMP_MODS.RemoveValue(attribute, amount);
    }
}

/// <summary>A stun, a seal or blindness.</summary>
public sealed class AbnormalStateDuration(
    CharacterStatusModifiers modifiers, DT_Skills.SkillOptionData sodata, DT_SkillComponents.CombatEffect cedata)
    : CombatEffectDuration(modifiers, sodata, cedata);

/// <summary>A buff or a debuff.</summary>
public sealed class RegularCombatEffectDuration(
    CharacterStatusModifiers modifiers, DT_Skills.SkillOptionData sodata, DT_SkillComponents.CombatEffect cedata)
    : CombatEffectDuration(modifiers, sodata, cedata)
{
    /// <summary>Whether, in an attribute that they share, this effect goes at least as far as the running one, the same way.</summary>
    public bool IsCanReplace(ICombatEffectDuration running) => csm.keyValues.Any(entry =>
        running.csm.keyValues.TryGetValue(entry.Key, out var old) && (old >= 0 ? entry.Value >= old : entry.Value <= old));
}
