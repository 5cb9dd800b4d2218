namespace Lanternwake.Engine;

/// <summary>What a pool does when it is asked for a node and has none free.</summary>
public enum EmptyBehaviour
{
    Grow,
    Fail,
    ReuseOldest,
}

/// <summary>What a growing pool does when it has reached its maximum.</summary>
public enum MaxEmptyBehaviour
{
    Fail,
    ReuseOldest,
}

/// <summary>How a pool answers when it has run empty.</summary>
public sealed record PoolOptions(EmptyBehaviour WhenEmpty = EmptyBehaviour.Grow, MaxEmptyBehaviour AtMaximum = MaxEmptyBehaviour.Fail)
{
    public int Maximum { get; init; } = int.MaxValue;
}
