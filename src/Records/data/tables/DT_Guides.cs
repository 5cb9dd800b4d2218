namespace Lanternwake.Records;

/// <summary>Loading tips, context guides, the characters' talk, and tutorials with their rewards.</summary>
public sealed class DT_Guides
{
    public List<TipNode> tiplist = [];
    public List<ContextTipNode> context_tip_list = [];
    public List<TalkNode> talklist = [];
    public List<CharTalkCateNode> chartalkcates = [];
    public List<TutotialNode> tutolist = [];
    public List<RewardNode> rwdlist = [];

    public List<ItemDescriptor> GatherItemRewardsToIDList(int gidx) => ItemRewardRow.Gather(rwdlist, gidx);

    /// <summary>A tip for the loading screens.</summary>
    public sealed class TipNode
    {
        public int idx;
        public string capidx = "";
    }

    /// <summary>One page of a context guide. Pages follow the order of the rows.</summary>
    public sealed class ContextTipNode
    {
        public string ctname = "";
        public string capidx = "";
    }

    /// <summary>One line of a talk category. A speaker says a random one.</summary>
    public sealed class TalkNode
    {
        public string cidx = "";
        public string capidx = "";
    }

    /// <summary>The talk category of a character's battle lines in one kind of quest.</summary>
    public sealed class CharTalkCateNode
    {
        public string cidx = "";

        /// <summary>"common", "free", "scoregame" or "conquest".</summary>
        public string type = "";

        public string talkcidx = "";
    }

    /// <summary>A tutorial and what starts it.</summary>
    public sealed class TutotialNode
    {
        public int idx;
        public string namecap = "";
        public string desccap = "";
        public int rwdgidx;
        public int prev;

        /// <summary>The screen class whose opening checks this tutorial.</summary>
        public string chkcls = "";

        /// <summary>The start condition: a name and a value, separated by a comma.</summary>
        public string ms_condi = "";
    }

    /// <summary>One item of a tutorial's reward group.</summary>
    public sealed class RewardNode : ItemRewardRow;
}
