namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class IdleAutoDefence : Component
{
    internal static Node Build() => new();
}
