using static Lanternwake.Records.CombatEffectDurationSlotType;

namespace Lanternwake.Game;

// The slots of the fighter's timed effects.
public sealed partial class CombatUnit
{
    /// <summary>The running effects that take no slot, oldest first. They never replace one another, so their modifiers add up.</summary>
    readonly List<ICombatEffectDuration> ongoing_ce_norestrict_list = new(20);

    /// <summary>The running effect of each slot that has one.</summary>
    readonly OrderedDictionary<CombatEffectDurationSlotType, ICombatEffectDuration> ongoing_ce_rule_list = [];

    public bool IsStunBind => Timed(AttName.AS_StundBind) > 0;
    public bool IsSealSkill => Timed(AttName.AS_SealSkill) > 0;
    public bool IsBlind => Timed(AttName.AS_Blind) > 0;
    public bool HasAbnormalState => ongoing_ce_rule_list.Keys.Any(slot => slot.IsAbnormalState());
    public bool HasDebuffs => ongoing_ce_rule_list.Keys.Any(slot => slot.IsDebuff());

    /// <summary>
    /// Offers a buff or debuff to the slot that its row names. False when a stronger one is running there. An effect that takes no
    /// slot is always taken, beside whatever runs already.
    /// </summary>
    public bool AddCombatEffectDurationOnRestrict(
        CharacterStatusModifiers csm, DT_Skills.SkillOptionData sodata, DT_SkillComponents.CombatEffect cedata)
    {
        var effect = new RegularCombatEffectDuration(csm, sodata, cedata);
        if (cedata.durslot == NoRestrict)
        {
            ongoing_ce_norestrict_list.Add(effect);
            effect.Start(this);
            return true;
        }

        if (ongoing_ce_rule_list.TryGetValue(cedata.durslot, out var running) && !effect.IsCanReplace(running))
            return false;
        PutIntoSlot(cedata.durslot, effect);
        return true;
    }

    public void AddStunBind(CharacterStatusModifiers csm, DT_Skills.SkillOptionData sodata, DT_SkillComponents.CombatEffect cedata) =>
        addAbnormalStateDuration(AbnormalState_StunBind, csm, sodata, cedata);

    public void AddSealSkill(CharacterStatusModifiers csm, DT_Skills.SkillOptionData sodata, DT_SkillComponents.CombatEffect cedata) =>
        addAbnormalStateDuration(AbnormalState_SealSkill, csm, sodata, cedata);

    public void AddBlind(CharacterStatusModifiers csm, DT_Skills.SkillOptionData sodata, DT_SkillComponents.CombatEffect cedata) =>
        addAbnormalStateDuration(AbnormalState_Blind, csm, sodata, cedata);

    public void RemoveStunBind() => EmptySlot(AbnormalState_StunBind);

    public void RemoveSealSkill() => EmptySlot(AbnormalState_SealSkill);

    public void RemoveBlind() => EmptySlot(AbnormalState_Blind);

    /// <summary>Abnormal states are no debuffs, and stay.</summary>
    public bool RemoveAllDebuffs()
    {
        foreach (var slot in ongoing_ce_rule_list.Keys.Where(slot => slot.IsDebuff()).ToList())
            EmptySlot(slot);
        return true;
    }

    /// <summary>An abnormal state always replaces the running one, even a longer one.</summary>
    void addAbnormalStateDuration(
        CombatEffectDurationSlotType slot,
        CharacterStatusModifiers csm,
        DT_Skills.SkillOptionData sodata,
        DT_SkillComponents.CombatEffect cedata) => PutIntoSlot(slot, new AbnormalStateDuration(csm, sodata, cedata));

    void PutIntoSlot(CombatEffectDurationSlotType slot, ICombatEffectDuration effect)
    {
        EmptySlot(slot);
        ongoing_ce_rule_list[slot] = effect;
        effect.Start(this);
    }

    void EmptySlot(CombatEffectDurationSlotType slot)
    {
        if (ongoing_ce_rule_list.Remove(slot, out var running))
            running.End(this);
    }

    /// <summary>The effects without a slot run down first, then those of the slots; each list from its last entry to its first.</summary>
    void updateCombatEffectDurations()
    {
        for (var i = ongoing_ce_norestrict_list.Count - 1; i >= 0; i--)
        {
            if (ongoing_ce_norestrict_list[i].Update(this))
                ongoing_ce_norestrict_list.RemoveAt(i);
        }

        for (var i = ongoing_ce_rule_list.Count - 1; i >= 0; i--)
        {
            if (ongoing_ce_rule_list.GetAt(i).Value.Update(this))
                ongoing_ce_rule_list.RemoveAt(i);
        }
    }

    void removeCombatEffectDurations()
    {
        for (var i = ongoing_ce_norestrict_list.Count - 1; i >= 0; i--)
            ongoing_ce_norestrict_list[i].End(this);
        ongoing_ce_norestrict_list.Clear();
        foreach (var effect in ongoing_ce_rule_list.Values)
            effect.End(this);
        ongoing_ce_rule_list.Clear();
    }
}
