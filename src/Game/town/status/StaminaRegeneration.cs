namespace Lanternwake.Game;

/// <summary>Adds on the client the stamina points that the server will have added by its next answer.</summary>
public static class StaminaRegeneration
{
    /// <summary>Adds the points that are due, up to the maximum. Returns the seconds to the next one; 0 when none will come.</summary>
    public static long Advance(GameMember member, DT_PlayerLevel.LevelDesc level)
    {
        var interval = level.stam_autocharge_time;
        if (interval <= 0 || member.stam_cur >= level.stam_max)
        {
            return 0;
        }

        var elapsed = DateTimeCodeUtil.MakeElapsedTimeSpan(member.cur_dt, member.stam_recover_recent_dt, member.synch_dt);
        var (points, towardsNext) = Math.DivRem((long)elapsed.TotalSeconds, interval);
        if (points > 0)
        {
            var used = TimeSpan.FromSeconds(points * interval);
            member.cur_dt += used;
            member.stam_recover_recent_dt += used;
            member.synch_dt += used;
            member.stam_cur = (int)Math.Min(member.stam_cur + points, level.stam_max);
        }

        return member.stam_cur < level.stam_max ? interval - towardsNext : 0;
    }
}
