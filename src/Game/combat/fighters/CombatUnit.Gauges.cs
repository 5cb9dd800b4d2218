namespace Lanternwake.Game;

// The action gauge, the super gauge, getting in line for a turn, and the two ends of an action.
public sealed partial class CombatUnit
{
    const int LeastAgility = 24;
    const float SuperLineSeconds = 3;

    /// <summary>Action gauge points. The gauge goes on filling past its threshold while the fighter waits.</summary>
    public int AGP;

    /// <summary>Super gauge points; there is no cap.</summary>
    public int uag_cur;

    int uag_max;
    int beuagecharge_endaction;

    /// <summary>Whether the fighter is in the action queue.</summary>
    public bool doActionOrReserved { get; private set; }

    /// <summary>Whether it is there by the player's command.</summary>
    public bool doActionOrReserved_Manual { get; private set; }

    public float AGPRate => (float)AGP / CommonConstraints.combat_need_ap_real;

    public bool bFullAGPOK => AGP >= CommonConstraints.combat_need_ap_real;

    /// <summary>The points that the super skill needs; 0 without one.</summary>
    public int UAGMAX => uag_max;

    public float UAGRate => uag_max <= 0 ? 0 : (float)uag_cur / uag_max;

    public void UpdateOnCombatIdle(float deltaTime)
    {
        if (!bAlive)
            return;
        foreach (var skill in activeSkillList)
            skill.CoolDown(deltaTime);
        updateCombatEffectDurations();
        if (IsStunBind)
            return;

        var agility = Math.Max(base_cs.Agi + base_cs.Agi * Timed(AttName.AGI) / 100, LeastAgility);
        AGP += (int)((double)deltaTime * agility * CommonConstraints.combat_ap_multi);
        if (doActionOrReserved)
            return;
        if (!bFullAGPOK)
            TryChargeUAG((int)(deltaTime * Lasting(AttName.UAG_Idle)));
        else if (teamidx == ATBGameExecutor.TeamID_Monster || theExecutor.bAuto)
            GetInLine();
        else
            AskForCommand();
    }

    /// <summary>Called by a skill processor as its action begins.</summary>
    public void StartAction(SkillProcessor sp)
    {
        var skill = sp.skillbaseinfo;
        if (IsCharacter && !sp.bPlaySuperCutscene)
            ui.AddSkillSpeakContext(Captions.Get(skill.name_cap), GetUIBarPos().Position);
        if (sp.bsuper)
            Talk_SuperSkill(SuperLineSeconds);
        if (IsCharacter && T_SkillComponents.FindTrailColor(skill.tag_element) is { } trail)
            model.cminfo.SetWTColor(trail.color);

        AGP -= CommonConstraints.combat_need_ap_real;
        beuagecharge_endaction = skill.uagcharge;
        if (bActionSuperSkill)
            (uag_cur, superSkillList[0].v) = (0, 0);
        ResetToIdle();
        URxMessage.Publish(new ShowFlipUnitActionOKEvent { owner = this, bShow = false });
    }

    public void EndAction()
    {
        TryChargeUAG(beuagecharge_endaction);
        beuagecharge_endaction = 0;
    }

    public void TryChargeUAG(int p)
    {
        if (p <= 0 || uag_max <= 0)
            return;
        uag_cur += p * Floored(100 + Total(AttName.UAG_CR)) / 100;
        superSkillList[0].v = UAGRate;
        ui.RefreshSuperSkillStatus(this);
    }

    /// <summary>The charge for a won wave, which is larger for the one who acted last.</summary>
    public void TryChargeUAGOnWaveFin(CombatUnit? finisher)
    {
        if (cbaseinfo is not null)
            TryChargeUAG(finisher == this ? cbaseinfo.uag_charge_wave_finisher : cbaseinfo.uag_charge_wave);
    }

    /// <summary>Forgets the fighter's place in line and its command.</summary>
    public void ResetToIdle()
    {
        doActionOrReserved = doActionOrReserved_Manual = bActionSuperSkill = false;
        (wantsk, wantsuper) = (null, null);
    }

    void GetInLine()
    {
        theExecutor.ReserveAction(this);
        doActionOrReserved = true;
    }

    void AskForCommand()
    {
        URxMessage.Publish(new ShowFlipUnitActionOKEvent { owner = this, bShow = true });
        URxMessage.Publish(new ShowActionButtonGroupEvent { owner = this });
    }
}
