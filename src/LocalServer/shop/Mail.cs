namespace Lanternwake.LocalServer;

/// <summary>The mailbox. A mail is gone once it is taken or has expired.</summary>
internal static class Mail
{
    public const int GiftLifeDays = 30;
    public const int NeverExpires = 0;

    /// <param name="title">Plain text, or "@,key," for a caption.</param>
    public static void Send(Player player, string title, IEnumerable<ItemDescriptor> package, int lifeDays) =>
        player.State.Mails.Add(new MailBox
        {
            ridx = player.NewRowId(),
            accidx = player.Id,
            can_open_dt = player.Now,
            title = title,
            msgbody = "",
            postingcomments = "",
            packages = Json.Serialize(package.ToList()),
            expire_type = lifeDays == NeverExpires ? 0 : 1,
            expire_dt = player.Now.AddDays(lifeDays),
        });

    public static bool IsExpired(MailBox mail, DateTime now) => mail.expire_type > 0 && mail.expire_dt <= now;

    public static mailbox_list_res List(Player player, mailbox_list_req request) => new() { maillist = player.State.Mails };

    public static mailbox_takepackage_res Take(Player player, mailbox_takepackage_req request)
    {
        var answer = new mailbox_takepackage_res();
        List<ItemDescriptor> goods = [];
        foreach (var id in request.ridx_list.Checked())
        {
            if (player.State.Mails.Find(mail => mail.ridx == id.ridx) is { } mail)
            {
                player.State.Mails.Remove(mail);
                goods.AddRange(Json.Deserialize<List<ItemDescriptor>>(mail.packages!));
                answer.success_ridx_list.Add(id);
            }
            else
            {
                answer.fail_ridx_list.Add(id);
            }
        }

        Refusal.Unless(answer.success_ridx_list.Count > 0 || answer.fail_ridx_list.Count == 0, ErrorCode.Mail_NoSuch);
        answer.rcvandupdate = player.Assets.Reward(goods);
        return answer;
    }
}
