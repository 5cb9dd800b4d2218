/*
 * Turns an item reference into an icon, a name, a description or a grade. The public methods pass
 * the reference to FindRow, which picks the table by the item's type, and then choose by the class
 * of the row that comes back. Currencies have no row, so they are recognised by type alone. A
 * reference that matches nothing gives null, an empty text or 0, not an exception.
 */
namespace Lanternwake.Game;

/// <summary>How an item reference is shown. Equipment is not served here: its screens read their own table.</summary>
public static class GameAssetCodeUtil
{
    /// <summary>
    /// Gold, gems and stamina are settled by type before any table is read. The three gem types
    /// share one icon.
    /// </summary>
    public static Sprite? GetIconSprite(ItemDescriptor itmdata) => itmdata.type switch
    {
        GameAssetType.Fin_Gold => Assets.LoadIcon_Gold(),
        GameAssetType.Fin_Free_Gem or GameAssetType.Fin_Paid_Gem or GameAssetType.Fin_Gem => Assets.LoadIcon_Gem(),
        GameAssetType.Stamina => Assets.LoadIcon_Stamina(),
        _ => FindRow(itmdata) switch
        {
            DT_Characters.CharacterBaseInfo character => Assets.LoadCharIcon(character.icon),
            DT_Characters.CostumeInfo costume => Assets.LoadCostumeIcon(costume.icon),
            DT_InvenItems.CommonNode item => Assets.LoadIcon_InvenItem(item.icon),
            _ => null,
        },
    };

    public static Sprite? GetIconSprite(GameAssetType t, int idx, int cnt) =>
        GetIconSprite(new ItemDescriptor { type = t, idx = idx, count = cnt });

    /// <summary>
    /// A costume has a row but no arm here, so it has an icon yet an empty name. For the two
    /// grade-drop types idx is part of the caption key: idx 3 reads
    /// "GameAssetType.CraftingMaterialsGradeDrop.3".
    /// </summary>
    public static string GetName(ItemDescriptor itmdata) => FindRow(itmdata) switch
    {
        DT_Characters.CharacterBaseInfo character => Captions.Get(character.namecap),
        DT_InvenItems.CommonNode item => Captions.Get(item.namecap),
        _ when IsCurrency(itmdata) => Captions.Get($"GameAssetType.{itmdata.type}"),
        _ when itmdata.type is GameAssetType.PromotionMaterialsGradeDrop or GameAssetType.CraftingMaterialsGradeDrop =>
            Captions.Get($"GameAssetType.{itmdata.type}.{itmdata.idx}"),
        _ => "",
    };

    /// <summary>
    /// A currency has no description of its own and repeats its name.
    /// </summary>
    public static string GetDesc(ItemDescriptor itmdata) => FindRow(itmdata) switch
    {
        DT_Characters.CharacterBaseInfo character => $"{GetName(itmdata)} ({character.codename})",
        DT_InvenItems.CommonNode item => Captions.Get(item.desccap),
        _ => IsCurrency(itmdata) ? GetName(itmdata) : "",
    };

    /// <summary>The grade of a character or an inventory item; 0 for everything else.</summary>
    public static int GetGrade(ItemDescriptor itmdata) => FindRow(itmdata) switch
    {
        DT_Characters.CharacterBaseInfo character => character.grade,
        DT_InvenItems.CommonNode item => item.grade,
        _ => 0,
    };

    /// <summary>Whether the reference names a currency, or a character, costume or inventory item that the tables hold.</summary>
    public static bool ValidDataTable(ItemDescriptor itmdata) => IsCurrency(itmdata) || FindRow(itmdata) is not null;

    /// <summary>
    /// A range test over the enum's numeric order: a member placed between Fin_Gold and Fin_Gem
    /// counts as a currency here.
    /// </summary>
    private static bool IsCurrency(ItemDescriptor item) => item.type is >= GameAssetType.Fin_Gold and <= GameAssetType.Fin_Gem;

    /// <summary>
    /// The row comes back as object because the tables share no row type, and callers tell rows
    /// apart by pattern. The item arm is also a range over the enum's order.
    /// </summary>
    private static object? FindRow(ItemDescriptor item) => item.type switch
    {
        GameAssetType.Characters => Tables.Characters.FindCharacter(item.idx),
        GameAssetType.CharacterCostumes => Tables.Characters.FindCostume(item.idx),
        >= GameAssetType.ConsumableItems and <= GameAssetType.PromotionMaterials => Tables.InvenItems.GetInfo(item),
        _ => null,
    };
}
