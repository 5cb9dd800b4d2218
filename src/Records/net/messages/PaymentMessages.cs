namespace Lanternwake.Records;

/// <summary>What every request about the platform store starts with.</summary>
public abstract class StoreRequest : ClientRequestHeader
{
    public int accLv;
    public EMarketType mkt;

    /// <summary>The name of the caption language, such as "English".</summary>
    public string? langCode;

    /// <summary>The same language name again.</summary>
    public string? nationCode;
}

/// <summary>Asks for the purchase statistics of the store products.</summary>
public sealed class paidshop_enter_req : StoreRequest;

/// <summary>The answer to <see cref="paidshop_enter_req"/>.</summary>
public sealed class paidshop_enter_res : ResponseHeader
{
    public List<IAPStats> productbasestatlist = [];
}

/// <summary>Announces a store purchase.</summary>
public sealed class payments_prepare_req : StoreRequest
{
    /// <summary>The store product id.</summary>
    public string? manidx;
}

/// <summary>The answer to <see cref="payments_prepare_req"/>.</summary>
public sealed class payments_prepare_res : ResponseHeader
{
    /// <summary>0 lets the purchase start.</summary>
    public int interal_rt;

    /// <summary>The payment's sequence number, to be sent back with the receipt.</summary>
    public long pseq;

    public string? productcode;
}

/// <summary>Hands in the receipt of a completed store purchase.</summary>
public sealed class payments_success_req : StoreRequest
{
    public long pseq;
    public string? productcode;
    public string? receiptdata;
}

/// <summary>The answer to <see cref="payments_success_req"/>.</summary>
public sealed class payments_success_res : ResponseHeader
{
    public bool bSuccess;
    public bool bRestore;

    /// <summary>0 when granted, else an <see cref="ErrorCode"/> value.</summary>
    public int internal_rt;

    public string? productcode;

    /// <summary>The goods sent to the mailbox.</summary>
    public List<ItemDescriptor> realitemlistTomail = [];
}

/// <summary>Reports a failed store purchase.</summary>
public sealed class payments_cancel_req : StoreRequest
{
    public string? productcode;
}

/// <summary>The answer to <see cref="payments_cancel_req"/>.</summary>
public sealed class payments_cancel_res : ResponseHeader;

/// <summary>Hires a character for in-game currency.</summary>
public sealed class paidshop_buy_character_req : ClientRequestHeader
{
    public int prdidx;
}

/// <summary>The answer to <see cref="paidshop_buy_character_req"/>.</summary>
public sealed class paidshop_buy_character_res : ResponseHeader
{
    public int prdidx;
    public AssetsUpdatePackByRewarding rcvandupdate = new();
    public PlayingRecord? thePR;
}

/// <summary>Buys a costume for in-game currency. This client never sends it.</summary>
public sealed class paidshop_buy_costume_req : ClientRequestHeader
{
    public int prdidx;
}

/// <summary>The answer to <see cref="paidshop_buy_costume_req"/>.</summary>
public sealed class paidshop_buy_costume_res : ResponseHeader
{
    public int prdidx;
    public AssetsUpdatePackByRewarding rcvandupdate = new();
}

/// <summary>Buys any other product for in-game currency.</summary>
public sealed class paidshop_buy_etc_req : ClientRequestHeader
{
    public int prdidx;
    public int cnt;
}

/// <summary>The answer to <see cref="paidshop_buy_etc_req"/>.</summary>
public sealed class paidshop_buy_etc_res : ResponseHeader
{
    public int prdidx;
    public int cnt;
    public AssetsUpdatePackByRewarding rcvandupdate = new();
}
