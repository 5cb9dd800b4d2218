namespace Lanternwake.Records;

/// <summary>The stages and bosses of the conquest seasons, with their rewards.</summary>
public sealed class DT_Quest_Conquests : IndexedTable
{
    public List<DT_Quest_Main.ConquestQuestInfo> conquest_stagelist = [];
    public List<DT_Quest_Main.ConquestBossInfo> conquest_bosslist = [];
    public List<DT_Quest_Main.ClearGradeReward> cleargrade_reward_list = [];
    public List<DT_Quest_Main.AddDropSpec> add_drop_list = [];
    public List<BossDropNode> boss_droplist = [];
    public List<BossDropGuideNode> boss_dropgdlist = [];

    public DT_Quest_Main.ConquestBossInfo? FindBoss(int uidx) => conquest_bosslist.Find(row => row.uidx == uidx);

    /// <summary>One weighted drop of a boss.</summary>
    public sealed class BossDropNode
    {
        public int gidx;
        public int subgroup;
        public int rarity;
        public GameAssetType item_type;
        public int item_idx;
        public int item_count;
    }

    /// <summary>An item that a boss's detail lists as a possible drop.</summary>
    public sealed class BossDropGuideNode
    {
        public int gidx;
        public string rtype = "";
        public GameAssetType item_type;
        public int item_idx;
    }
}
