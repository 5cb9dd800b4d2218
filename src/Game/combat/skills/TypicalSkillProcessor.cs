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
            Finish();
    }

    void startActivatePhase()
    {
        Enter(Phase.Hitting, HoldSeconds);
        processSkillOption();
    }
}
