/*
 * Gathers the player's stage records and the conquest and score game standing into answers for the
 * client. FreeCategories serves the full status, the free quest status and Stage.FreeCategory
 * alike, while ProgressOf bundles the stage records for the lock and try checks in Stage.Admit.
 */
namespace Lanternwake.LocalServer;

/// <summary>The player's standing in every quest mode.</summary>
internal static class QuestStatus
{
    public static quest_status_res All(Player player, quest_status_req request) => new()
    {
        questMainNormalRecords = player.State.NormalStages,
        questCommonRecords = player.State.HardAndFreeStages,
        freeQuestCategoryList = FreeCategories(player),
        theConquestSeason = Conquest.Season(player),
        theConquestSeasonExchangeShop = ExchangeShops.ConquestShop(player) is { } shop ? ExchangeShops.Describe(player, shop) : null,
        conqueststatus = Conquest.Status(player),
        ScoreGameSeason = ScoreGame.Season(player),
        ScoreGameRecord = player.State.ScoreGame,
    };

    public static quest_free_status_res Free(Player player, quest_free_status_req request) => new() { list = FreeCategories(player) };

    /// <summary>
    /// Clears come from FreeClears, where a category without an entry counts as 0. The limit is the
    /// quest table's dailylimit, the field that Stage.Admit enforces, with limit_max as the
    /// fallback: a dailylimit of 3 beside a limit_max of 5 shows 3.
    /// </summary>
    public static List<FreeQuestCategoryInfo> FreeCategories(Player player) =>
    [
        .. player.Tables.FreeCategories.Select(category => new FreeQuestCategoryInfo
        {
            cateidx = category.cateidx,
            namecap = category.namecap,
            panel = category.panel,
            limittype = category.limittype,
            limitcap = category.limitcap,
            limit_cur = player.State.FreeClears.GetValueOrDefault(category.cateidx),
            limit_max = player.Tables.Quests.FindFreeCategory(category.cateidx)?.dailylimit ?? category.limit_max,
        }),
    ];

    /// <summary>The stage records, as the rules that the client shares read them.</summary>
    public static QuestProgress ProgressOf(Player player) => new()
    {
        MainNormal = player.State.NormalStages,
        Common = player.State.HardAndFreeStages,
        ConquestStages = player.State.Conquest.Stages,
        ConquestBosses = player.State.Conquest.Bosses,
    };
}
