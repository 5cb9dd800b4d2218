namespace Lanternwake.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A fault of the game itself: an exception, something missing, text out of its box. Tests and tools fail on it.</summary>
    Defect,
}

/// <summary>The game's diagnostics. The host decides where they go; any thread may write.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Defect(string message) => Written?.Invoke(LogLevel.Defect, message);

    public static void Exception(Exception exception) => Defect(exception.ToString());

    /// <summary>Reports a caption or resource that was asked for and does not exist.</summary>
    public static void Missing(string kind, string key) => Defect($"Missing {kind}: \"{key}\"");
}
