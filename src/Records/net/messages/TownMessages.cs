namespace Lanternwake.Records;

/// <summary>Buys stamina.</summary>
public sealed class stamina_charge_req : ClientRequestHeader
{
    public usetype ut;
    public int cnt;

    /// <summary>What pays for a charge: gems or the stamina item.</summary>
#pragma warning disable CS8981 // The protocol fixes this lower-case name.
    public enum usetype
#pragma warning restore CS8981
    {
        Gem = 0,
        Beef = 1,
    }
}

/// <summary>The answer to <see cref="stamina_charge_req"/>.</summary>
public sealed class stamina_charge_res : ResponseHeader
{
    public int addstam;
    public GameMember? gm;
    public stamina_charge_req.usetype ut;
    public int stam_pre;
    public int stam_cur;
    public int spend_pre;
    public int spend_post;
    public List<Finance> finances = [];
    public List<ConsumItem> consumItems = [];
}

/// <summary>Opens a town chest.</summary>
public sealed class chestfarms_claim_req : ClientRequestHeader
{
    public int cidx;
}

/// <summary>The answer to <see cref="chestfarms_claim_req"/>.</summary>
public sealed class chestfarms_claim_res : ResponseHeader
{
    public ChestsFarm? srcdata;
    public List<ItemDescriptor> rcvinfos_common = [];
    public List<ItemDescriptor> rcvinfos_bonus = [];
    public AssetsUpdatePackByRewarding rcvandupdate = new();
}

/// <summary>Starts a tutorial and takes its reward.</summary>
public sealed class tutorial_start_req : ClientRequestHeader
{
    public int tidx;
}

/// <summary>The answer to <see cref="tutorial_start_req"/>.</summary>
public sealed class tutorial_start_res : ResponseHeader
{
    public int tidx;
    public TutorialProgress? tp;
    public AssetsUpdatePackByRewarding rcvandupdate = new();
}

/// <summary>Brings the rewards of the idle auto-defence up to date.</summary>
public sealed class iad_charge_req : ClientRequestHeader;

/// <summary>The answer to <see cref="iad_charge_req"/>.</summary>
public sealed class iad_charge_res : ResponseHeader
{
    public IdleAutoDefense? iad;
}

/// <summary>Takes the rewards of the idle auto-defence.</summary>
public sealed class iad_take_req : ClientRequestHeader;

/// <summary>The answer to <see cref="iad_take_req"/>. Alone among the answers it has the request header.</summary>
public sealed class iad_take_res : ClientRequestHeader
{
    public IdleAutoDefense? iad;
    public AssetsUpdatePackByRewarding assetsUpdatePackByRewarding = new();
}
