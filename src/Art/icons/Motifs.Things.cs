/*
 * Draws town objects as reusable motifs for items, menu icons and one another. An object with
 * fixed colours is a method that takes a Drawing, while one with a choice of colour or content is
 * a method that returns a Motif holding those values. LanternWith, LaurelBranch and Heap supply
 * parts that other motifs here combine. Strokes are laid from back to front, so the order of calls
 * decides what hides what.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

// Everyday things of the town.
internal static partial class Motifs
{
    /// <summary>
    /// LanternWith draws the whole body first, so the flame and its white core lie over the glass.
    /// </summary>
    public static Drawing Lantern(Drawing d) => LanternWith(d, Candle, Amber)
        .Flat("M32 26Q40 36 38 41Q36 46 32 46T26 41Q25 35 32 26Z", Orange).Flat("M32 35Q37 44 32 44T32 35Z", White);

    public static Drawing DarkLantern(Drawing d) => LanternWith(d, 0x3a3560, Iron).Line("M32 47V41Q28 36 33 32T32 25", Steel, 1.6f, 0.6f);

    public static Drawing Coin(Drawing d) => d
        .Disc(32, 32, 26, Gold).Shaded(Circle(32, 32, 19), Amber).Flat(Star(32, 33, 14, 7), Candle).Glint("M11 27Q14 15 25 11");

    /// <summary>
    /// The pages reach down to y 59 and the cover only to 49, so the last 10 units show as the
    /// lower edge of the book.
    /// </summary>
    public static Motif Book(uint cover) => d => d
        .Slab(12, 42, 40, 17, 5, Cream).Shape("M18 5H53V49H18Q11 49 11 55V12Q11 5 18 5Z", cover).Shadow("M11 12Q11 5 20 5V49L11 53Z")
        .Line("M20 54H48", Steel, 1.5f);

    public static Motif OpenBook(uint cover) => d => d
        .Slab(3, 17, 58, 37, 4, cover).Shape("M32 16Q21 7 8 12V47Q21 43 32 51ZM32 16Q43 7 56 12V47Q43 43 32 51Z", Cream)
        .Line("M14 21Q20 19 26 23M14 29Q20 27 26 31M14 37Q20 35 26 39M50 21Q44 19 38 23M50 29Q44 27 38 31M50 37Q44 35 38 39", Iron, 1.8f);

    public static Drawing Anvil(Drawing d) => d
        .Shape("M3 20H19V16H60V27Q46 29 45 37Q45 45 54 48V56H15V48Q25 45 25 38Q24 34 20 33Q8 31 3 20Z", 0x8a92b4).Shine("M21 18H58V22H21Z");

    public static Drawing Hammer(Drawing d) => d.Rod("M32 20V59", Wood, 6).Slab(14, 6, 36, 19, 4, Silver).Shadow("M41 6H49V25H41Z");

    public static Drawing Satchel(Drawing d) => d
        .Rod("M21 18Q21 7 32 7T43 18", Bark, 4).Slab(7, 17, 50, 41, 11, Wood)
        .Shape("M7 25Q7 15 17 15H47Q57 15 57 25Q57 40 32 40T7 25Z", Copper)
        .Slab(26, 33, 12, 14, 3, Gold).Dot(32, 40, 2);

    /// <summary>
    /// The three balls sit on the outer and middle points of the outline and have to move with
    /// them.
    /// </summary>
    public static Drawing Crown(Drawing d) => d
        .Shape("M11 48L6 19L21 31L32 12L43 31L58 19L53 48Z", Gold).Slab(9, 46, 46, 10, 3, Amber).Disc(6.5f, 18, 4, Gold)
        .Disc(32, 10, 4, Gold)
        .Disc(57.5f, 18, 4, Gold).Shape("M32 29L37 36L32 43L27 36Z", Red);

    public static Drawing Trophy(Drawing d) => d
        .Rod("M18 14H8Q7 31 22 32M46 14H56Q57 31 42 32", Amber, 3.4f).Shape("M28 38H36L39 51H25Z", Amber)
        .Shape("M16 6H48V22Q47 40 32 41Q17 40 16 22Z", Gold).Slab(17, 50, 30, 9, 2, Bark).Flat(Star(32, 22, 9, 4.4f), White, 0.85f);

    /// <summary>
    /// The notches in the short sides are half circles of radius 6, from y 26 to 38. The dashed
    /// tear line is at x 44, and callers keep their emblems to the left of it.
    /// </summary>
    public static Motif Ticket(uint colour) => d => d
        .Shape("M5 17H59V26A6 6 0 0 0 59 38V47H5V38A6 6 0 0 0 5 26Z", colour).Line("M44 21V24M44 30V34M44 40V43", Outline, 1.8f, 0.6f);

    /// <summary>A medal on a ribbon; its face is centred on (32, 40).</summary>
    public static Motif Medal(uint metal, uint ribbon) => d => d
        .Shape("M53 4H38L24 26H40Z", Shade(ribbon)).Shape("M11 4H26L40 26H24Z", ribbon).Disc(32, 40, 20, metal)
        .Shaded(Circle(32, 40, 15), Shade(metal));

    public static Drawing Map(Drawing d) => d
        .Shape("M5 14L23 8L41 14L59 8V50L41 56L23 50L5 56Z", Paper).Shadow("M23 8L41 14V56L23 50Z")
        .Line("M12 46L15 42M20 38L25 37M31 39L36 38M40 34L42 31", Bark, 2.6f).Line("M43 18L53 28M53 18L43 28", Red, 4)
        .Flat("M10 28L16 18L22 28Z", Leaf);

    public static Drawing Pumpkin(Drawing d) => d
        .Shape("M28 18L30 6L38 8L36 18Z", Leaf).Shape(Oval(32, 37, 28, 21), 0xff8c2e).Line(Oval(32, 37, 14, 21), Bark, 1.5f, 0.5f)
        .Flat("M16 35L22 26L28 35ZM36 35L42 26L48 35ZM15 41L24 44L27 41L32 45L37 41L40 44L49 41Q44 53 32 53T15 41Z", 0x5a2418);

    /// <summary>
    /// The upper dot is 3 smaller and shifted by (1, -1), so the red rim is 4 wide at the left and
    /// bottom but 2 at the right and top.
    /// </summary>
    public static Drawing Eclipse(Drawing d) => d.Flat(Star(32, 32, 31, 22, 12), Orange).Dot(32, 32, 22, Red).Dot(33, 31, 19);

    /// <summary>
    /// One branch is drawn as it is and once mirrored, so both sides follow any change to
    /// LaurelBranch.
    /// </summary>
    public static Drawing Laurel(Drawing d) => d.Each([false, true], mirrored => d.Put(LaurelBranch, 32, 32, 1, 0, mirrored));

    /// <summary>
    /// The band from y 29 to 35 covers the seam where lid and box meet, and the lock is drawn over
    /// the band.
    /// </summary>
    public static Motif ClosedChest(uint body, uint trim) => d => d
        .Slab(6, 30, 52, 27, 3, body).Shape("M6 32V24Q6 10 20 10H44Q58 10 58 24V32Z", body).Line("M7 45H57M8 21H56", Outline, 1.4f, 0.35f)
        .Shape("M13 57V22Q13 12 18 10H24Q20 13 20 22V57ZM51 57V22Q51 12 46 10H40Q44 13 44 22V57Z", trim).Slab(4, 29, 56, 6, 2, trim)
        .Slab(26, 26, 12, 16, 4, Gold).Dot(32, 32.5f, 2.2f).Line("M32 33V37");

    /// <summary>An open chest heaped with one kind of treasure.</summary>
    public static Motif OpenChest(uint body, uint trim, Motif treasure) => d => d
        .Shape("M9 36L5 14Q5 6 14 6H50Q59 6 59 14L55 36Z", trim)
        .Flat("M14 35L11 15Q11 12 15 12H49Q53 12 53 15L50 35Z", Mix(body, Outline, 0.55f))
        .Glow(32, 28, 28, Candle, 0.9f).With(Heap(treasure, 32)).Slab(6, 37, 52, 22, 3, body).Slab(13, 37, 7, 22, 0, trim)
        .Slab(44, 37, 7, 22, 0, trim).Slab(4, 35, 56, 6, 2, trim).Slab(27, 36, 10, 12, 3, Gold).Sparkle(50, 16, 6).Sparkle(15, 19, 4);

    /// <summary>A heap across the square whose lowest row lies at a height.</summary>
    public static Motif Heap(Motif piece, float y) => d => d
        .Put(piece, 32, y - 11, 0.3f, 8).Put(piece, 23, y - 6, 0.3f, -20).Put(piece, 41, y - 6, 0.3f, 25)
        .Put(piece, 16, y + 1, 0.3f, -30).Put(piece, 48, y + 1, 0.3f, 20).Put(piece, 32, y, 0.34f);

    /// <summary>
    /// The roof and the base follow the glass and overlap its edges by 1, which closes the joints.
    /// Returning the drawing lets the callers add a flame or a dead wick.
    /// </summary>
    static Drawing LanternWith(Drawing d, uint glass, uint metal) => d
        .Rod(Circle(32, 8, 4), metal, 1.8f).Shape("M17 22H47L44 51H20Z", glass).Line("M23 23L25 50M41 23L39 50", metal, 1.4f, 0.7f)
        .Shape("M12 23L26 11H38L52 23Z", metal).Shape("M18 50H46L49 59H15Z", metal);

    static Drawing LaurelBranch(Drawing d) => d.Times(5, i =>
    {
        // The five leaves stand at 305, 278, 251, 224 and 197 degrees, and the same angle plus 70
        // turns each one, so they keep a constant tilt to the ring.
        var angle = 305 - i * 27;
        var at = Around(32, 32, 24, angle);
        return d.Put(leaf => leaf.Shape("M32 2Q58 34 32 62Q6 34 32 2Z", Green), at.X, at.Y, 0.3f, angle + 70);
    });
}
