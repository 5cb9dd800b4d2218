namespace Lanternwake.Game;

/// <summary>
/// Holds a part of an effect back for a while, each time the effect is enabled. The part's sound plays only the first time.
/// </summary>
public sealed class EffectStartDelay : Component
{
    public Node? Target;

    /// <summary>In game time.</summary>
    public float Delay = 1;

    private float currentTime;
    private bool isEnabled;
    private AudioSource? soundComponent;
    private bool played;

    protected override void OnCreate()
    {
        soundComponent = Target?.Get<AudioSource>();
        soundComponent?.PlayOnStart = false;
    }

    protected override void OnEnable()
    {
        Target?.Active = false;
        (isEnabled, currentTime) = (false, 0);
    }

    protected override void OnUpdate()
    {
        currentTime += Time.Delta;
        if (isEnabled || currentTime < Delay)
        {
            return;
        }

        isEnabled = true;
        Target?.Active = true;
        if (soundComponent != null && !played)
        {
            played = true;
            SFXPlayManager.Instance.PlayFromSource(soundComponent);
        }
    }
}
