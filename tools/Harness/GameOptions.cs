namespace Lanternwake.Harness;

/// <summary>How far a driver takes the game before it hands over.</summary>
public enum Begin
{
    /// <summary>Nothing is launched: the engine runs empty, with the resources registered.</summary>
    Nothing,

    /// <summary>The first launch, at the title's first frame.</summary>
    Title,

    /// <summary>In town with a new account, just as a new player arrives: the greeting and tutorial are still to be answered.</summary>
    FirstVisit,

    /// <summary>In town with a new account, the tutorials done and no popup open.</summary>
    NewAccount,

    /// <summary>In town with the server's advanced account and no popup open.</summary>
    AdvancedAccount,
}

public sealed record GameOptions
{
    public ELanguage Language { get; init; } = ELanguage.English;

    /// <summary>The quality level, of which 0 is the best.</summary>
    public int Quality { get; init; }

    /// <summary>Fixes all chance, in the game and in the server.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The folder in which the data folder is made, such as a small disk of a test's own; by default a temporary one.</summary>
    public string? DataParent { get; init; }

    /// <summary>By default a Wednesday noon in the middle of a month, far from every reset.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2030, 5, 15, 12, 0, 0, TimeSpan.Zero);
}
