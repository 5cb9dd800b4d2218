namespace Lanternwake.Engine;

public enum LoopKind { Restart, Yoyo }

public enum TweenClock
{
    Game,
    Real,

    /// <summary>Game time, but real time while the time scale is 0.</summary>
    RealWhilePaused,
}

/// <summary>A change over time. It begins to play by itself, on game time, and ends silently with its owner.</summary>
public abstract class Tween
{
    public const int Endless = -1;

    static readonly List<Tween> playing = [];

    readonly Node owner;
    TweenClock clock;
    LoopKind loopKind;
    int loops = 1;
    int loopsDone;
    float elapsed;
    bool ended;
    bool isInSequence;
    Action? completed;

    private protected Tween(Node owner)
    {
        this.owner = owner;
        playing.Add(this);
    }

    public bool IsPlaying => !ended && !owner.IsDestroyed;

    /// <summary>The time from start to completion, delay and loops included.</summary>
    internal float TotalDuration => Delay + Duration * Math.Max(loops, 1);

    private protected float Duration { get; set; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    float Delay { get; set; }

    /// <summary>Tweens a number between two fixed values.</summary>
    public static Tween To(Node owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, () => from, to, seconds, set, float.Lerp);

    /// <summary>Tweens any value, from what <paramref name="get"/> gives when the tween begins.</summary>
    public static Tween To<T>(Node owner, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> blend) =>
        new ValueTween<T>(owner, get, to, seconds, set, blend);

    public static Sequence Sequence(Node owner) => new(owner);

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Plays the tween <paramref name="count"/> times, or for ever with <see cref="Endless"/>.</summary>
    public Tween SetLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        (loops, loopKind) = (count, kind);
        return this;
    }

    public Tween SetClock(TweenClock clock)
    {
        this.clock = clock;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Kill() => ended = true;

    internal static void AdvanceAll()
    {
        playing.RemoveAll(static tween => !tween.IsPlaying || tween.isInSequence);
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            try
            {
                playing[i].Advance();
            }
            catch (Exception exception)
            {
                playing[i].Kill();
                Log.Exception(exception);
            }
        }
    }

    internal static void Reset() => playing.Clear();

    internal void JoinSequence() => isInSequence = true;

    /// <summary>Shows the tween at a time since its start, and says whether that is its end.</summary>
    internal bool Seek(float time)
    {
        if (owner.IsDestroyed)
            return true;
        var played = time - Delay;
        if (played < 0)
            return false;

        var isOver = loops != Endless && time >= TotalDuration;
        var loop = isOver ? loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        if (loop > loopsDone && loopKind == LoopKind.Restart)
        {
            Show(Duration);
            Rewind();
        }

        loopsDone = loop;
        var within = isOver ? Duration : played - loop * Duration;
        Show(loopKind == LoopKind.Yoyo && loop % 2 == 1 ? Duration - within : within);
        return isOver;
    }

    internal void Complete()
    {
        if (IsPlaying)
            Guard.Run(completed);
    }

    private protected abstract void Show(float time);

    private protected virtual void Rewind() { }

    void Advance()
    {
        if (!IsPlaying || isInSequence)
            return;
        var isReal = clock == TweenClock.Real || (clock == TweenClock.RealWhilePaused && Time.Scale == 0);
        elapsed += isReal ? Time.UnscaledDelta : Time.Delta;
        if (!Seek(elapsed) || !IsPlaying)
            return;
        ended = true;
        Guard.Run(completed);
    }

    sealed class ValueTween<T> : Tween
    {
        readonly Func<T> get;
        readonly Action<T> set;
        readonly Func<T, T, float, T> blend;
        readonly T to;
        T from = default!;
        bool hasBegun;

        public ValueTween(Node owner, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> blend) : base(owner) =>
            (this.get, this.to, Duration, this.set, this.blend) = (get, to, seconds, set, blend);

        private protected override void Show(float time)
        {
            if (!hasBegun)
                (from, hasBegun) = (get(), true);
            set(time >= Duration ? to : blend(from, to, Ease.Apply(time / Duration)));
        }
    }
}
