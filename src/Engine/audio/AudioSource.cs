namespace Lanternwake.Engine;

/// <summary>
/// Plays clips. Whether it is playing follows the engine's unscaled time and never the device, so the game behaves the same with
/// and without sound.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> oneShots = [];
    Voice? voice;
    bool clipStarted;
    float position;
    float oneShotTimeLeft;
    double lastAdvance;

    public AudioClip? Clip { get; set; }

    /// <summary>Where the sound goes; with none it goes straight to the output.</summary>
    public AudioMixerGroup? Group { get; set; }

    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }

    /// <summary>Whether the source plays its clip by itself when it starts.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>The playback speed; 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            Advance();
            field = Math.Max(value, 0);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Advance();
            field = value;
        }
    }

    public bool IsPaused { get; private set; }

    /// <summary>Whether the clip or a one-shot is sounding. A paused source is not playing.</summary>
    public bool IsPlaying
    {
        get
        {
            Advance();
            return !IsPaused && (clipStarted || oneShotTimeLeft > 0);
        }
    }

    /// <summary>The play position in the clip, in seconds.</summary>
    public float Position
    {
        get
        {
            Advance();
            return position;
        }
    }

    internal float Gain => Mute ? 0 : Volume * (Group?.Mixer.Gain ?? 1);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Resume();
        voice?.Stop();
        position = 0;
        clipStarted = Clip is not null;
        voice = Clip is null ? null : SoftwareMixer.Current?.Start(this, Clip, mayLoop: true);
    }

    /// <summary>Plays a clip once, on top of whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        Resume();
        oneShotTimeLeft = Math.Max(oneShotTimeLeft, clip.Length);
        oneShots.RemoveAll(static shot => shot.HasEnded);
        if (SoftwareMixer.Current is { } mixer)
            oneShots.Add(mixer.Start(this, clip, mayLoop: false));
    }

    public void Stop()
    {
        voice?.Stop();
        oneShots.ForEach(static shot => shot.Stop());
        oneShots.Clear();
        (voice, clipStarted, IsPaused, position, oneShotTimeLeft) = (null, false, false, 0, 0);
    }

    public void Pause()
    {
        Advance();
        IsPaused = true;
    }

    public void Resume()
    {
        Advance();
        IsPaused = false;
    }

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisable() => Stop();

    // The position is brought up to date when it is asked for, so that a source costs nothing in a frame.
    void Advance()
    {
        var played = IsPaused ? 0 : (float)(Time.UnscaledElapsed - lastAdvance) * Pitch;
        lastAdvance = Time.UnscaledElapsed;
        oneShotTimeLeft = Math.Max(oneShotTimeLeft - played, 0);
        if (!clipStarted)
            return;

        position += played;
        var length = Clip?.Length ?? 0;
        if (position < length)
            return;
        clipStarted = Loop && length > 0;
        position = clipStarted ? position % length : 0;
    }
}
