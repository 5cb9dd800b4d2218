namespace Lanternwake.Records;

/// <summary>Asks for the exchange shops open to the account.</summary>
public sealed class personalshop_status_req : ClientRequestHeader;

/// <summary>The answer to <see cref="personalshop_status_req"/>.</summary>
public sealed class personalshop_status_res : ResponseHeader
{
    public List<PersonalShop> exchangeshoplist = [];
}

/// <summary>Buys from an exchange shop.</summary>
public sealed class personalshop_buy_req : ClientRequestHeader
{
    public int shopidx;
    public int prdidx;
    public int cnt;
}

/// <summary>The answer to <see cref="personalshop_buy_req"/>.</summary>
public sealed class personalshop_buy_res : ResponseHeader
{
    public PersonalShop? shopinfo;
    public AssetsUpdatePackByRewarding synch = new();
}
