namespace Lanternwake.Game;

/// <summary>The midnights at which the next week, month and year begin.</summary>
public static class DateTimeUtil
{
    private const int DaysInWeek = 7;

    /// <summary>The next Sunday; a full week later on a Sunday.</summary>
    public static DateTime GetNextWeekFirst(DateTime time) => time.Date.AddDays(DaysInWeek - (int)time.DayOfWeek);

    public static DateTime GetNextMonthFirst(DateTime time) => time.Date.AddDays(1 - time.Day).AddMonths(1);

    public static DateTime GetNextYearFirst(DateTime time) => time.Date.AddDays(1 - time.DayOfYear).AddYears(1);
}
