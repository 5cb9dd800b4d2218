namespace Lanternwake.Game;

/// <summary>The platform's leaderboards. Either call may throw.</summary>
public interface ILeaderboard
{
    void ReportScore(string leaderboardId, long score);

    /// <summary>Opens the platform's own leaderboard screen.</summary>
    void Show();
}
