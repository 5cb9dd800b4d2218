/*
 * Holds the shared palette and the arithmetic that derives lighter, darker and blended colours
 * from it. Lit and Shade both go through Mix with a fixed target and share.
 */
namespace Lanternwake.Art;

/// <summary>The colours of icons and illustrations, as 0xRRGGBB.</summary>
internal static class Inks
{
    public const uint Outline = 0x221a30;
    public const uint Night = 0x15122b;
    public const uint Indigo = 0x4a4488;
    public const uint White = 0xffffff;
    public const uint Cream = 0xfff6e5;
    public const uint Paper = 0xf6e2b3;
    public const uint Candle = 0xfff0a8;
    public const uint Yellow = 0xffe14d;
    public const uint Gold = 0xffc445;
    public const uint Amber = 0xf09a32;
    public const uint Orange = 0xff7a3c;
    public const uint Red = 0xec5252;
    public const uint Crimson = 0xb8324e;
    public const uint Rose = 0xff8fb4;
    public const uint Violet = 0xa874f5;
    public const uint Plum = 0x7448b8;
    public const uint Blue = 0x5585ec;
    public const uint Sky = 0x7fdcff;
    public const uint Teal = 0x35b8a8;
    public const uint Mint = 0x8ff0b4;
    public const uint Green = 0x62cc68;
    public const uint Leaf = 0x3f9c58;
    public const uint Wood = 0xb4763e;
    public const uint Bark = 0x7c4a2c;
    public const uint Copper = 0xdc8a54;
    public const uint Silver = 0xdce6f5;
    public const uint Steel = 0xa4b0cc;
    public const uint Iron = 0x6c7090;
    public const uint Skin = 0xffd6b0;

    /// <summary>
    /// Moves 30% of the way to a warm near-white: Blue, 0x5585ec, becomes 0x88a8eb.
    /// </summary>
    public static uint Lit(uint colour) => Mix(colour, 0xfffbea, 0.3f);

    /// <summary>
    /// Moves 24% of the way to a dark purple, so a weak blue channel can rise: Gold, 0xffc445,
    /// becomes 0xd49e4b.
    /// </summary>
    public static uint Shade(uint colour) => Mix(colour, 0x4a2460, 0.24f);

    /// <summary>
    /// Share runs from 0, all from, to 1, all to; beyond that a channel could spill into its
    /// neighbour's bits.
    /// </summary>
    public static uint Mix(uint from, uint to, float share)
    {
        uint Channel(int shift) => (uint)MathF.Round(float.Lerp(from >> shift & 255, to >> shift & 255, share)) << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }
}
