namespace Lanternwake.LocalServer;

/// <summary>One season of a mode that starts over for ever.</summary>
internal readonly record struct Season(int Number, DateTime Start, DateTime End);

/// <summary>
/// Days and seasons. Accounts never meet, so each has its own seasons, counted from its first day: a new player finds
/// every mode open, and for its full length.
/// </summary>
internal readonly record struct Calendar(DateTime FirstDay, DateTime Today)
{
    /// <summary>A client's countdown drops fractions and so ends up to a second early. What is this close is due.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    private const int DaysInWeek = 7;

    public DateTime Tomorrow => Today.AddDays(1);

    public Season Conquest => SeasonOf(FirstDay, TimeSpan.FromDays(4 * DaysInWeek));

    public Season ScoreGame => SeasonOf(FirstDay, TimeSpan.FromDays(2 * DaysInWeek));

    /// <summary>The first season began early enough to have a ranking on the first day.</summary>
    public Season Arena => SeasonOf(
        FirstDay.AddSeconds(-CommonConstraints.ba_rank_delay),
        TimeSpan.FromSeconds(CommonConstraints.ba_play_duration + CommonConstraints.ba_waitnext_delay));

    public static DateTime DayAt(DateTime time) => (time + Grace).Date;

    /// <summary>When the running period ends; null for one that never does. Weeks start on Monday.</summary>
    public DateTime? EndOf(RefreshPeriod period) => period switch
    {
        RefreshPeriod.Daily => Tomorrow,
        RefreshPeriod.Weekly => Today.AddDays(DaysInWeek - ((Today.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek)),
        RefreshPeriod.Monthly => Today.AddDays(1 - Today.Day).AddMonths(1),
        RefreshPeriod.Yearly => Today.AddDays(1 - Today.DayOfYear).AddYears(1),
        _ => null,
    };

    private Season SeasonOf(DateTime firstStart, TimeSpan length)
    {
        var past = (int)((Today - firstStart).Ticks / length.Ticks);
        return new Season(past + 1, firstStart + (length * past), firstStart + (length * (past + 1)));
    }
}
