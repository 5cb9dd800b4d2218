namespace Lanternwake.Game;

/// <summary>Texts of remaining times. Nothing is clamped: a time that has passed shows negative figures.</summary>
public static class CaptionCodeUtil
{
    public const long s_hour = TimeSpan.SecondsPerHour;
    public const long s_day = TimeSpan.SecondsPerDay;

    /// <summary>The time left now, given the seconds that were left when a record was received at <paramref name="synch_dt"/>.</summary>
    public static string MakeTimeRemain(long remaintime, DateTime synch_dt)
    {
        var left = remaintime - (long)(Clock.Now - synch_dt).TotalSeconds;
        var format = left switch
        {
            < s_hour => "ui_timeremain_1_format",
            < s_day => "ui_timeremain_2_format",
            _ => "ui_timeremain_3_format",
        };
        var span = TimeSpan.FromSeconds(left);
        return Captions.Format(format, span.Days, span.Hours, span.Minutes);
    }

    /// <summary>The time left until <paramref name="end_dt"/>, given the server's check time and the time of receipt.</summary>
    public static string MakeTimeRemain(DateTime cur_dt, DateTime end_dt, DateTime synch_dt) =>
        MakeTimeRemain((long)(end_dt - cur_dt).TotalSeconds, synch_dt);

    /// <summary>Minutes and seconds. Whole hours are dropped.</summary>
    public static string MakeMinSec(long real_reamins)
    {
        var span = TimeSpan.FromSeconds(real_reamins);
        return Captions.Format("ui_minsec_format", span.Minutes, span.Seconds);
    }
}
