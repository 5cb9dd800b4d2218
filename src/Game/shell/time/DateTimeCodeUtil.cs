namespace Lanternwake.Game;

/// <summary>
/// Countdowns on the server's clock. The device's clock may be wrong by any amount, so it only ever measures the time since
/// a record arrived (<c>synch_dt</c>). Each term is cut to whole seconds before the two are combined.
/// </summary>
public static class DateTimeCodeUtil
{
    private const string NothingElapsed = "00:00";

    /// <summary>Negative once the end has passed.</summary>
    public static TimeSpan MakeRemainTimeSpan(DateTime s_cur_dt, DateTime end_dt, DateTime synch_dt) =>
        WholeSeconds(end_dt - s_cur_dt) - WholeSeconds(Clock.Now - synch_dt);

    public static TimeSpan MakeElapsedTimeSpan(DateTime cur_dt, DateTime start_dt, DateTime synch_dt) =>
        WholeSeconds(cur_dt - start_dt) + WholeSeconds(Clock.Now - synch_dt);

    /// <summary>The days, hours or begun minutes that are left; empty when the time is up.</summary>
    public static string MakeRefreshRemainString(DateTime s_cur_dt, DateTime end_dt, DateTime synch_dt) =>
        MakeRemainTimeSpan(s_cur_dt, end_dt, synch_dt) switch
        {
            { Ticks: <= 0 } => "",
            { Days: >= 1 } left => Format("ui_remain_refresh_d", left.Days),
            { Hours: < 1 } left => Format("ui_remain_refresh_m", left.Minutes + 1),
            var left => Format("ui_remain_refresh_h", left.Hours),
        };

    /// <summary>Hours, minutes and seconds left. Whole days are not shown.</summary>
    public static string MakeRefreshRemainStringFullFormat(DateTime s_cur_dt, DateTime end_dt, DateTime synch_dt)
    {
        var left = MakeRemainTimeSpan(s_cur_dt, end_dt, synch_dt);
        return left <= TimeSpan.Zero ? "00 : 00 : 00" : Format("ui_common_remain_full", left.Hours, left.Minutes, left.Seconds);
    }

    public static string MakeElapsedTimeString(TimeSpan span) =>
        span <= TimeSpan.Zero ? NothingElapsed : string.Format("{0:D2}:{1:D2}", span.Hours, span.Minutes);

    public static string MakeElapsedTimeFullString(TimeSpan span) => span switch
    {
        { Ticks: <= 0 } => NothingElapsed,
        { Days: >= 1 } => Format("fmt_ts_d", span.Days, span.Hours),
        { Hours: < 1 } => Format("fmt_ts_m_s", span.Minutes, span.Seconds),
        _ => Format("fmt_ts_h_m_s", span.Hours, span.Minutes, span.Seconds),
    };

    private static TimeSpan WholeSeconds(TimeSpan span) => TimeSpan.FromSeconds(span.Ticks / TimeSpan.TicksPerSecond);

    private static string Format(string key, params ReadOnlySpan<object?> values) => Captions.Format(key, values);
}
