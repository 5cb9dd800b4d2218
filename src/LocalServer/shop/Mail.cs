namespace Lanternwake.LocalServer;

/// <summary>The mailbox. An expired mail stays until the next listing, so that an attempt to take it can tell what was lost.</summary>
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

    public static int CountWaiting(Player player) => player.State.Mails.Count(mail => !IsExpired(mail, player.Now));

    public static mailbox_list_res List(Player player, mailbox_list_req request)
    {
        player.State.Mails.RemoveAll(mail => IsExpired(mail, player.Now));
        return new mailbox_list_res { maillist = player.State.Mails };
    }

    public static mailbox_takepackage_res Take(Player player, mailbox_takepackage_req request)
    {
        var answer = new mailbox_takepackage_res();
        List<ItemDescriptor> goods = [];
        foreach (var id in request.ridx_list.Checked())
        {
            if (player.State.Mails.Find(mail => mail.ridx == id.ridx) is not { } mail)
            {
                answer.fail_ridx_list.Add(id);
                continue;
            }

            player.State.Mails.Remove(mail);
            var isLost = IsExpired(mail, player.Now);
            (isLost ? answer.fail_ridx_list : answer.success_ridx_list).Add(id);
            (isLost ? answer.fail_iteminfo_list : goods).AddRange(Json.Deserialize<List<ItemDescriptor>>(mail.packages!));
        }

        // A mail that expired while the box was open is answered with what was lost; only a request for none at all is refused.
        Refusal.Unless(answer.success_ridx_list.Count > 0 || answer.fail_iteminfo_list.Count > 0, ErrorCode.Mail_NoSuch);
        answer.rcvandupdate = player.Assets.Reward(goods);
        return answer;
    }

    private static bool IsExpired(MailBox mail, DateTime now) => mail.expire_type > 0 && mail.expire_dt <= now;
}
