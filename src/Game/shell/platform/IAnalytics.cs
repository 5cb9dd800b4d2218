namespace Lanternwake.Game;

/// <summary>The analytics service. It records nothing until collection is switched on.</summary>
public interface IAnalytics
{
    bool CollectionEnabled { get; set; }

    void LogEvent(string name);
}
