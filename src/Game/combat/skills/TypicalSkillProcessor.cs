namespace Lanternwake.Game;

/// <summary>Applies its options as soon as the cast is over, with no hit effect, and then holds the battle for a while.</summary>
public sealed class TypicalSkillProcessor : PhasedSkillProcessor
{
    const float HoldSeconds = 3;

    protected override void OnPhaseOver()
    {
        if (pstate == Phase.Casting)
            startActivatePhase();
        else
            phase_Activating();
    }

    void startActivatePhase()
    {
        Enter(Phase.Hitting, HoldSeconds);
        processSkillOption();
    }

    /// <summary>The hold is over.</summary>
    void phase_Activating() => Finish();
}
