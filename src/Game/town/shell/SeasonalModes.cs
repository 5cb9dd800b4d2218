namespace Lanternwake.Game;

/// <summary>
/// Whether a seasonal quest mode may be entered, by the rule of the quest hub's buttons: its season is known and not yet over.
/// Their screens rely on it, so every other way into them asks here first.
/// </summary>
public static class SeasonalModes
{
    public static bool IsConquestOpen =>
        Account.questStatus.theConquestSeason is { } season && IsRunning(season.cur_dt, season.end_dt, season.synch_dt);

    public static bool IsScoreGameOpen =>
        Account.questStatus.ScoreGameSeason is { } season && IsRunning(season.cur_dt, season.end_dt, season.synch_dt);

    private static bool IsRunning(DateTime serverNow, DateTime end, DateTime received) =>
        DateTimeCodeUtil.MakeRemainTimeSpan(serverNow, end, received) > TimeSpan.Zero;
}
