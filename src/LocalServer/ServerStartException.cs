namespace Lanternwake.LocalServer;

/// <summary>The server cannot start. The message tells the player why and what to do about it.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The line that the game and the server alone print on the console.</summary>
    public string ConsoleText => ConsoleLine(Message);

    /// <summary>How the game and the server alone print why they cannot start.</summary>
    public static string ConsoleLine(string problem) => $"Lanternwake cannot start: {problem}";
}
