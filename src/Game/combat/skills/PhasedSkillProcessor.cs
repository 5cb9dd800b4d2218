namespace Lanternwake.Game;

/// <summary>The clock of an action and its cast, which every kind shares. A phase lasts at least one step.</summary>
public abstract class PhasedSkillProcessor : SkillProcessor
{
    /// <summary>The share of a visual effect's time that the action waits for.</summary>
    protected const float ImpactShare = 0.9f;

    /// <summary>The share of the cast motion after which the skill goes off.</summary>
    const float StrikeShare = 0.6f;

    StepCount phaseTime;
    float phaseTimeOut;

    public enum Phase { Decision, Casting, Hitting, Affecting, End }

    public Phase pstate { get; private set; }

    public sealed override RTCode Update()
    {
        if (pstate == Phase.End)
            return RTCode.End;
        phaseTime.Add(Time.FixedStep);
        if (pstate == Phase.Decision)
            BeginCast();
        else if (phaseTime.HasReached(phaseTimeOut))
            OnPhaseOver();
        return RTCode.InProgress;
    }

    /// <summary>Leads from <see cref="pstate"/>, whose time is up, to the next phase.</summary>
    protected abstract void OnPhaseOver();

    /// <summary>The main targets have been chosen, and the skill goes off in some seconds.</summary>
    protected virtual void OnCastBegun(float seconds)
    {
    }

    protected void Enter(Phase phase, float seconds) => (pstate, phaseTime, phaseTimeOut) = (phase, default, seconds);

    protected void Finish()
    {
        caster.EndAction();
        Enter(Phase.End, 0);
        nestedGOList.Clear();
    }

    void BeginCast()
    {
        caster.StartAction(this);
        var seconds = caster.DoMotion(spinfo.castmotion) * StrikeShare;
        if (VFXDescParam.ParseSimple(spinfo.cast_vfx) is { } effect)
        {
            seconds = Math.Max(seconds, effect.vfxtime * ImpactShare);
            Keep(caster.PlayVFX(effect.vfxname, effect.postype));
        }

        pregathertarget();
        Enter(Phase.Casting, seconds);
        OnCastBegun(seconds);
    }
}
