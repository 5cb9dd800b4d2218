/*
 * Links and unlinks sign-in credentials through the player's credential store. Link first asks the
 * store which account a credential opens, and that answer decides between adding it, confirming it
 * and refusing it. Unlink works by type alone, which is enough because Link allows one of each
 * type.
 */
namespace Lanternwake.LocalServer;

/// <summary>Adds platform sign-ins to an account, one of each type, and takes them away.</summary>
internal static class SignInLinks
{
    public static sociallogin_link_res Link(Player player, sociallogin_link_req request)
    {
        var credential = new Credential(request.cd_type, request.cd_token, request.cd_pwd);
        var owner = player.Credentials.Authenticate(credential, player.Now);
        // No owner means that the credential can be added, provided that this type is still free
        // on the account.
        if (owner == null)
        {
            var links = player.Credentials.LinksOf(player.Id);
            Refusal.Unless(links.TrueForAll(link => link.cdtype != request.cd_type), ErrorCode.C_AnotherSocialLinked);
            player.Credentials.Link(player.Id, credential, player.Now);
        }

        // With another owner the block above was skipped, so nothing has been written when this
        // refuses. If the owner is this very account, the answer only says so through bsame.
        Refusal.Unless(owner == null || owner == player.Id, ErrorCode.C_AnotherGameAccountLinked);
        return new sociallogin_link_res { cd_type = request.cd_type, cd_token = request.cd_token, bsame = owner != null, anotherinfo = "" };
    }

    /// <summary>The last sign-in stays: without it nobody could ever open the account again.</summary>
    public static sociallogin_unlink_res Unlink(Player player, sociallogin_unlink_req request)
    {
        var links = player.Credentials.LinksOf(player.Id);
        // One code covers both refusals: a type that is not linked, and a link that is the only
        // one left.
        Refusal.Unless(links.Count > 1 && links.Exists(link => link.cdtype == request.cd_type), ErrorCode.C_NosuchSocialLinked);
        player.Credentials.Unlink(player.Id, request.cd_type);
        return new sociallogin_unlink_res { cd_type = request.cd_type };
    }
}
