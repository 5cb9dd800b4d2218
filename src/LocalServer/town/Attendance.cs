/*
 * Walks the attendance schedules that have day rewards, moves the player's journal for each on by
 * at most one step per game day, and mails the reward of the day reached. A schedule already
 * checked in today is left out of the answer.
 */
namespace Lanternwake.LocalServer;

/// <summary>The login bonus. The client only shows the check-in, so the day's reward goes by mail.</summary>
internal static class Attendance
{
    public static attendance_check_res CheckIn(Player player, attendance_check_req request)
    {
        var answer = new attendance_check_res();
        foreach (var schedule in player.Tables.Attendance.Where(schedule => schedule.dayrwdlist.Count > 0))
        {
            var journal = JournalOf(player, schedule.mngidx);
            // A new journal has a count of 0, so its first check-in passes whatever its date
            // holds.
            if (journal.chk_daycnt > 0 && Calendar.DayAt(journal.recent_chk_dt) >= player.State.Day)
            {
                continue;
            }

            // After the last day the round restarts: with days 1 to 7, a count of 7 becomes 0 here
            // and 1 below.
            if (journal.chk_daycnt >= schedule.dayrwdlist.Max(day => day.dayno))
            {
                journal.repeatcnt++;
                journal.chk_daycnt = 0;
            }

            journal.chk_daycnt++;
            // Takes the later of the two, so that a clock behind the state's day does not open the
            // same day again.
            journal.recent_chk_dt = player.Now > player.State.Day ? player.Now : player.State.Day;
            foreach (var day in schedule.dayrwdlist.Where(day => day.dayno == journal.chk_daycnt))
            {
                Mail.Send(player, schedule.infoobj?.mailtitleforms ?? "", [day.item], Mail.GiftLifeDays);
            }

            answer.checkinlist.Add(new AttendanceStatus { mngidx = schedule.mngidx, status = journal, info = schedule });
        }

        return answer;
    }

    private static AttendanceCommonJournal JournalOf(Player player, long schedule) => player.State.Attendance.FindOrAdd(
        journal => journal.attendance_mng_idx == schedule,
        () => new AttendanceCommonJournal { ridx = player.NewRowId(), accidx = player.Id, attendance_mng_idx = schedule });
}
