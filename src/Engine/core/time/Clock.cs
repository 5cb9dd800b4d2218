namespace Lanternwake.Engine;

/// <summary>The one wall clock of the game. Tests and tools replace its provider.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The device's local time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static TimeSpan UtcOffset => Provider.GetLocalNow().Offset;
}
