namespace Lanternwake.Records;

/// <summary>The chests of the town's chest farm.</summary>
public sealed class DT_TreasureChests : IndexedTable
{
    public List<TownChestBase> townchest_base_list = [];
    public List<TownChestBonus> townchest_bonus_list = [];
    public List<DropSpec> drop_tc_list = [];

    /// <summary>A chest that fills over time.</summary>
    public sealed class TownChestBase
    {
        public int cidx;

        /// <summary>Seconds of filling for each unit of contents.</summary>
        public int unittimes;

        /// <summary>Seconds until the chest is full.</summary>
        public int maxstacktimes;

        public bool onlymaxclaim;
        public int dropidx;
        public int bonusinfo;
        public GameAssetType price_type;
        public int price_idx;
        public int price_count;
        public string namecap = "";
        public string desccap = "";
        public string img_close = "";
        public string img_open = "";
    }

    /// <summary>Extra contents that the server may add to a chest.</summary>
    public sealed class TownChestBonus
    {
        public int gidx;
        public string type = "";
        public int chkvalue;
        public int dropidx;
    }

    /// <summary>One weighted item of a chest's contents.</summary>
    public sealed class DropSpec
    {
        public int tcgidx;
        public int rarity;
        public GameAssetType itm_type;
        public int itm_idx;
        public int itm_count;
    }
}
