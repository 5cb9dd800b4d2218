namespace Lanternwake.Game;

/// <summary>
/// What a game server that runs inside this process can say beyond the protocol. Other servers say nothing of it, so the game
/// asks only where the host has installed one.
/// </summary>
public interface IInProcessServer
{
    /// <summary>
    /// Why the server's latest refusal with <see cref="ErrorCode.C_InMaintain"/> was sent, when it was because its saved games
    /// could not take a change; null when it was maintenance.
    /// </summary>
    ServerStorageTrouble? StorageTroubleBehindMaintenance();
}

/// <summary>The saved games of the server cannot take a change.</summary>
/// <param name="Folder">Where they are.</param>
/// <param name="IsFull">Their disk is full; otherwise their files cannot be written.</param>
public sealed record ServerStorageTrouble(string Folder, bool IsFull);

/// <summary>The server in this process, when the game plays against one.</summary>
public static class InProcessServer
{
    /// <summary>Set by <see cref="GameEntry.Launch"/>; null against any other server.</summary>
    public static IInProcessServer? Current { get; set; }
}
