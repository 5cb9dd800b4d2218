namespace Lanternwake.Records;

/// <summary>Asks for the mails.</summary>
public sealed class mailbox_list_req : ClientRequestHeader;

/// <summary>The answer to <see cref="mailbox_list_req"/>.</summary>
public sealed class mailbox_list_res : ResponseHeader
{
    public List<MailBox>? maillist;
}

/// <summary>Takes the goods of some mails.</summary>
public sealed class mailbox_takepackage_req : ClientRequestHeader
{
    public List<MailID> ridx_list = [];
}

/// <summary>The answer to <see cref="mailbox_takepackage_req"/>.</summary>
public sealed class mailbox_takepackage_res : ResponseHeader
{
    public List<MailID> success_ridx_list = [];
    public List<MailID> fail_ridx_list = [];
    public List<ItemDescriptor> fail_iteminfo_list = [];
    public AssetsUpdatePackByRewarding rcvandupdate = new();
}

/// <summary>A mail's record id.</summary>
public sealed class MailID
{
    public long ridx;
}
