/*
 * Tests a slot against fixed lists of enum members, so a slot that no list names gets false from
 * all three methods.
 */
using static Lanternwake.Records.CombatEffectDurationSlotType;

namespace Lanternwake.Records;

/// <summary>Sorts the slots of timed effects into abnormal states, buffs and debuffs.</summary>
public static class CombatEffectDurationSlotTypeUtil
{
    public static bool IsAbnormalState(this CombatEffectDurationSlotType slot) =>
        slot is AbnormalState_StunBind or AbnormalState_SealSkill or AbnormalState_Blind;

    /// <summary>
    /// The range compares numeric values, so a member numbered between its ends counts as a debuff
    /// without being named here.
    /// </summary>
    public static bool IsDebuff(this CombatEffectDurationSlotType slot) =>
        slot is PAPDN or PDPDN or MAPDN or MDPDN or AGIDN or TakenDInc_WeakElement or (>= Physical_FirePR_DN and <= Magical_DarkPR_DN);

    public static bool IsBuff(this CombatEffectDurationSlotType slot) =>
        slot is PAPUP or PDPUP or MAPUP or MDPUP or AGIUP or TakenDDec_Elemental or (>= TakenDDec_Fire and <= TakenDDec_Dark);
}
