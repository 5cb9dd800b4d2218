namespace Lanternwake.LocalServer;

/// <summary>The server cannot start. The message tells the player why and what to do about it.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
