namespace Lanternwake.Records;

/// <summary>What an item reference names. The members with a leading underscore only mark where a range starts.</summary>
public enum GameAssetType
{
    None = 0,
    IAP = 1,
    Fin_Gold = 2,
    Fin_Free_Gem = 3,
    Fin_Paid_Gem = 4,
    Fin_Gem = 5,
    Stamina = 6,
    _goods_start_dontuse_direct = 1000,
    Characters = 1001,
    Characters_Reserve = 1002,
    EquipItems = 1003,
    ConsumableItems = 1004,
    CraftingMaterials = 1005,
    PromotionMaterials = 1006,
    CharacterCostumes = 1007,
    _classtype_dontuse_direct = 100000,
    PromotionMaterialsGradeDrop = 100001,
    CraftingMaterialsGradeDrop = 100002,
    _additional_pricetype_direct = 200000,
    Free = 200001,
}

/// <summary>The quest modes.</summary>
public enum QuestType
{
    None = 0,
    Main_Normal = 1,
    Main_Hard = 2,
    Free = 3,
    ScoreGame = 4,
    Conquest_Common = 5,
    Conquest_Common_Normal = 6,
    Conquest_Common_Hard = 7,
    Conquest_Boss = 8,
}

/// <summary>The kinds of weapon and accessory.</summary>
public enum EquipType
{
    None = 0,
    Weapon_Axe = 1,
    Weapon_Sword = 2,
    Weapon_Spear = 3,
    Weapon_Dagger = 4,
    Weapon_Book = 5,
    Weapon_Bow = 6,
    Weapon_Wand = 7,
    Weapon_Staff = 8,
    Weapon_SwordShield = 9,
    Acce_EarRing = 10,
    Acce_Ring = 11,
    Acce_Amulet = 12,
}

/// <summary>What an inventory item is for.</summary>
public enum ItemSubCategory
{
    none = 0,
    ExpPotion = 1,
    Stamina = 2,
    SkillPotion = 3,
    SkipTicket = 4,
    BossTicket = 5,
    ExchangeMedals = 6,
    CraftMaterials = 7,
    Enchants = 8,
    BluePrints = 9,
    PMMain = 10,
    Martial = 11,
    Tombs = 12,
    Books = 13,
    Drug = 14,
    Orbs = 15,
    Trinkle = 16,
}

/// <summary>The rarity of a treasure class. Stage details list only those above the ordinary drops.</summary>
public enum DropTCType
{
    None = 0,
    World = 1,
    Rare = 2,
    SuperRare = 3,
}

/// <summary>How often the stock of an exchange product returns.</summary>
public enum RefreshPeriod
{
    None = 0,
    Daily = 1,
    Weekly = 2,
    Monthly = 3,
    Yearly = 4,
}

/// <summary>The stores that the game is sold through.</summary>
public enum EMarketType
{
    iOS = 1,
    GooglePlay = 1001,
    OneStore = 1002,
}

/// <summary>What is spent to raise a skill.</summary>
public enum UpgradeSkillType
{
    None = 0,
    ReserveCharacter = 1,
    CommonSkillPotion = 2,
    PrivateSkillPotion = 3,
}
