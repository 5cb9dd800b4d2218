namespace Lanternwake.Game;

/// <summary>Casts, shows a hit effect, applies the options at its impact and waits. The kinds differ in where it shows.</summary>
public abstract class ImpactSkillProcessor : PhasedSkillProcessor
{
    float impactSeconds;

    protected abstract void ShowHit(VFXDescParam effect);

    protected sealed override void OnPhaseOver()
    {
        switch (pstate)
        {
            case Phase.Casting:
                BeginHit();
                break;
            case Phase.Hitting:
                processSkillOption();
                Enter(Phase.Affecting, impactSeconds);
                break;
            default:
                Finish();
                break;
        }
    }

    void BeginHit()
    {
        if (VFXDescParam.ParseSimple(spinfo.hit_vfx) is { } effect)
        {
            ShowHit(effect);
            impactSeconds = effect.vfxtime * ImpactShare;
        }

        Enter(Phase.Hitting, impactSeconds);
    }
}

/// <summary>Shows the hit on every target of the main option.</summary>
public class TargetingSkillProcessor : ImpactSkillProcessor
{
    protected override void ShowHit(VFXDescParam effect)
    {
        foreach (var target in MainTargets)
            Keep(target.PlayVFX(effect.vfxname, effect.postype));
    }
}

/// <summary>Drops something on every target; the fall is the effect's own, started above the target by its position type.</summary>
public sealed class VerticallyFallTargetSkillProcessor : TargetingSkillProcessor;

/// <summary>Shows the hit once, at the centre of the targets' side.</summary>
public sealed class ExplosiveSkillProcessor : ImpactSkillProcessor
{
    protected override void ShowHit(VFXDescParam effect)
    {
        // A single target is chosen again, which may cost a draw.
        var targets = new List<CombatUnit>();
        gatherTarget(caster, targets, skillOptionDatas[0], theExecutor);
        if (targets is [var first, ..])
            Keep(UnitModel.PlayVFX(effect.vfxname, first.theTeam.teamCenterPos));
    }
}

/// <summary>Shows the hit once, at the caster's feet.</summary>
public sealed class CasterExplosiveSkillProcessor : ImpactSkillProcessor
{
    protected override void ShowHit(VFXDescParam effect) => Keep(caster.PlayVFX(effect.vfxname, VFXDescParam.PosType.Land));
}
