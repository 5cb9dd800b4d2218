using Lanternwake.LocalServer;

namespace Lanternwake.Journeys.Tests;

/// <summary>How a player on the town's home screen makes the game send one kind of request.</summary>
/// <param name="Buttons">The way there. At each moment the last of them that is within reach is tapped.</param>
internal sealed record Errand(params string[] Buttons)
{
    /// <summary>Changes the advanced account before the first sign-in.</summary>
    public Action<AccountEditor>? Account { get; init; }

    /// <summary>What happens before the taps, or in their place.</summary>
    public Action<GameDriver>? First { get; init; }

    /// <summary>The same request again is no new purchase: it must neither take nor give anything.</summary>
    public bool CountsOnce { get; init; }

    /// <summary>The only way home sends the request again, so that it is carried out after all.</summary>
    public bool CannotBeLeft { get; init; }

    public Errand Then(params string[] buttons) => this with { Buttons = [.. Buttons, .. buttons] };
}
