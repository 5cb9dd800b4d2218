namespace Lanternwake.Harness;

/// <summary>A wall clock that moves only when told to. Its time zone is UTC, so that a run is the same on every machine.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    long ticks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Moves with the wall clock, so that the time between two presses is the time that the driver let pass.</summary>
    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
