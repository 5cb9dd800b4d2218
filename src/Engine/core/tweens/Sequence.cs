namespace Lanternwake.Engine;

/// <summary>Tweens and calls on one time line. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];
    float lastStart;

    internal Sequence(Node owner) : base(owner) { }

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.JoinSequence();
        entries.Add(new Entry(time, tween, null));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendCallback(Action action)
    {
        entries.Add(new Entry(Duration, null, action));
        return this;
    }

    private protected override void Show(float time)
    {
        foreach (var entry in entries)
        {
            if (!IsPlaying)
                return;
            if (entry.IsOver && time >= entry.End)
                continue;
            if (time < entry.Start)
            {
                // Only on the way back of a yoyo has an entry that lies ahead been shown.
                if (entry.HasBegun)
                    entry.Tween?.Seek(0);
                entry.HasBegun = entry.IsOver = false;
                continue;
            }

            entry.HasBegun = true;
            entry.IsOver = time >= entry.End;
            entry.Tween?.Seek(entry.IsOver ? entry.Tween.TotalDuration : time - entry.Start);
            if (!entry.IsOver)
                continue;
            entry.Tween?.Complete();
            Guard.Run(entry.Call);
        }
    }

    private protected override void Rewind()
    {
        foreach (var entry in entries)
            entry.HasBegun = entry.IsOver = false;
    }

    sealed record Entry(float Start, Tween? Tween, Action? Call)
    {
        public float End { get; } = Start + (Tween?.TotalDuration ?? 0);
        public bool HasBegun { get; set; }
        public bool IsOver { get; set; }
    }
}
