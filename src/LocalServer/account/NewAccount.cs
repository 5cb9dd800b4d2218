/*
 * Fills the state of a fresh account in an order that matters, since each step reads what earlier
 * ones made. The member comes first because the rank is looked up from its level, then the
 * currency rows that the ledger needs, then the starting assets, and the parties after the
 * characters they are formed from.
 */
namespace Lanternwake.LocalServer;

/// <summary>What an account starts with.</summary>
internal static class NewAccount
{
    /// <summary>
    /// Fin_Gem is left out because the ledger books it as free gems.
    /// </summary>
    private static readonly GameAssetType[] Currencies = [GameAssetType.Fin_Gold, GameAssetType.Fin_Free_Gem, GameAssetType.Fin_Paid_Gem];

    public static void SetUp(Player player)
    {
        var (state, now) = (player.State, player.Now);
        state.Member = new GameMember
        {
            ridx = player.NewRowId(),
            accidx = player.Id,
            acc_lv = 1,
            partyidx_common = 1,
            creation_dt = now,
            recent_dt = now,
            stam_charge_gem_recent_dt = now,
            stam_recover_recent_dt = now,
        };
        // Set apart from the initializer because Rank reads the level from state.Member, which
        // must already be assigned.
        state.Member.stam_cur = player.Rank.stam_max;
        state.Finances.AddRange(Currencies.Select(currency => new Finance
        {
            ridx = player.NewRowId(),
            accidx = player.Id,
            fintype = (int)currency,
            finname = currency.ToString(),
            recent_dt = now,
        }));

        player.Assets.Give(player.Tables.NewAccount.newbie_assets.Select(row => Items.Of(row.asset_type, row.asset_id, row.asset_amount)));
        foreach (var mail in player.Tables.StarterMails)
        {
            Mail.Send(player, mail.Title, mail.Items, mail.ExpiresInDays);
        }

        Parties.FormAll(player, state.Characters);
        IdleDefence.SetUp(player);
        GuideTasks.SetUp(player);
    }
}
