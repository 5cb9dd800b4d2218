/*
 * Gathers the account's rows into the sign-in answer, and the waiting mail count and member row
 * into the health check. Neither method changes the state itself or reads its request. Rows come
 * straight from the state without the ledger's touched filter, so changes that no asset pack
 * carries, such as new equipment, reach the client here.
 */
namespace Lanternwake.LocalServer;

/// <summary>The whole account at sign-in, and the short look at it that the town takes now and then.</summary>
internal static class Snapshot
{
    public static loadaccdatas_res Load(Player player, loadaccdatas_req request)
    {
        var state = player.State;
        // Most lists are the state's own, while links, playing records, ad passes, chests and free
        // quest categories are fetched or worked out by their own classes for this answer.
        return new loadaccdatas_res
        {
            freeQuestCategoryList = QuestStatus.FreeCategories(player),
            theGameMember = state.Member,
            finances = state.Finances,
            characterCostumes = state.Costumes,
            mainCharacters = state.Characters,
            equipItems = state.Equipment,
            consumItems = state.Consumables,
            craftingMaterials = state.CraftingMaterials,
            promotionMaterials = state.PromotionMaterials,
            cdlinklist = player.Credentials.LinksOf(player.Id),
            partylist = state.Parties,
            thePR = PlayingRecords.Of(player),
            advpasslist = AdPasses.All(player),
            charbaseproplist = state.Bases,
            townchestlist = ChestFarm.All(player),
            contentsUnLockVariants = state.Unlocks,
            tutoriallist = state.Tutorials,
            iad = state.IdleDefence,
        };
    }

    /// <summary>
    /// Mail comes only as a count, and the member row brings the current stamina along.
    /// </summary>
    public static healthcheck_res HealthCheck(Player player, healthcheck_req request) =>
        new() { newmailcnt = Mail.CountWaiting(player), gm = player.Member };
}
