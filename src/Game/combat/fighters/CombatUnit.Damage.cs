namespace Lanternwake.Game;

// Hits, damage and healing. The order of the integer operations and of the draws decides the results: do not rearrange them.
public sealed partial class CombatUnit
{
    const int DefencePercent = 180;
    const int CriticalPercent = 200;
    const int LeastHealPercent = 95;
    const int MostHealPercent = 105;
    const float HurtLineSeconds = 2;

    /// <summary>A stunned target is hit without a roll. The kind of the attack makes no difference.</summary>
    public bool ChanceDamageHit(DamageCreatorType atktype, CombatUnit target, int basechance) =>
        target.IsStunBind || rand.Next(100) < basechance - (IsBlind ? CommonConstraints.combat_blind_acc_decrate : 0);

    public int CalcPDMG(int dmgrate, ElementalType et, CombatUnit target) =>
        CalcDamage(DamageCreatorType.Physical, base_cs.PAtk, AttName.PAPR, dmgrate, et, target);

    public int CalcMDMG(int dmgrate, ElementalType et, CombatUnit target) =>
        CalcDamage(DamageCreatorType.Magical, base_cs.MAtk, AttName.MAPR, dmgrate, et, target);

    public int CalcDP(DamageCreatorType dctype) => dctype switch
    {
        DamageCreatorType.Physical => base_cs.PDef * Floored(100 + Total(AttName.PDPR)) / 100 * DefencePercent / 100,
        DamageCreatorType.Magical => base_cs.MDef * Floored(100 + Total(AttName.MDPR)) / 100 * DefencePercent / 100,
        _ => 0,
    };

    /// <summary>The chance in percent is the square root of dexterity, or for magic of luck.</summary>
    public bool TryCriticalDMG(DamageCreatorType attype, int preventv, ref int dmg)
    {
        var stat = attype == DamageCreatorType.Magical ? base_cs.Luck : base_cs.Dex;
        if (rand.Next(100) >= (int)Math.Sqrt(Math.Max(stat - preventv, 0)))
            return false;
        dmg = dmg * CriticalPercent / 100;
        return true;
    }

    public int CalcHeal(int v1)
    {
        var rolled = v1 * rand.Next(LeastHealPercent, MostHealPercent + 1) / 100;
        return Math.Max((100 + Total(AttName.GiveHeal_CR)) * rolled / 100, 0);
    }

    /// <summary>Takes a hit, less resistances and reductions. True when the fighter fell by it.</summary>
    public bool TakeInstantDamage(bool bCritical, int dmg, ElementalType etype, DamageCreatorType dctype)
    {
        if (!bAlive)
            return false;
        var elementRate = Floored(100 - Total(EnumMapping.GetElementalResAttname(etype)));
        var damage = Reduce(dmg, elementRate, etype, dctype);
        var result = elementRate switch { > 100 => DamageResType.Weak, 100 => DamageResType.Normal, _ => DamageResType.Guard };
        ui.AddDamageReport(damage, dctype, bCritical, result, GetCenterPos().Position);
        Flinch(bCritical);

        var counted = mobtype == MonsterType.ImmortalBoss ? damage : LoseHitPoints(damage);
        theTeam.DMGTotal_Taked += counted;

        // Only the arena's score counts what goes beyond the last hit point.
        if (teamidx == ATBGameExecutor.TeamID_Monster)
            theExecutor.AddMainScore(theExecutor.bBattleArena ? damage : counted);
        return !bAlive;
    }

    /// <summary>The full amount is shown, and scores in the arena, even where less was missing.</summary>
    public bool TakeHealing(int heal)
    {
        if (!bAlive)
            return false;
        var amount = Math.Max(heal * Floored(100 + Total(AttName.RecvHeal_CR)) / 100, 0);
        hp_cur = Math.Min(hp_cur + amount, hp_max);
        ui.AddHealReport(amount, GetCenterPos().Position);
        if (theExecutor.bBattleArena && teamidx == ATBGameExecutor.TeamID_Player)
            theExecutor.AddMainScore(amount);
        return true;
    }

    int CalcDamage(DamageCreatorType kind, int attack, AttName attackRate, int dmgrate, ElementalType et, CombatUnit target)
    {
        var power = attack * base_cs.DBaseMult / 100;
        power = power * dmgrate / 100;
        power = power * Floored(100 + Total(attackRate) + Timed(EnumMapping.GetElementalAttackPowerRateAttname(et, kind))) / 100;
        power = power * Floored(100 + Total(EnumMapping.GetElementalDmgRateAttName(et))) / 100;
        var damage = power + (int)base_cs.iam - target.CalcDP(kind);
        return base_cs.ada >= damage
            ? rand.Next((int)base_cs.admi, (int)base_cs.adma + 1)
            : rand.Next((int)(base_cs.rvmi * 100), (int)(base_cs.rvma * 100) + 1) * damage / 100;
    }

    int Reduce(int dmg, int elementRate, ElementalType etype, DamageCreatorType dctype)
    {
        var damage = dmg * elementRate / 100;
        if (elementRate > 100)
            damage = damage * (100 + Timed(AttName.TakenDInc_WeakElement)) / 100;

        var kindReduction = dctype switch
        {
            DamageCreatorType.Physical => Total(AttName.TakenPDDec),
            DamageCreatorType.Magical => Total(AttName.TakenMDDec),
            _ => 0,
        };
        damage = damage * Floored(100 - kindReduction) / 100;
        if (etype == ElementalType.None)
            return damage;
        var elementReduction = Total(AttName.TakenDDec_Elemental) + Total(EnumMapping.GetElementalTakenDamageReduceAttname(etype));
        return damage * Floored(100 - elementReduction) / 100;
    }

    /// <summary>Returns how many were lost.</summary>
    int LoseHitPoints(int damage)
    {
        var lost = Math.Min(hp_cur, damage);
        hp_cur -= lost;
        if (hp_cur > 0)
        {
            TryChargeUAG(Lasting(AttName.UAG_TakedDMG));
            Talk_Dmg(HurtLineSeconds);
        }
        else
        {
            (hp_cur, bAlive) = (0, false);
            PrepareDeath();
        }

        return lost;
    }
}

/// <summary>How the target's resistance met the element of a hit.</summary>
public enum DamageResType { Normal, Weak, Guard }
