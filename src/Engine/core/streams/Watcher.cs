namespace Lanternwake.Engine;

/// <summary>Polls a value every frame on behalf of a component.</summary>
internal abstract class Watcher(Component owner) : IDisposable
{
    static readonly List<Watcher> all = [];

    bool disposed;

    bool IsOver => disposed || owner.IsDestroyed;
    bool IsDue => !IsOver && owner.HasStarted;

    public static IDisposable Add(Watcher watcher)
    {
        all.Add(watcher);
        return watcher;
    }

    public static void PollAll()
    {
        all.RemoveAll(static watcher => watcher.IsOver);
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IsDue)
                Guard.Run(static watcher => watcher.Poll(), all[i]);
        }
    }

    public static void Reset() => all.Clear();

    public void Dispose() => disposed = true;

    protected abstract void Poll();
}

internal sealed class Watcher<T>(Component owner, Func<T> read, Action<T> changed) : Watcher(owner)
{
    T last = default!;
    bool hasFired;

    protected override void Poll()
    {
        var value = read();
        if (hasFired && EqualityComparer<T>.Default.Equals(value, last))
            return;
        (last, hasFired) = (value, true);
        changed(value);
    }
}

public static class WatcherExtensions
{
    /// <summary>Reads a value every frame once the owner has started, and reports the first value and every change.</summary>
    public static IDisposable Watch<T>(this Component owner, Func<T> read, Action<T> changed) =>
        Watcher.Add(new Watcher<T>(owner, read, changed));
}
