namespace Lanternwake.Records;

/// <summary>The account rows that a payment changed.</summary>
public sealed class AssetsSynchPack
{
    public List<Finance> finances = [];
    public List<Character> mainCharacters = [];
    public List<CharacterReserve> reserveCharacters = [];
    public List<ConsumItem> consumItems = [];
    public List<CraftingMaterials> craftingMaterials = [];
    public List<PromotionMaterials> promotionMaterials = [];
}

/// <summary>What the player received, and the account rows that changed with it.</summary>
public sealed class AssetsUpdatePackByRewarding
{
    /// <summary>For display only.</summary>
    public List<ItemDescriptor> rcvinfos = [];

    /// <summary>Present only when level, experience or stamina changed.</summary>
    public GameMember? theGM;

    public List<Finance> finances = [];
    public List<CharacterCostume> charcostumes = [];
    public List<Character> mainCharacters = [];
    public List<CharacterReserve> reserveCharacters = [];
    public List<ConsumItem> consumItems = [];
    public List<CraftingMaterials> craftingMaterials = [];
    public List<PromotionMaterials> promotionMaterials = [];
    public List<CharacterBaseProp> charbaseproplist = [];
}
