/*
 * Records event names in the order of the calls, but only while collection is enabled, which it is
 * not at first; names logged before that are dropped.
 */
using Lanternwake.Game;

namespace Lanternwake.Desktop;

/// <summary>Keeps the events in memory.</summary>
public sealed class SimulatedAnalytics : IAnalytics
{
    private readonly List<string> events = [];

    public bool CollectionEnabled { get; set; }

    public IReadOnlyList<string> Events => events;

    public void LogEvent(string name)
    {
        if (CollectionEnabled)
        {
            events.Add(name);
        }
    }
}
