namespace Lanternwake.Engine;

/// <summary>
/// Makes things on other threads before they are first drawn. Whatever is not ready in time is made or awaited on the spot.
/// </summary>
public static class Preparation
{
    static readonly List<(string Path, Action Job)> jobs = [];

    /// <summary>Set by a host that draws. Without a window nothing would use what is prepared.</summary>
    public static bool IsEnabled { get; set; }

    /// <summary>Names the slow part of the resource at a path. The job must touch no node, and cost nothing when repeated.</summary>
    public static void Register(string path, Action job) => jobs.Add((path, job));

    /// <summary>Prepares the resources whose paths begin like this, one after another.</summary>
    public static void Start(string pathStart) => Start(() =>
    {
        foreach (var (path, job) in jobs)
        {
            if (path.StartsWith(pathStart, StringComparison.OrdinalIgnoreCase))
                job();
        }
    });

    /// <summary>
    /// Gives back the memory of what is no longer used. It stops the game for a few frames' time, so it belongs to a load.
    /// </summary>
    public static void MakeRoom()
    {
        if (IsEnabled)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public static void Start(Action job)
    {
        if (IsEnabled)
            Task.Run(() => Guard.Run(job));
    }
}
