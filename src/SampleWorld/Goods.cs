namespace Lanternwake.SampleWorld;

/// <summary>An amount of one asset: a reward, a price or a cost, before it is written into a table's three columns.</summary>
internal readonly record struct Goods(GameAssetType Type, int Idx, int Count)
{
    public static Goods Gold(int count) => new(GameAssetType.Fin_Gold, 0, count);

    /// <summary>Gems as a reward.</summary>
    public static Goods Gems(int count) => new(GameAssetType.Fin_Free_Gem, 0, count);

    public static Goods PaidGems(int count) => new(GameAssetType.Fin_Paid_Gem, 0, count);

    /// <summary>Gems as a price, which free and paid gems both pay.</summary>
    public static Goods AnyGems(int count) => new(GameAssetType.Fin_Gem, 0, count);

    public static Goods Hero(int charuidx) => new(GameAssetType.Characters, charuidx, 1);

    public static Goods Costume(int cosidx) => new(GameAssetType.CharacterCostumes, cosidx, 1);

    public static Goods Item(int idx, int count) => new(GameAssetType.ConsumableItems, idx, count);

    public static Goods Crafting(int idx, int count) => new(GameAssetType.CraftingMaterials, idx, count);

    public static Goods Promotion(int idx, int count) => new(GameAssetType.PromotionMaterials, idx, count);

    public static Goods Tonic(int grade, int count) => Item(Ids.ExpPotion(grade), count);

    public static Goods Ore(int grade, int count) => Crafting(Ids.Ore(grade), count);

    public static Goods Whetstone(int grade, int count) => Crafting(Ids.Whetstone(grade), count);

    public static Goods Blueprint(int grade, int count) => Crafting(Ids.Blueprint(grade), count);

    public static Goods Ember(int grade, int count) => Promotion(Ids.Ember(grade), count);

    public static Goods Orb(ElementalType element, int count) => Promotion(Ids.Orb(element), count);

    public ItemDescriptor ToDescriptor() => new() { type = Type, idx = Idx, count = Count };
}
