namespace Lanternwake.Records;

/// <summary>The main and free stages, their clear-grade rewards and the idle defence's rewards.</summary>
public sealed class DT_Quest_Main : IndexedTable
{
    /// <summary>The value of a daily limit that never runs out.</summary>
    public const int NoLimit = -1;

    public List<CommonBaseInfo> normallist = [];
    public List<CommonBaseInfo> hardlist = [];
    public List<FreeCategoryInfo> freecatelist = [];
    public List<FreeQuestInfo> freestagelist = [];
    public List<ClearGradeReward> cleargrade_reward_list = [];
    public List<IAD_Reward> iad_rewards = [];

    public FreeCategoryInfo? FindFreeCategory(int cateidx) => freecatelist.Find(row => row.cateidx == cateidx);

    /// <summary>A stage.</summary>
    public class CommonBaseInfo
    {
        /// <summary>On a hard stage, the normal stage whose clear unlocks it, or 0.</summary>
        public int uluidx;

        public int uidx;
        public int prev;
        public int next;
        public int act;
        public int chap;
        public int stidx;
        public QuestType qtype;
        public int needstam;
        public int charlvexp;
        public int charcoexp;

        /// <summary>The id of the stage's clear-grade rewards.</summary>
        public int clgrdrwd;

        public int cleargold;
        public int dropidx;
        public int waveidx;
        public int daylimit;
        public int gametime;
        public int add_dropgroupidx;
        public string combatscene = "";
        public string bgmname = "";
        public string bgmboss = "";

        /// <summary>Recommended combat power.</summary>
        public int recpwr;

        /// <summary>Caption shown in the battle's intro until the first clear. Empty or "none" for no caption.</summary>
        public string ficap = "";

        /// <summary>Caption shown after the first clear. Empty or "none" for no caption.</summary>
        public string fclrcap = "";
    }

    /// <summary>A free stage, in the stage group of a category.</summary>
    public sealed class FreeQuestInfo : CommonBaseInfo
    {
        public int gidx;
        public string namecap = "";
    }

    /// <summary>A stage of a conquest season.</summary>
    public sealed class ConquestQuestInfo : CommonBaseInfo
    {
        public int eqidx;
    }

    /// <summary>A category of free stages, which share its daily limit.</summary>
    public sealed class FreeCategoryInfo
    {
        public int cateidx;
        public string namecap = "";
        public int dailylimit;
        public string weeklylimit = "";
        public int groupidx;
        public string icon = "";
    }

    /// <summary>A reward for reaching a clear grade on a stage.</summary>
    public sealed class ClearGradeReward
    {
        public int uidx;

        /// <summary>The clear grade that earns it.</summary>
        public int clearcnt;

        public GameAssetType itm_type;
        public int itm_idx;
        public int itm_count;
    }

    /// <summary>One reward of each charge of the idle defence.</summary>
    public sealed class IAD_Reward
    {
        public GameAssetType type;
        public int idx;
        public int base_cnt;
        public float inc_cnt;
        public int maxcnt;

        /// <summary>How many one charge yields at an idle-defence level.</summary>
        public int CountAt(int level) => Math.Min(base_cnt + (inc_cnt > 0 ? (int)(inc_cnt * level) : 0), maxcnt);
    }

    /// <summary>A boss of a conquest season, fought for tickets.</summary>
    public sealed class ConquestBossInfo
    {
        public int eqidx;

        /// <summary>The normal conquest stage whose clear unlocks it.</summary>
        public int unlock_uidx;

        public int uidx;
        public int prev;
        public int next;
        public QuestType qtype;
        public int gametime;
        public string namecap = "";
        public string gradecap = "";
        public int needticket;
        public int cleargold;
        public int dropgroupidx;
        public int wavedataidx;
        public int daylimit;
        public int HP;
        public int medal_min;
        public int medal_max;
        public int dropgdidx;
        public string combatscene = "";
        public string bgmname = "";
        public int recpwr;
    }

    /// <summary>An extra drop of conquest stages.</summary>
    public sealed class AddDropSpec
    {
        public int tcgidx;
        public int rarity;
        public GameAssetType itm_type;
        public int itm_idx;
        public int itm_count;
    }
}
