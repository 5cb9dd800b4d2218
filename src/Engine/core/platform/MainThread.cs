using System.Collections.Concurrent;

namespace Lanternwake.Engine;

/// <summary>Hands work from other threads to the start of the next frame, and counts what is still on its way.</summary>
public static class MainThread
{
    static Mailbox mailbox = new();

    /// <summary>Whether nothing is queued or on its way. A virtual clock waits for this before it moves.</summary>
    public static bool IsIdle => !HasQueued && WorkInFlight == 0;

    public static bool HasQueued => !mailbox.Actions.IsEmpty;

    public static int WorkInFlight => Volatile.Read(ref mailbox.InFlight);

    /// <summary>Queues an action from any thread. It never runs inside this call.</summary>
    public static void Post(Action action) => mailbox.Actions.Enqueue(action);

    /// <summary>Counts a piece of work as on its way until the result is disposed. Post its outcome before disposing.</summary>
    public static IDisposable BeginWork() => new Work(mailbox);

    /// <summary>
    /// Runs a job on another thread and hands the finished task (completed, failed or cancelled) to the main thread,
    /// unless the owner has been destroyed by then.
    /// </summary>
    public static void Run<T>(Node owner, Func<Task<T>> job, Action<Task<T>> finished)
    {
        var (work, actions) = (BeginWork(), mailbox.Actions);
        Task.Run(job).ContinueWith(task =>
        {
            actions.Enqueue(() =>
            {
                if (!owner.IsDestroyed)
                    finished(task);
            });
            work.Dispose();
        }, TaskScheduler.Default);
    }

    /// <summary>Keeps queued actions back until the result is disposed, as a slow network would.</summary>
    public static IDisposable Hold()
    {
        var held = mailbox;
        held.IsHeld = true;
        return R3.Disposable.Create(() => held.IsHeld = false);
    }

    internal static void Drain()
    {
        if (mailbox.IsHeld)
            return;
        for (var left = mailbox.Actions.Count; left > 0 && mailbox.Actions.TryDequeue(out var action); left--)
        {
            Guard.Run(action);
            // What one notification creates is listening by the time the next arrives.
            Scheduler.StartWaiting();
        }
    }

    internal static void Reset() => mailbox = new Mailbox();

    sealed class Mailbox
    {
        public readonly ConcurrentQueue<Action> Actions = new();
        public int InFlight;
        public bool IsHeld;
    }

    sealed class Work : IDisposable
    {
        Mailbox? counted;

        public Work(Mailbox mailbox)
        {
            counted = mailbox;
            Interlocked.Increment(ref mailbox.InFlight);
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref counted, null) is { } mailbox)
                Interlocked.Decrement(ref mailbox.InFlight);
        }
    }
}
