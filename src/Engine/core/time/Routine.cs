using System.Collections;

namespace Lanternwake.Engine;

/// <summary>
/// Work spread over frames. The iterator yields null to wait a frame, a <see cref="Wait"/>, or another iterator to run that
/// first. Routines resume in the order in which they were started, and end with their owner.
/// </summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    readonly Node owner;
    readonly Stack<IEnumerator> calls = new();
    Wait? wait;
    long yieldedInFrame;
    float waited;

    Routine(Node owner, IEnumerator steps)
    {
        this.owner = owner;
        calls.Push(steps);
    }

    public bool IsRunning => calls.Count > 0 && !owner.IsDestroyed;

    public void Stop() => calls.Clear();

    internal static Routine Start(Node owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        running.RemoveAll(static routine => !routine.IsRunning);
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning && running[i].IsDue(endOfFrame))
                running[i].Resume();
        }
    }

    internal static void Reset() => running.Clear();

    bool IsDue(bool endOfFrame)
    {
        if (endOfFrame || wait == Wait.EndOfFrame)
            return endOfFrame && wait == Wait.EndOfFrame;
        if (yieldedInFrame == Time.FrameCount)
            return false;
        if (wait is null)
            return true;
        waited += wait.IsRealTime ? Time.UnscaledDelta : Time.Delta;
        return waited >= wait.Duration;
    }

    void Resume()
    {
        try
        {
            while (IsRunning)
            {
                var steps = calls.Peek();
                if (!steps.MoveNext())
                {
                    calls.TryPop(out _);
                }
                else if (steps.Current is IEnumerator inner && IsRunning)
                {
                    calls.Push(inner);
                }
                else
                {
                    (wait, waited, yieldedInFrame) = (steps.Current as Wait, 0, Time.FrameCount);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

/// <summary>What a <see cref="Routine"/> can wait for.</summary>
public sealed class Wait
{
    Wait(float duration, bool isRealTime) => (Duration, IsRealTime) = (duration, isRealTime);

    /// <summary>Resumes after the frame's layout.</summary>
    public static Wait EndOfFrame { get; } = new(0, false);

    internal float Duration { get; }
    internal bool IsRealTime { get; }

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }
}

public static class RoutineExtensions
{
    /// <summary>Runs the routine up to its first wait at once, and the rest in later frames.</summary>
    public static Routine StartRoutine(this Node owner, IEnumerator steps) => Routine.Start(owner, steps);

    /// <inheritdoc cref="StartRoutine(Node, IEnumerator)"/>
    public static Routine StartRoutine(this Component owner, IEnumerator steps) => Routine.Start(owner.Node, steps);

    /// <summary>Runs an action after some game time, unless the owner is destroyed first.</summary>
    public static Routine After(this Node owner, float seconds, Action action) => Routine.Start(owner, Delayed(seconds, action));

    /// <inheritdoc cref="After(Node, float, Action)"/>
    public static Routine After(this Component owner, float seconds, Action action) => owner.Node.After(seconds, action);

    static IEnumerator Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
