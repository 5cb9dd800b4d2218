namespace Lanternwake.Records;

/// <summary>The parsed <see cref="CharacterBaseProp.ownbonus_datas"/>.</summary>
public sealed class CharacterOwnBonus
{
    public List<Node> memlist = [];

    /// <summary>The bonus that owning one character grants.</summary>
    public sealed class Node
    {
        public int charuidx;
        public float v;
    }
}

/// <summary>The parsed <see cref="CharacterBaseProp.super_datas"/>.</summary>
public sealed class CharacterSuperOwnInfo
{
    public List<Node> slist = [];

    /// <summary>An owned super skill and its level.</summary>
    public sealed class Node
    {
        public int sid;
        public int lv;
    }
}

/// <summary>The parsed <see cref="ScoreGameRecord.rewardhistory_datas"/>.</summary>
public sealed class ScoreGameRewardHistory
{
    /// <summary>The total-score steps already taken.</summary>
    public List<int> totscore_reward_taking_list = [];
}

/// <summary>One product in <see cref="PersonalShop.prds_datas"/>.</summary>
public sealed class PersonalShopVendorItem
{
    public int prdidx;
    public bool bLimit;
    public int remaincnt;
    public ItemDescriptor item = new();
    public ItemDescriptor price = new();

    /// <summary>A second price; it counts only when present with a type other than 0.</summary>
    public ItemDescriptor? price_pee;

    public DateTime recent_dt;
    public bool bRefresh;
    public DateTime? next_refresh_dt;
    public DateTime chk_dt;
    public DateTime sync_dt;
}

/// <summary>The parsed <see cref="GuideMission.detail_datas"/>.</summary>
public sealed class GuideMissionDetailInfo
{
    public State state;
    public int task_progress_cur;
    public int task_progress_max;
    public DateTime up_dt;
    public bool bDone;
    public List<TaskDoneNode> donelist = [];

    public enum State
    {
        WaitStart = 0,
        InProgress = 1,
        WaitClaim = 2,
        End = 3,
    }

    /// <summary>A finished guide task.</summary>
    public sealed class TaskDoneNode
    {
        public int idx;
        public DateTime done_dt;
        public DateTime take_dt;
    }
}
