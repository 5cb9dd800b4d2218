/*
 * Builds one sample world for the test run, turns its tables into text and parses them back, and
 * offers the rows in lists that span several tables. World and Tables are created once and shared
 * by the tests that read them, so a test must not change them. The other properties gather their
 * rows from these two at each read. Rows that give or take an asset differ in their column names,
 * so Uses reduces them to AssetUse, which keeps the row beside the asset's type and id.
 */
namespace Lanternwake.SampleWorld.Tests;

/// <summary>The sample world as the client gets it, and the rows of its tables gathered across lists.</summary>
internal static class Sample
{
    /// <summary>
    /// Has to stay above Tables. Static initializers run in the order they are written, and Tables
    /// reads this property while it is being set up.
    /// </summary>
    public static World World { get; } = World.Build();

    /// <summary>Parsed from the table texts, so that the checks also cover what is lost on the way.</summary>
    public static TableSet Tables { get; } = TableSet.Parse(World.ToTexts().GetValueOrDefault!);

    /// <summary>
    /// The four lists are joined through the base type they share. Conquest bosses have a list and
    /// links of their own and are not part of this one.
    /// </summary>
    public static IEnumerable<DT_Quest_Main.CommonBaseInfo> Stages =>
        [.. Tables.Quests.normallist, .. Tables.Quests.hardlist, .. Tables.Quests.freestagelist, .. Tables.Conquests.conquest_stagelist];

    public static IEnumerable<DT_Skills.SkillBaseGeneral> Skills =>
        [.. Tables.Skills.activeskillbaselist, .. Tables.Skills.superskillbaselist];

    public static IEnumerable<DT_Skills.SkillOptionData> SkillOptions =>
        [.. Tables.Skills.skilloptionlist, .. Tables.Skills.skilloptionlist_super];

    /// <summary>
    /// The asset type comes from the list in which a row stands and is paired with the row here, so
    /// that items can be looked up by type and id.
    /// </summary>
    public static IEnumerable<(GameAssetType Type, DT_InvenItems.CommonNode Row)> Items =>
    [
        .. Tables.InvenItems.consumableitemlist.Select(row => (GameAssetType.ConsumableItems, row)),
        .. Tables.InvenItems.craftingmateriallist.Select(row => (GameAssetType.CraftingMaterials, row)),
        .. Tables.InvenItems.promotionmateriallist.Select(row => (GameAssetType.PromotionMaterials, row)),
    ];

    /// <summary>Everything that can be had by playing, without the store.</summary>
    public static IEnumerable<AssetUse> Rewards =>
    [
        .. Uses(Tables.Quests.cleargrade_reward_list, row => (row.itm_type, row.itm_idx)),
        .. Uses(Tables.Quests.iad_rewards, row => (row.type, row.idx)),
        .. Uses(Tables.DropList.drop_tc_list, row => (row.itm_type, row.itm_idx)),
        .. Uses(Tables.Conquests.cleargrade_reward_list, row => (row.itm_type, row.itm_idx)),
        .. Uses(Tables.Conquests.add_drop_list, row => (row.itm_type, row.itm_idx)),
        .. Uses(Tables.Conquests.boss_droplist, row => (row.item_type, row.item_idx)),
        .. Uses(Tables.Conquests.boss_dropgdlist, row => (row.item_type, row.item_idx)),
        .. Uses(Tables.ScoreGame.onescore_reward_drop_list, row => (row.item_type, row.item_idx)),
        .. Uses(Tables.ScoreGame.totscore_reward_list, row => (row.item_type, row.item_idx)),
        .. Uses(Tables.BattleArena.rewardlist, row => (row.itm_type, row.itm_idx)),
        .. Uses(Tables.TreasureChests.drop_tc_list, row => (row.itm_type, row.itm_idx)),
        .. Uses(Tables.Missions.common_achievements, row => (row.item_type, row.item_idx)),
        .. Uses(Tables.Missions.common_daily, row => (row.item_type, row.item_idx)),
        .. Uses(Tables.Missions.itmrwd_list, row => (row.item_type, row.item_idx)),
        .. Uses(Tables.SpecialMissions.conquests, row => (row.item_type, row.item_idx)),
        .. Uses(Tables.Guides.rwdlist, row => (row.item_type, row.item_idx)),
        .. Uses(Tables.Shops.advpass_list, row => (row.item_type, row.item_idx)),
        .. Uses(Tables.Shops.etc_corners, row => (row.item_type, row.item_idx)),
        .. Uses(Tables.Shops.character_corners, row => (GameAssetType.Characters, row.charuidx)),
        .. Uses(Tables.ExchangeShop.productlist, row => (row.item_type, row.item_idx)),
        .. Uses(World.StarterMails.SelectMany(mail => mail.Items), item => (item.type, item.idx)),
        .. Uses(World.Attendance.SelectMany(schedule => schedule.dayrwdlist), day => (day.item!.type, day.item.idx)),
    ];

    /// <summary>
    /// Kept apart from Rewards, so that something found only in the store does not pass for
    /// something that can be had by playing.
    /// </summary>
    public static IEnumerable<AssetUse> StoreGoods => Uses(Tables.Shops.iap_product_itemrwd_list, row => (row.item_type, row.item_idx));

    /// <summary>
    /// Kept apart from Rewards because a new account may also own equipment, which is not accepted
    /// as a reward.
    /// </summary>
    public static IEnumerable<AssetUse> StartingAssets => Uses(World.NewAccount.newbie_assets, row => (row.asset_type, row.asset_id));

    /// <summary>
    /// Where a row holds only an id, the asset type is filled in here: consumables for potions and
    /// tickets, promotion materials for limit breaks. A limit break row has five item columns, and
    /// those at 0 are skipped, so 11, 12, 0, 0, 0 gives two uses. The exchange shop's products
    /// appear both here, with their price, and in Rewards, with their item.
    /// </summary>
    public static IEnumerable<AssetUse> Costs =>
    [
        .. Uses(Tables.Equipments.craftplan_list, row => (row.type, row.idx)),
        .. Uses(Tables.Equipments.encplan_list, row => (row.type, row.idx)),
        .. Uses(Tables.Characters.superuplist, row => (row.itm_type, row.itm_idx)),
        .. Uses(Tables.Characters.upgradeskill_extra_list, row => (GameAssetType.ConsumableItems, row.potionidx)),
        .. Uses(Tables.ExchangeShop.productlist, row => (row.price_type, row.price_idx)),
        .. Uses([World.ConquestSeason], season => (GameAssetType.ConsumableItems, season.ticketidx)),
        .. Tables.Characters.limitbreakgrowlist.SelectMany(row =>
            new[] { row.item_1_idx, row.item_2_idx, row.item_3_idx, row.item_4_idx, row.item_5_idx }
                .Where(idx => idx != 0)
                .Select(idx => new AssetUse(row, GameAssetType.PromotionMaterials, idx))),
    ];

    /// <summary>
    /// The selector is called twice for each row, once for the type and once for the id, so it must
    /// be cheap and free of side effects. It runs only when the result is enumerated.
    /// </summary>
    private static IEnumerable<AssetUse> Uses<T>(IEnumerable<T> rows, Func<T, (GameAssetType Type, int Idx)> asset)
        where T : notnull => rows.Select(row => new AssetUse(row, asset(row).Type, asset(row).Idx));
}

/// <summary>An asset that a row gives or takes.</summary>
internal sealed record AssetUse(object Row, GameAssetType Type, int Idx);
