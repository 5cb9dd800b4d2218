using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Lanternwake.Harness;

/// <summary>
/// Runs the engine on a virtual clock and works its UI as a player would. Every step throws a <see cref="DriverException"/>
/// once a defect has been logged. The engine is process-wide, so there is one driver at a time.
/// </summary>
public partial class UiDriver : IDisposable
{
    /// <summary>How long, on the virtual clock, a step waits for what it needs.</summary>
    public const float DefaultTimeout = 15;

    /// <summary>Notifications that bring forth others without end must not stop the clock for good.</summary>
    const int MostFramesAtRest = 500;

    static readonly TimeSpan longestWork = TimeSpan.FromSeconds(60);

    readonly ConcurrentQueue<string> defects = new();
    readonly ConcurrentQueue<string> logLines = new();

    public UiDriver(DateTimeOffset startTime, int seed)
    {
        Runtime.Reset();
        Engine.Clock.Provider = Clock = new VirtualClock(startTime);
        RandomSource.Seed(seed);
        Log.Written += OnLogged;
    }

    /// <summary>The wall clock. It moves with every frame; advancing it makes the date jump without any frame.</summary>
    public VirtualClock Clock { get; }

    /// <summary>The length of a frame in seconds. Longer frames, up to a third of a second, get through long waits faster.</summary>
    public float FrameTime { get; set; } = 1 / 30f;

    /// <summary>Whether the steps go on after a defect, which then fails <see cref="Dispose"/>.</summary>
    public bool PutsOffDefects { get; set; }

    public IReadOnlyCollection<string> LogLines => logLines;

    /// <summary>Runs one frame, and then lets the work that it began on other threads come home while the clock stands.</summary>
    public void Frame() => Frame(FrameTime);

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameTime); frames > 0; frames--)
            Frame();
    }

    public void WaitUntil(
        Func<bool> condition,
        float timeout = DefaultTimeout,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, timeout))
            throw Failure($"Waited {timeout} s in vain for {what}.");
    }

    public bool TryWaitUntil(Func<bool> condition, float timeout = DefaultTimeout)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited >= timeout)
                return false;
            Frame();
        }

        return true;
    }

    /// <summary>Runs steps that are meant to log a defect, and gives what they logged instead of failing on it.</summary>
    public List<string> CollectDefects(Action steps)
    {
        var (earlier, wasPuttingOff) = (TakeDefects(), PutsOffDefects);
        PutsOffDefects = true;
        try
        {
            steps();
            return TakeDefects();
        }
        finally
        {
            PutsOffDefects = wasPuttingOff;
            earlier.ForEach(defects.Enqueue);
        }
    }

    /// <summary>An exception that tells a problem and what is on the screen.</summary>
    public static DriverException Failure(string problem) => new($"{problem}\n{Sight.Summary()}");

    public void ThrowOnDefects()
    {
        if (!defects.IsEmpty)
            throw new DriverException($"The game logged defects:\n{string.Join('\n', TakeDefects())}");
    }

    /// <summary>Ends the game, and fails on defects that no step has reported yet.</summary>
    public void Dispose()
    {
        Shutdown();
        Log.Written -= OnLogged;
        Engine.Clock.Provider = TimeProvider.System;
        GC.SuppressFinalize(this);
        ThrowOnDefects();
    }

    protected virtual void Shutdown() => Runtime.Reset();

    /// <summary>Whether a node that is still shown has gone for the player, and is not to be found.</summary>
    protected virtual bool HasGone(Node node) => false;

    /// <summary>The text of a caption key, if it is one.</summary>
    protected virtual string? CaptionOf(string key) => null;

    protected virtual void RunFrame(float seconds) => Runtime.Frame(seconds);

    void Frame(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        RunFrame(seconds);
        for (var frames = 0; frames < MostFramesAtRest && !MainThread.IsIdle; frames++)
        {
            AwaitWork();
            RunFrame(0);
        }

        if (!PutsOffDefects)
            ThrowOnDefects();
    }

    static void AwaitWork()
    {
        var started = Stopwatch.GetTimestamp();
        while (!MainThread.HasQueued && MainThread.WorkInFlight > 0)
        {
            if (Stopwatch.GetElapsedTime(started) > longestWork)
                throw Failure($"Work on another thread has not come back within {longestWork.TotalSeconds} s.");
            Thread.Sleep(1);
        }
    }

    List<string> TakeDefects()
    {
        List<string> taken = [];
        while (defects.TryDequeue(out var defect))
            taken.Add(defect);
        return [.. taken.Distinct()];
    }

    void OnLogged(LogLevel level, string message)
    {
        logLines.Enqueue($"{level} {message}");
        if (level == LogLevel.Defect)
            defects.Enqueue(message);
    }
}
