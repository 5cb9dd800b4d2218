/*
 * Keeps a short list of best scores for each leaderboard id as JSON in the preferences. Reporting
 * merges a score into the stored list and saves at once, while showing reads the list of the
 * current settings' leaderboard afresh.
 */
using Lanternwake.Engine;
using Lanternwake.Game;
using Lanternwake.Records;

namespace Lanternwake.Desktop;

/// <summary>The best scores reported on this device, kept in the preferences and shown in a popup.</summary>
public sealed class SimulatedLeaderboard : ILeaderboard
{
    private const int Places = 5;

    /// <summary>The distinct scores of the game's leaderboard, best first.</summary>
    public IReadOnlyList<long> Scores => Load(GameSettings.Current.leaderboardId);

    public void ReportScore(string leaderboardId, long score)
    {
        // With 90, 80, 70, 60, 50 stored, a score of 75 pushes out the 50; another 80 changes
        // nothing.
        var best = Load(leaderboardId).Append(score).Distinct().OrderDescending().Take(Places).ToList();
        Preferences.Set(KeyOf(leaderboardId), Json.Serialize(best));
        Preferences.Save();
    }

    public void Show()
    {
        var captions = StringManager.Instance;
        var lines = Scores.Select((score, place) => string.Create(captions.Numbers, $"{place + 1}.  {score:n0}"))
            .DefaultIfEmpty(captions.Get("label_local_leaderboard_empty"));
        UIManager.Instance.CreatePopupConfirm($"<b>{captions.Get("label_local_leaderboard")}</b>\n{string.Join('\n', lines)}");
    }

    private static string KeyOf(string leaderboardId) => $"SimulatedLeaderboard-{leaderboardId}";

    /// <summary>
    /// Text that does not parse counts as no scores, and the next report replaces it.
    /// </summary>
    private static List<long> Load(string leaderboardId) =>
        Json.TryDeserialize(Preferences.GetString(KeyOf(leaderboardId)), out List<long>? scores) ? scores : [];
}
