namespace Lanternwake.LocalServer;

/// <summary>The server's time, in UTC. Tests and tools can move it away from the device's.</summary>
public sealed class ServerClock(TimeProvider device)
{
    private long offsetTicks;

    public DateTime Now => device.GetUtcNow().UtcDateTime.AddTicks(Interlocked.Read(ref offsetTicks));

    public void Advance(TimeSpan time) => Interlocked.Add(ref offsetTicks, time.Ticks);
}
