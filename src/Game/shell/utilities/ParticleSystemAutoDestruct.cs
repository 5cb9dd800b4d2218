namespace Lanternwake.Game;

/// <summary>Removes an effect once its particles have died, or when its time is up.</summary>
public sealed class ParticleSystemAutoDestruct : Component
{
    /// <summary>In game time; 0 for no limit.</summary>
    public float LimitLifeTime;

    private ParticleSystem? ps;
    private float estime;

    protected override void OnStart() => ps = Node.Get<ParticleSystem>();

    protected override void OnFixedStep()
    {
        estime += Time.FixedStep;
        if (ps is { IsAlive: false } || (LimitLifeTime > 0 && estime >= LimitLifeTime))
        {
            Node.Destroy();
        }
    }
}
