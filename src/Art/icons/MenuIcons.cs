/*
 * Builds the pictures of buttons, signs, places and stats and registers them by name through Add.
 * Register runs four groups, each a list of Add calls whose motifs are composed from primitive
 * strokes, from the shared Motifs and from the weapons of Armoury. Simple glyphs share the Stroke
 * style, and symmetrical ones draw half the picture and let BothWays repeat it. Coordinates run
 * over a square of about 64 units with its centre at (32, 32), and later strokes cover earlier
 * ones.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.Motifs;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>The icons of buttons, menus and stats, under "sprites/ui/icon/".</summary>
internal static class MenuIcons
{
    public static void Register()
    {
        RegisterControls();
        RegisterSigns();
        RegisterPlaces();
        RegisterStats();
    }

    /// <summary>
    /// Puts the mirrored sword down first and the plain one over it. It is also used by the badge
    /// item, so a change here shows in both.
    /// </summary>
    public static Drawing CrossedSwords(Drawing d) =>
        d.Put(Armoury.Symbolic.Sword, 32, 32, 1, 0, mirrored: true).With(Armoury.Symbolic.Sword);

    static void Add(string name, Motif motif) => Drawing.Register($"sprites/ui/icon/{name}", motif);

    /// <summary>
    /// Gives the line glyphs one colour and one width, 8, so that buttons standing side by side
    /// match.
    /// </summary>
    static Motif Stroke(string path) => d => d.Rod(path, Cream, 8);

    static void RegisterControls()
    {
        Add("back", Stroke("M29 13L10 32L29 51M12 32H54"));
        Add("close", Stroke("M15 15L49 49M49 15L15 49"));
        Add("check", d => d.Rod("M11 34L26 49L53 16", 0x86e58a, 9));
        Add("plus", Stroke("M32 12V52M12 32H52"));
        Add("minus", Stroke("M12 32H52"));
        Add("arrow_left", Stroke("M41 11L20 32L41 53"));
        Add("arrow_right", Stroke("M23 11L44 32L23 53"));
        Add("arrow_up", Pointer(Cream));
        // The same pointer as arrow_up, turned half round about the centre.
        Add("arrow_down", d => d.Put(Pointer(Cream), 32, 32, 1, 180));
        Add("chevron_down", Stroke("M12 23L32 43L52 23"));
        Add("pause", d => d.Slab(14, 10, 13, 44, 3, Cream).Slab(37, 10, 13, 44, 3, Cream));
        Add("play", d => d.Shape("M17 8L55 32L17 56Z", Cream));
        Add("skip", d => d.Shape("M6 14L28 32L6 50ZM28 14L50 32L28 50Z", Cream).Slab(50, 13, 8, 38, 2, Cream));
        Add("sort", d => d.Rod("M33 15H56M33 31H50M33 47H43M16 12V51M8 43L16 52L24 43", Cream, 5.5f));
        Add("refresh", d => d.Rod("M51 41A21 21 0 1 1 46 17", Cream, 7).Shape("M57 7V29H35Z", Cream));
        // The gold triangle is added after BothWays, outside the repeated motif, so it appears
        // once and keeps pointing right.
        Add("auto", d => d.With(BothWays(TurningArrow)).Shape("M26 22L43 32L26 42Z", Gold));
        Add("repeat", BothWays(d => d.Rod("M10 32V27Q10 17 20 17H46", Cream, 6).Shape("M44 6L59 17L44 28Z", Cream)));
        Add("swap", BothWays(d => d.Shape("M10 14H40V5L58 19L40 32V24H10Z", Cream)));
        Add("logout", d => d.Rod("M31 10H11V54H31", Cream, 5.5f).Shape("M24 27H41V17L59 32L41 47V37H24Z", Gold));
        // Chain is drawn lying flat and gets its slant only here.
        Add("link", d => d.Put(Chain, 32, 32, 1, -45));
        Add("sound", d => d.Shape("M6 23H17L33 9V55L17 41H6Z", Cream).Rod("M42 24Q47 32 42 40M50 15Q61 32 50 49", Cream, 4));
        Add("music", d => d.Shape("M21 12L55 5V45A10 8.5 0 1 1 49 37V18L27 23V51A10 8.5 0 1 1 21 43Z", Cream));
        // The cog and the circle are joined into one path string, so they are filled as a single
        // shape.
        Add("settings", d => d.Shape(Cog(32, 32, 28, 21, 8) + Circle(32, 32, 9), Cream));
    }

    static void RegisterSigns()
    {
        Add("lock", Padlock);
        Add("info", d => d.Disc(32, 32, 27, Blue).Dot(32, 18, 4.5f, Cream).Line("M32 30V47", Cream, 7.5f));
        Add("help", d => d.Disc(32, 32, 27, Teal).Line("M23 24C23 12 42 12 42 24C42 31 32 30 32 37", Cream, 6).Dot(32, 48, 4, Cream));
        Add("warning", d => d.Shape("M28 9Q32 3 36 9L59 50Q61 56 55 56H9Q3 56 5 50Z", Gold).Line("M32 22V37", Outline, 6)
            .Dot(32, 47, 3.6f));
        Add("clock", d => d.Disc(32, 32, 27, Gold).Disc(32, 32, 20, Cream).Line("M32 19V33L41 38", Outline, 3.6f));
        Add("search", d => d.Rod("M40 40L55 55", Wood, 7).Disc(26, 26, 21, Gold).Disc(26, 26, 15, Sky).Glint("M17 25Q18 18 25 17"));
        Add("edit", d => d.Put(Pencil, 32, 32, 1, 45));
        Add("user", Bust(Blue, Bark));
        Add("target", Target);
        Add("ticket", d => d.Put(s => s.With(Ticket(Gold)).Flat(Star(26, 33, 11, 5), Crimson), 32, 32, 1, -20));
        Add("language", d => d.Disc(32, 32, 27, Blue)
            .Line(Oval(32, 32, 12, 25) + "M7 32H57M12 18Q32 25 52 18M12 46Q32 39 52 46", Cream, 2.4f));
        Add("ads", d => d.Rod("M22 5L32 15L42 5", Silver, 2.4f).Slab(4, 15, 56, 42, 9, Violet).Slab(10, 21, 44, 30, 5, Indigo)
            .Flat("M26 26L43 36L26 46Z", Cream));
        // The six days fill three columns at x 14, 27.5 and 41 and two rows at y 31 and 43, the
        // row coming from the whole-number division i / 3. Day 4 lies in the middle of the lower
        // row and is the orange one.
        Add("calendar", d => d.Slab(7, 11, 50, 47, 6, Cream).Shape("M7 25V17Q7 11 13 11H51Q57 11 57 17V25Z", Red)
            .Rod("M20 6V15M44 6V15", Silver, 3.4f)
            .Times(6, i => d.Flat(Oblong(14 + i % 3 * 13.5f, 31 + i / 3 * 12, 9, 8, 2), i == 4 ? Orange : Steel)));
        Add("trophy", Trophy);
        Add("medal", d => d.With(Medal(Gold, Blue)).Flat(Star(32, 41, 12, 6), Candle));
        Add("crown", Crown);
        // The ten leaves are placed in pairs, one on the right and one on the left, going down
        // from the open top of the wreath.
        Add("laurel", d => d.Disc(32, 30, 22, Gold).Disc(32, 30, 18.5f, Crimson).Glint("M20 22Q23 16 30 15").Times(10, i =>
        {
            var side = i % 2 == 0 ? 1 : -1;
            // Degrees clockwise from the top, negative on the left: the pairs stand at 70, 94,
            // 118, 142 and 166.
            var turn = side * (70 + i / 2 * 24);
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(turn));
            // Sine goes to x and minus cosine to y because the angle starts at the top and y grows
            // downwards. A turn of 70 gives about (54.6, 22.8), and -70 gives the same height at
            // about x 9.4.
            var place = new Vector2(32 + 24 * sine, 31 - 24 * cosine);
            // Taking 62 off on each side tilts the leaves symmetrically: the first pair is turned
            // by 8 and -8 degrees.
            return d.Put(leaf => leaf.Shape("M32 10Q50 32 32 54Q14 32 32 10Z", Green), place.X, place.Y, 0.38f, turn - side * 62);
        }));
        Add("max", d => d.Slab(2, 17, 60, 30, 9, Red)
            .Line("M10 39V25L16 34L22 25V39M27 39L33 25L39 39M29.5 35H36.5M43 25L54 39M54 25L43 39", Cream, 3.4f));
        // The three steps begin at y 39, 45 and 30 but all end at 58, so a change of top needs a
        // matching change of height.
        Add("rank", d => d.Slab(4, 39, 19, 19, 2, Silver).Slab(41, 45, 19, 13, 2, Copper).Slab(22, 30, 20, 28, 2, Gold)
            .Put(FiveStar(Yellow), 32, 15, 0.42f));
        Add("boss", Skull);
        Add("lantern", Lantern);
        Add("book", OpenBook(Blue));
    }

    static void RegisterPlaces()
    {
        Add("home", d => d.Slab(42, 9, 8, 16, 1, Steel).Slab(12, 28, 40, 30, 2, Paper).Shape("M3 33L32 6L61 33Z", Red)
            .Shape("M25 58V46A7 7 0 0 1 39 46V58Z", Wood).Disc(32, 24, 4, Candle));
        Add("mail", d => d.Slab(4, 13, 56, 40, 5, Cream).Line("M6 51L25 33M58 51L39 33", Steel).Shape("M6 14H58L32 38Z", Paper)
            .Disc(32, 36, 6, Red));
        Add("shop", Stall);
        // The two smaller busts come first so that the larger one in the middle stands in front of
        // them.
        Add("party", d => d.Put(Bust(Plum, Orange), 16, 26, 0.6f).Put(Bust(Teal, Yellow), 48, 26, 0.6f)
            .Put(Bust(Blue, Bark), 32, 39, 0.76f));
        Add("characters", Helmet);
        Add("quest", Map);
        Add("smithy", d => d.Put(Anvil, 31, 41, 0.88f).Put(Hammer, 39, 17, 0.54f, -70).Sparkle(13, 16, 7, Yellow));
        // Indexes the third grade directly, so Armoury.Grades must hold at least three entries.
        Add("enchant", d => d.Glow(32, 32, 31, Violet).With(Armoury.Grades[2].Sword)
            .Shape(Star(15, 15, 12, 4.5f, 4) + Star(51, 47, 10, 4, 4), Yellow));
        Add("arena", CrossedSwords);
        Add("missions", d => d.Slab(9, 8, 46, 52, 5, Wood).Slab(14, 14, 36, 41, 2, Cream).Slab(22, 4, 20, 11, 4, Steel)
            .Line("M19 26L22 29L27 23M19 37L22 40L27 34", Leaf, 3).Line("M32 27H45M32 38H45M20 48H45", Iron, 2.6f));
        Add("guide", d => d.Disc(32, 32, 28, Gold).Disc(32, 32, 21, Cream).Shape("M46 18L37 37L27 27Z", Red)
            .Shape("M18 46L37 37L27 27Z", Blue));
        Add("bag", Satchel);
        Add("chest", ClosedChest(Wood, Gold));
        Add("gift", d => d.Shape("M32 20C22 -2 4 14 20 20ZM32 20C42 -2 60 14 44 20Z", Gold).Slab(11, 30, 42, 28, 3, Red)
            .Slab(7, 20, 50, 12, 3, Red)
            .Slab(27, 20, 10, 38, 0, Gold));
        Add("exchange", d => d.Line("M14 17L5 38M14 17L23 38M50 17L41 38M50 17L59 38", Cream, 1.6f).Rod("M32 9V54M13 16H51", Amber, 4)
            .Shape("M3 37H25Q23 47 14 47T3 37ZM39 37H61Q59 47 50 47T39 37Z", Gold).Slab(19, 52, 26, 7, 3, Gold).Disc(32, 14, 5, Gold));
        // Columns 8 wide start at x 10, 22, 34 and 46, ending at 54, within the roof and base
        // drawn over their ends.
        Add("hall", d => d.Times(4, i => d.Slab(10 + i * 12, 24, 8, 28, 0, Cream)).Shape("M4 24L32 5L60 24Z", Gold)
            .Slab(5, 51, 54, 8, 2, Steel)
            .Dot(32, 17, 3.4f, Crimson));
        Add("costume", d => d.Shape("M22 8Q32 16 42 8L60 21L52 32L45 27L50 57H14L19 27L12 32L4 21Z", Rose).Slab(17, 36, 30, 6, 1, Gold)
            .Shape("M22 8L32 14L42 8L39 21L32 15L25 21Z", Cream));
    }

    static void RegisterStats()
    {
        Add("power", d => d.With(Flame(Orange)).Put(Armoury.Symbolic.Sword, 32, 34, 0.72f, -45));
        Add("hp", Heart(Red));
        Add("patk", Armoury.Symbolic.Sword);
        Add("pdef", Shield(Blue));
        Add("matk", Orb(Violet));
        Add("mdef", RuneCircle(Plum));
        Add("agility", WingedBoot);
        Add("critical", Burst(Orange));
        Add("exp", d => d.Shape("M32 4L56 18V46L32 60L8 46V18Z", Teal).Put(FiveStar(Candle), 32, 31, 0.6f));
        Add("levelup", d => d.Shape("M32 30L55 46V59L32 44L9 59V46Z", Leaf).Shape("M32 5L55 22V37L32 21L9 37V22Z", 0x86e58a));
        // The wings lie 16 to either side of the centre, the left one mirrored, and the star
        // covers their inner ends.
        Add("promote", d => d.Put(Wing, 48, 38, 0.48f).Put(Wing, 16, 38, 0.48f, 0, mirrored: true).Put(FiveStar(Gold), 32, 30, 0.72f));
        Add("skill", d => d.With(Book(Plum)).Shape(Star(36, 27, 15, 5.5f, 4), Yellow));
        Add("super", d => d.Shape(Star(32, 32, 25, 14, 8), Orange).Shape(Star(32, 32, 30, 9, 4), Candle));
    }

    /// <summary>
    /// Draws the motif, then again turned by 180 degrees about (32, 32). A motif kept to the upper
    /// half, like the swap arrow, therefore gets its partner in the lower half without overlap.
    /// </summary>
    static Motif BothWays(Motif motif) => d => d.With(motif).Put(motif, 32, 32, 1, 180);

    static Drawing TurningArrow(Drawing d) => d.Rod("M9 27A24 24 0 0 1 49 15", Cream, 5.5f).Shape("M58 8V26H40Z", Cream);

    /// <summary>
    /// The links leave a gap from x 28 to 36; the gold bar runs from 21 to 43 and so reaches 7 into
    /// each.
    /// </summary>
    static Drawing Chain(Drawing d) => d.Rod(Oblong(2, 23, 26, 18, 9) + Oblong(36, 23, 26, 18, 9), Cream, 4.5f).Rod("M21 32H43", Gold, 5);

    /// <summary>
    /// Drawn upright from y -1 to 65, slightly longer than the square. The edit icon turns it by 45
    /// degrees, which leaves it room along the diagonal.
    /// </summary>
    static Drawing Pencil(Drawing d) => d
        .Slab(24, -1, 16, 14, 4, Rose).Slab(24, 9, 16, 39, 0, Gold).Shadow("M34 9H40V48H34Z").Shape("M24 48H40L32 65Z", Paper)
        .Flat("M28 58H36L32 65Z", Outline);

    /// <summary>
    /// Each awning stripe is 10.5 wide at the top and 14 at the bottom, so the four together widen
    /// from x 11 to 53 above to x 4 to 60 below. The arc runs back 14 to the left to form the
    /// scalloped edge: stripe 0 goes from 18 to 4.
    /// </summary>
    static Drawing Stall(Drawing d) => d
        .Slab(10, 24, 44, 24, 0, 0x50385a).Put(Coin, 32, 39, 0.3f).Slab(7, 45, 50, 13, 2, Wood)
        .Times(4, i => d.Shape($"M{11 + i * 10.5f} 7h10.5L{18 + i * 14} 24a7 6.5 0 0 1 -14 0Z", i % 2 == 0 ? Red : Cream));

    /// <summary>
    /// The plume precedes the shell, which hides its base; the gold ridge comes last and crosses
    /// the top of the dark visor opening.
    /// </summary>
    static Drawing Helmet(Drawing d) => d
        .Shape("M27 17Q24 2 40 3Q54 4 57 17Q46 11 38 18Z", Red).Shape("M11 36Q11 13 32 13T53 36V53L32 60L11 53Z", Silver)
        .Shadow("M32 13Q53 13 53 36V53L32 60Z").Flat("M16 33H48V41H36V56H28V41H16Z", Outline).Slab(28.5f, 12, 7, 21, 3, Gold);
}
