/*
 * Pairs an elemental type with two colours and a symbol, for other icon code to look up with Of or
 * walk through as a table. The symbols are plain methods that draw on the Drawing they get and
 * return it. They can therefore sit in the tables as motifs and also be placed straight into other
 * pictures, as the ore icons do with Sun and Crescent.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>How an element is pictured: a bright colour for things, a deep one for what lies behind them, and a symbol.</summary>
internal sealed record ElementLook(ElementalType Type, uint Bright, uint Deep, Motif Symbol)
{
    public static readonly ElementLook Plain = new(ElementalType.None, 0xcfe0ff, 0x5878b8, d => d.Shape(Star(32, 32, 28, 10, 4), Cream));

    /// <summary>The seven elements, without <see cref="Plain"/>.</summary>
    public static readonly ElementLook[] Seven =
    [
        new(ElementalType.Fire, 0xff8a3c, 0xc83c34, Motifs.Flame(0xff9a3c)),
        new(ElementalType.Ice, Sky, 0x2f8fd0, Snowflake),
        new(ElementalType.Electric, Yellow, 0xb88a14, Motifs.Lightning),
        new(ElementalType.Earth, 0xd8a868, 0x82562f, Boulder),
        new(ElementalType.Wind, Mint, 0x2a9868, Gust),
        new(ElementalType.Light, 0xfff2b0, 0xe8b070, Sun),
        new(ElementalType.Dark, 0xb07cff, 0x52308f, Crescent),
    ];

    /// <summary>
    /// Must stay below Plain and Seven: static fields are initialised in textual order, and this
    /// one copies both.
    /// </summary>
    public static readonly ElementLook[] All = [Plain, .. Seven];

    /// <summary>The element as the names of skill and item icons spell it.</summary>
    public string Key => Type == ElementalType.None ? "plain" : Type.ToString().ToLowerInvariant();

    /// <summary>
    /// Scans All from the front, so None gives Plain; a type with no entry makes First throw
    /// InvalidOperationException.
    /// </summary>
    public static ElementLook Of(ElementalType type) => All.First(look => look.Type == type);

    public static Drawing Sun(Drawing d) => d.Shape(Star(32, 32, 30, 18, 8), Candle).Disc(32, 32, 13, White);

    public static Drawing Crescent(Drawing d) => d
        .Shape("M34 6A26 26 0 1 0 57 41A20 20 0 0 1 34 6Z", 0xcfa8ff).Glint("M13 30Q14 20 22 15").Sparkle(47, 20, 8, Cream);

    /// <summary>
    /// Three bars cross at (32, 32) to make six arms, and the barbs belong to the same path.
    /// </summary>
    public static Drawing Snowflake(Drawing d) => d
        .Rod("M32 6V58M9.5 19L54.5 45M9.5 45L54.5 19M25 10L32 17L39 10M25 54L32 47L39 54" +
            "M9.5 27L19 24.5L16.5 15M54.5 37L45 39.5L47.5 49M9.5 37L19 39.5L16.5 49M54.5 27L45 24.5L47.5 15", 0xdcf6ff, 4.2f);

    static Drawing Boulder(Drawing d) => d
        .Shape("M6 44L14 20L32 8L50 16L59 42L48 55H17Z", 0xd8a868).Shine("M15 21L32 10L48 17L36 28Z").Shadow("M36 28L50 16L59 42L48 55H40Z")
        .Line("M15 21L36 28L49 17M36 28L40 54M18 40L24 43L23 49", Bark, 1.8f);

    static Drawing Gust(Drawing d) => d
        .Rod("M8 23H30A7.5 7.5 0 1 0 23 13M6 34H48A8 8 0 1 0 41 22M13 45H35A6.5 6.5 0 1 1 29 54", 0xc8ffe0, 5);
}
