namespace Lanternwake.Game;

/// <summary>
/// Whether a seasonal quest mode may be entered, by the rule of the quest hub's buttons: its season is known and not yet over.
/// A tutorial asks here before it opens a mode's home. A season mission's task does not: the stages and bosses that it leads to
/// are shown after the season as well.
/// </summary>
public static class SeasonalModes
{
    public static bool IsConquestOpen => ConquestTimeLeft > TimeSpan.Zero;

    public static bool IsScoreGameOpen => ScoreGameTimeLeft > TimeSpan.Zero;

    /// <summary>What is left of the conquest season; zero without one.</summary>
    public static TimeSpan ConquestTimeLeft =>
        Account.questStatus.theConquestSeason is { } season ? TimeLeft(season.cur_dt, season.end_dt, season.synch_dt) : TimeSpan.Zero;

    /// <summary>What is left of the score game's season; zero without one.</summary>
    public static TimeSpan ScoreGameTimeLeft =>
        Account.questStatus.ScoreGameSeason is { } season ? TimeLeft(season.cur_dt, season.end_dt, season.synch_dt) : TimeSpan.Zero;

    private static TimeSpan TimeLeft(DateTime serverNow, DateTime end, DateTime received) =>
        DateTimeCodeUtil.MakeRemainTimeSpan(serverNow, end, received);
}
