/*
 * Keeps whole resource paths, without extension, which are loaded as they stand.
 */
namespace Lanternwake.Game;

/// <summary>The pictures that several features show.</summary>
public static class SpritePaths
{
    public const string Gem = "sprites/items/Icon_ColorIcon_Gem";
    public const string Gold = "sprites/items/Icon_ColorIcon_Coin";
    public const string Stamina = "sprites/items/item_energy_yellow";
    public const string LitStar = "sprites/ui/Icon_StarGrade_01_On";
    public const string UnlitStar = "sprites/ui/Icon_StarGrade_01_Off";
    public const string EmptyPlace = "sprites/ui/btn_plus_s";

    /// <summary>
    /// The enum member's name becomes the last part of the path, so renaming a member needs its
    /// picture renamed too.
    /// </summary>
    public static string Element(ElementalType element) => $"sprites/ui/element/{element}";
}
