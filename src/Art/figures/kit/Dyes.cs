/*
 * Holds the shared palette as fixed colours, created once, and two extension methods that derive
 * shades from any colour, so that an outfit can get its trims and shadows from one base dye.
 */
namespace Lanternwake.Art;

/// <summary>The colours that many figures share.</summary>
static class Dyes
{
    public static readonly Color Ink = Color.Hex(0x221a30);
    public static readonly Color Snow = Color.Hex(0xfbfaff);
    public static readonly Color Cream = Color.Hex(0xfff0cf);
    public static readonly Color Gold = Color.Hex(0xffc94d);
    public static readonly Color Brass = Color.Hex(0xdba043);
    public static readonly Color Steel = Color.Hex(0xdbe4f7);
    public static readonly Color Iron = Color.Hex(0x4d4a63);
    public static readonly Color Wood = Color.Hex(0x9a6238);
    public static readonly Color Leather = Color.Hex(0x74472e);
    public static readonly Color Straw = Color.Hex(0xf2cd6e);
    public static readonly Color Crimson = Color.Hex(0xe8453f);
    public static readonly Color Leaf = Color.Hex(0x6fc255);
    public static readonly Color Pumpkin = Color.Hex(0xff8f2e);
    public static readonly Color Blossom = Color.Hex(0xffa3c4);
    public static readonly Color Frost = Color.Hex(0x9fe6ff);
    public static readonly Color Ember = Color.Hex(0xff7a3c);
    public static readonly Color Candle = Color.Hex(0xffec9e);
    public static readonly Color Volt = Color.Hex(0xffe14d);
    public static readonly Color Gloam = Color.Hex(0xc08fff);

    public static readonly Color Fair = Color.Hex(0xffe2c6);
    public static readonly Color Tan = Color.Hex(0xf7c59c);
    public static readonly Color Umber = Color.Hex(0xb5764f);

    /// <summary>
    /// Blends towards a dark violet rather than black, so shadows keep a tint. An amount of 0
    /// leaves the colour as it is and 1 gives the violet itself; Cream.Darker(0.15f) moves 15
    /// percent of the way.
    /// </summary>
    public static Color Darker(this Color color, float amount = 0.25f) => Color.Lerp(color, Color.Hex(0x2a1c48), amount);

    /// <summary>
    /// The same blend towards white, with a stronger default, so Lighter() followed by Darker()
    /// does not give back the first colour.
    /// </summary>
    public static Color Lighter(this Color color, float amount = 0.4f) => Color.Lerp(color, Color.White, amount);
}
