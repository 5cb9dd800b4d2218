namespace Lanternwake.Engine;

/// <summary>The main loop. A host feeds <see cref="Input"/>, calls <see cref="Frame"/> and then draws, or does not.</summary>
public static class Runtime
{
    /// <summary>Raised by <see cref="Reset"/> after all nodes are gone; whoever keeps static state clears it here.</summary>
    public static event Action? Resetting;

    /// <summary>Runs one frame that took the given real time.</summary>
    public static void Frame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        MainThread.Drain();
        Scheduler.StartWaiting();
        Input.BeginFrame();

        while (Time.TryBeginFixedStep())
            Scheduler.Run(Callback.FixedStep);
        Scheduler.Run(Callback.Update);
        Routine.ResumeAll(endOfFrame: false);
        Tween.AdvanceAll();
        Scheduler.StartWaiting();
        Watcher.PollAll();
        Scheduler.Run(Callback.LateUpdate);

        Settle();
        Routine.ResumeAll(endOfFrame: true);
        Scenes.ApplyPendingLoad();
        Settle();
    }

    /// <summary>Ends the game: destroys every node and returns the engine to its state at launch. Resources stay registered.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        Scheduler.Reset();
        Routine.Reset();
        Tween.Reset();
        Watcher.Reset();
        MessageBroker.Reset();
        MainThread.Reset();
        Input.Reset();
        Time.Reset();
        Application.Reset();
        Preferences.Reset();
        Resetting?.Invoke();
    }

    // Nothing is drawn before it has started and has its place.
    static void Settle()
    {
        Scheduler.StartWaiting();
        Canvas.LayOutAll();
    }
}
