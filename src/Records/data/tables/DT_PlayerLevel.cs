namespace Lanternwake.Records;

/// <summary>The account's levels with their stamina rules.</summary>
public sealed class DT_PlayerLevel
{
    public List<LevelDesc> playerlevellist = [];

    public LevelDesc? FindLevel(int level) => playerlevellist.Find(row => row.level == level);

    /// <summary>One account level.</summary>
    public sealed class LevelDesc
    {
        public int level;

        /// <summary>0 or less at the top level.</summary>
        public int nextlevel;

        public int needexp;

        /// <summary>Stamina regenerates up to this.</summary>
        public int stam_max;

        /// <summary>Seconds for each regenerated point.</summary>
        public int stam_autocharge_time;
    }
}
