namespace Lanternwake.Game;

/// <summary>Casts, shows a hit effect, applies the options at its impact and waits. The kinds differ in where it shows.</summary>
public abstract class ImpactSkillProcessor : PhasedSkillProcessor
{
    float impactSeconds;

    /// <summary>The main targets, if they are on the other side.</summary>
    protected IReadOnlyList<CombatUnit> Foes => MainTargets is [var first, ..] && first.teamidx != caster.teamidx ? MainTargets : [];

    protected abstract void ShowHit(VFXDescParam effect);

    /// <summary>Keeps a hit effect, and lays its way, if it travels, between its own place and a point.</summary>
    protected void KeepSpanning(VFXDescParam effect, Node? spawned, Vector3 point)
    {
        Keep(spawned);
        if (spawned is not null)
            EffectReach.Of(effect.vfxname)?.Span(spawned, point);
    }

    protected sealed override void OnPhaseOver()
    {
        switch (pstate)
        {
            case Phase.Casting:
                BeginHit();
                break;
            case Phase.Hitting:
                if (bsuper && Foes.Count > 0)
                    CameraShake.Jolt();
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
    protected override void OnCastBegun(float seconds)
    {
        if (Foes is [var foe, ..] && VFXDescParam.ParseSimple(spinfo.hit_vfx) is { } hit && EffectReach.Of(hit.vfxname) == EffectReach.Blow)
            caster.CloseIn(foe, seconds);
    }

    protected override void ShowHit(VFXDescParam effect)
    {
        foreach (var target in MainTargets)
            KeepSpanning(effect, target.PlayVFX(effect.vfxname, effect.postype), caster.GetCenterPos().Position);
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
    protected override void ShowHit(VFXDescParam effect)
    {
        var spawned = caster.PlayVFX(effect.vfxname, VFXDescParam.PosType.Land);
        if (Foes.MaxBy(foe => Vector3.Distance(foe.Slot.Position, caster.Slot.Position)) is { } farthest)
            KeepSpanning(effect, spawned, farthest.Slot.Position);
        else
            Keep(spawned);
    }
}
