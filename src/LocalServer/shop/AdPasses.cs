/*
 * Hands out one reward for each advertisement watched. Every request reaches its ladder through
 * JournalOf, which first brings the stored journal in line with the table and the clock. TakeGift
 * relies on that: it marks the next step as taken, sets the cool-down and pays the step's item.
 */
namespace Lanternwake.LocalServer;

/// <summary>Ladders of rewards for watching advertisements: one step for each video, a cool-down, and then from the top again.</summary>
internal static class AdPasses
{
    public static List<ADVPassJournal> All(Player player) =>
        [.. player.Tables.Shops.advpass_list.Select(step => step.gidx).Distinct().Select(gidx => JournalOf(player, gidx))];

    public static adspass_refresh_res Refresh(Player player, adspass_refresh_req request) => new() { aj = JournalOf(player, request.gidx) };

    public static adspass_takegift_res TakeGift(Player player, adspass_takegift_req request)
    {
        var journal = JournalOf(player, request.gidx);
        Refusal.Unless(journal.next_dt == null, ErrorCode.Ads_CoolDown);
        // This finds a node, because JournalOf restarts a finished ladder once no cool-down is
        // left.
        var node = journal.itmlist.First(node => node.take_dt == null);
        node.recent_dt = player.Now;
        node.take_dt = player.Now;

        // The row with the highest repeatno not above the count decides. With 60 seconds at 1 and
        // 300 at 3, the second video costs 60 and the third 300; without a matching row there is
        // no wait.
        var watched = journal.itmlist.Count(node => node.take_dt != null);
        var coolDown = player.Tables.Shops.advpass_coolinfo
            .Where(row => row.gidx == journal.gidx && row.repeatno <= watched).MaxBy(row => row.repeatno)?.cools ?? 0;
        journal.bCool = coolDown > 0;
        journal.next_dt = journal.bCool ? player.Now.AddSeconds(coolDown) : null;

        var step = player.Tables.Shops.advpass_list.First(step => step.gidx == journal.gidx && step.idx == node.idx);
        var pack = player.Assets.Reward(Items.Of(step.item_type, step.item_idx, step.item_count));
        return new adspass_takegift_res { aj = journal, assetsUpdatePackByRewarding = pack };
    }

    /// <summary>The journal as of now: a node for each step of the table, a past cool-down cleared, a finished ladder begun anew.</summary>
    private static ADVPassJournal JournalOf(Player player, int gidx)
    {
        var steps = player.Tables.Shops.advpass_list.FindAll(step => step.gidx == gidx);
        Refusal.Unless(steps.Count > 0, ErrorCode.Ads_NoRemain);
        var journal = player.State.AdPasses.FindOrAdd(journal => journal.gidx == gidx, () => new ADVPassJournal { gidx = gidx });
        // Nodes are kept by idx and follow the table's order: a new step gets a blank node, and a
        // step gone from the table loses its own.
        journal.itmlist = steps.ConvertAll(step => journal.itmlist.Find(node => node.idx == step.idx) ?? new() { idx = step.idx });
        // A null next_dt compares as false, so a ladder without a cool-down skips this.
        if (journal.next_dt <= player.Now + Calendar.Grace)
        {
            journal.next_dt = null;
            journal.bCool = false;
        }

        if (journal.next_dt == null && journal.itmlist.TrueForAll(node => node.take_dt != null))
        {
            journal.repeatno++;
            journal.itmlist.ForEach(node => node.take_dt = null);
        }

        return journal;
    }
}
