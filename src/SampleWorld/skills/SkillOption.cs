using System.Globalization;
using Slot = Lanternwake.Records.CombatEffectDurationSlotType;

namespace Lanternwake.SampleWorld;

/// <summary>One thing that a skill does: a combat effect, its targets, and its figures at each skill level.</summary>
/// <param name="Target">Who is affected.</param>
/// <param name="Effect">The effect row, given the skill's element.</param>
/// <param name="Figures">An option row with the figures of a skill level filled in.</param>
internal sealed record SkillOption(
    CombatTargetType Target,
    Func<ElementalType, DT_SkillComponents.CombatEffect> Effect,
    Func<int, DT_Skills.SkillOptionData> Figures)
{
    public const CombatTargetType Foe = CombatTargetType.Enemy_1;
    public const CombatTargetType Foes = CombatTargetType.Enemy_All;
    public const CombatTargetType Self = CombatTargetType.Self;
    public const CombatTargetType Ally = CombatTargetType.Army_1;
    public const CombatTargetType Allies = CombatTargetType.Army_All;

    private const int Certain = 100;

    // Durations are battle seconds, which stand still during actions: a turn comes about every three of them.
    private const float StunSeconds = 3;
    private const float AilmentSeconds = 6;
    private const float ModifierSeconds = 9;

    // Long enough that the skill's next use comes while the last one runs, so that uses add up.
    private const float StackingSeconds = 12;

    public static SkillOption Physical(CombatTargetType target, int rate) => Damage("PDMG", target, rate);

    public static SkillOption Magical(CombatTargetType target, int rate) => Damage("MDMG", target, rate);

    /// <summary>Damage of a conditional kind, such as "PDMG_AS": <paramref name="bonusRate"/> applies when its condition holds.</summary>
    public static SkillOption Conditional(string kind, CombatTargetType target, int rate, int bonusRate, int hpPercent = 0) => new(
        target,
        element => DamageRow(kind, element),
        level => new()
        {
            chance = Certain,
            v1 = hpPercent,
            v2 = Curves.SkillDamage(rate, level),
            v3 = Curves.SkillDamage(bonusRate, level),
        });

    public static SkillOption Heal(CombatTargetType target, int amount) => new(
        target,
        _ => Row("InstantHeal", "vfx/status/heal"),
        level => new() { chance = Certain, v1 = Curves.SkillHealing(amount, level) });

    /// <summary>The effect reads the points from its own row; the option repeats them for the description.</summary>
    public static SkillOption Charge(CombatTargetType target, int points) => new(
        target,
        _ => Row("ChargeSG", "vfx/status/charge", $"ChargeSG_{points}", points.ToString(CultureInfo.InvariantCulture)),
        _ => new() { chance = Certain, v1 = points });

    /// <summary>One of "RemStun", "RemSeal", "RemBlind" and "RemAllDebuffs".</summary>
    public static SkillOption Cure(string kind, CombatTargetType target) =>
        new(target, _ => Row(kind, "vfx/status/cleanse"), _ => new() { chance = Certain });

    public static SkillOption Stun(CombatTargetType target, int chance) =>
        Ailment("StunBind", Slot.AbnormalState_StunBind, "vfx/status/stun", target, chance, StunSeconds);

    public static SkillOption Seal(CombatTargetType target, int chance) =>
        Ailment("SealSkill", Slot.AbnormalState_SealSkill, "vfx/status/seal", target, chance, AilmentSeconds);

    public static SkillOption Blind(CombatTargetType target, int chance) =>
        Ailment("Blind", Slot.AbnormalState_Blind, "vfx/status/blind", target, chance, AilmentSeconds);

    /// <summary>A timed buff or debuff. The effect reads the signed amount in v1; the description shows its size from v2.</summary>
    public static SkillOption Status(Slot slot, CombatTargetType target, int percent)
    {
        var (attribute, sign, vfx) = Describe(slot);
        return new(
            target,
            _ => Timed(Row("SimpleMods", vfx, slot.ToString(), $"{attribute},0", $"effect_{slot}"), slot),
            level => new()
            {
                chance = Certain,
                duration = ModifierSeconds,
                v1 = sign * Curves.SkillModifier(percent, level),
                v2 = Curves.SkillModifier(percent, level),
            });
    }

    /// <summary>A timed bonus that takes no slot: it never replaces one that runs, and each use adds to those running.</summary>
    public static SkillOption Stacking(AttName attribute, CombatTargetType target, int percent)
    {
        string name = $"Stacking_{attribute}";
        return new(
            target,
            _ => Timed(Row("SimpleMods", "vfx/status/buff", name, $"{attribute},0", $"effect_{name}"), Slot.NoRestrict, name),
            level => new()
            {
                chance = Certain,
                duration = StackingSeconds,
                v1 = Curves.SkillModifier(percent, level),
                v2 = Curves.SkillModifier(percent, level),
            });
    }

    private static (AttName Attribute, int Sign, string Vfx) Describe(Slot slot)
    {
        const string Buff = "vfx/status/buff";
        const string Debuff = "vfx/status/debuff";
        const string Shield = "vfx/status/shield";
        const string DownSuffix = "_DN";
        string name = slot.ToString();
        return slot switch
        {
            Slot.PAPUP => (AttName.PAPR, 1, Buff),
            Slot.PAPDN => (AttName.PAPR, -1, Debuff),
            Slot.PDPUP => (AttName.PDPR, 1, Shield),
            Slot.PDPDN => (AttName.PDPR, -1, Debuff),
            Slot.MAPUP => (AttName.MAPR, 1, Buff),
            Slot.MAPDN => (AttName.MAPR, -1, Debuff),
            Slot.MDPUP => (AttName.MDPR, 1, Shield),
            Slot.MDPDN => (AttName.MDPR, -1, Debuff),
            Slot.AGIUP => (AttName.AGI, 1, Buff),
            Slot.AGIDN => (AttName.AGI, -1, Debuff),
            Slot.TakenDInc_WeakElement => (AttName.TakenDInc_WeakElement, 1, Debuff),

            // The elemental slots are named after their attributes.
            >= Slot.Physical_FirePR_DN => (Enum.Parse<AttName>(name[..^DownSuffix.Length]), -1, Debuff),
            _ => (Enum.Parse<AttName>(name), 1, Shield),
        };
    }

    private static SkillOption Damage(string kind, CombatTargetType target, int rate) =>
        new(target, element => DamageRow(kind, element), level => new() { chance = Certain, v1 = Curves.SkillDamage(rate, level) });

    /// <summary>A description cannot show the chance column, so v1 repeats it.</summary>
    private static SkillOption Ailment(string kind, Slot slot, string vfx, CombatTargetType target, int chance, float seconds) => new(
        target,
        _ => Timed(Row(kind, vfx, position: 1), slot),
        level => new() { chance = Curves.SkillChance(chance, level), v1 = Curves.SkillChance(chance, level), duration = seconds });

    private static DT_SkillComponents.CombatEffect DamageRow(string kind, ElementalType element) =>
        Row(kind, element.Vfx("hit"), $"{kind}_{element}", element.ToString(), position: 1);

    private static DT_SkillComponents.CombatEffect Row(
        string kind, string vfx, string? name = null, string parameters = "", string? caption = null, int position = 0) => new()
        {
            cename = name ?? kind,
            procclsname = kind,
            procparams = parameters,
            desc_cap = caption ?? $"effect_{kind}",
            hit_vfx = $"{vfx},0,{position}",
            repeat_vfx = "none",
            durationicon = "",
        };

    private static DT_SkillComponents.CombatEffect Timed(DT_SkillComponents.CombatEffect row, Slot slot, string? icon = null)
    {
        row.durslot = slot;
        row.durationicon = icon ?? slot.ToString();
        return row;
    }
}
