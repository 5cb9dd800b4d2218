namespace Lanternwake.LocalServer;

/// <summary>How a <see cref="LocalGameServer"/> is started.</summary>
public sealed record ServerOptions
{
    /// <summary>The loopback port; 0 takes any free one.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes drops and opponents repeatable. Keys and sessions never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Hears the server's own failures, on any thread. No line holds a key, a sign-in or a receipt.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
