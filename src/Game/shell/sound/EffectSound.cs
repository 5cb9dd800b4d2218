namespace Lanternwake.Game;

/// <summary>Plays the clip of an effect's audio source once, through the effects mixer.</summary>
public sealed class EffectSound : Component
{
    /// <summary>Carried by templates, like <see cref="RepeatTime"/>; an effect's sound plays once all the same.</summary>
    public bool Repeating = true;

    public float RepeatTime = 2;

    /// <summary>The game time from the effect's start to its sound.</summary>
    public float StartTime;

    /// <summary>Draws a volume for the effect's own source. The mixer plays the clip at full volume regardless.</summary>
    public bool RandomVolume;

    public float minVolume = 0.4f;
    public float maxVolume = 1;

    private AudioSource? soundComponent;
    private float estime;
    private bool played;

    /// <summary>Makes the sound play again, for an effect that is reused.</summary>
    public void Reset() => (played, estime) = (false, 0);

    protected override void OnCreate()
    {
        soundComponent = Node.Get<AudioSource>();
        soundComponent?.PlayOnStart = false;
    }

    protected override void OnStart() => PlayIfDue();

    protected override void OnUpdate()
    {
        estime += Time.Delta;
        PlayIfDue();
    }

    private void PlayIfDue()
    {
        if (played || estime < StartTime || soundComponent == null)
        {
            return;
        }

        played = true;
        if (RandomVolume)
        {
            soundComponent.Volume = RandomSource.Shared.Range(minVolume, maxVolume);
        }

        SFXPlayManager.Instance.PlayFromSource(soundComponent);
    }
}
