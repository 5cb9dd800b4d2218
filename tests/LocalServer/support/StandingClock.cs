namespace Lanternwake.LocalServer.Tests;

/// <summary>A clock that stands at a Wednesday noon, so that answers asked twice are alike to the byte.</summary>
internal sealed class StandingClock : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => new(2030, 5, 15, 12, 0, 0, TimeSpan.Zero);
}
