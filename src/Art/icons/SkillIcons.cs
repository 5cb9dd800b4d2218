/*
 * Registers the skill tiles by crossing a table of glyphs with the elements, then the round trait
 * badges. Each glyph is a function that takes an element's look and returns a Motif, so one entry
 * serves every element; Register puts the result on a Tile in that element's colours. Weapon
 * glyphs get their pictures from Arms and their streaks of motion from Swing or Thrust.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.Motifs;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>Skill tiles (every glyph in every element, plain and super) and the round badges of traits.</summary>
internal static class SkillIcons
{
    const string Folder = "sprites/skills/";

    /// <summary>
    /// The keys become part of the registered paths. Entries that ignore their argument look the
    /// same in each element, and only the tile behind them changes.
    /// </summary>
    static readonly Dictionary<string, Func<ElementLook, Motif>> Glyphs = new()
    {
        ["sword"] = e => Swing(e, Arms(e).Sword),
        ["axe"] = e => Swing(e, Arms(e).Axe),
        ["spear"] = e => Thrust(e, Arms(e).Spear),
        ["dagger"] = e => Swing(e, Arms(e).Dagger),
        ["arrow"] = e => Thrust(e, Arms(e).Arrow),
        ["volley"] = e => d => d.Put(Arms(e).Arrow, 21, 23, 0.72f, -10).Put(Arms(e).Arrow, 41, 43, 0.72f, 10)
            .Put(Arms(e).Arrow, 33, 31, 0.9f),
        ["bolt"] = e => e.Symbol,
        ["burst"] = e => Burst(e.Bright),
        ["meteor"] = e => d => d.Shape("M11 30L34 7L33 17L59 4L48 31L58 29L35 53Z", e.Bright).Flat("M18 30L48 15L35 46Z", White, 0.7f)
            .Disc(23, 42, 16, Lit(e.Deep)).Shadow(Circle(19, 46, 4) + Circle(29, 39, 3)),
        ["wave"] = e => d => d.Shape("M4 56C8 30 18 8 38 8Q55 9 57 25Q48 17 41 23C32 33 44 47 60 45V56Z", e.Bright)
            .Line("M14 49C17 30 25 15 40 14M27 50Q24 40 28 31", White, 3, 0.8f),
        ["claw"] = e => d => d.Times(3, i => d.Put(s => s.Shape("M46 2Q44 38 18 62Q25 28 46 2Z", Lit(e.Bright)), 17 + i * 15, 28 + i * 4,
            0.92f, 8)),
        ["shield"] = e => d => d.With(Shield(e.Deep)).Put(e.Symbol, 32, 32, 0.42f),
        ["heal"] = _ => d => d.With(Cross(0xb0f5b0)).Sparkle(53, 11, 8).Sparkle(11, 53, 6),
        ["cleanse"] = _ => d => d.Put(Drop(0xb4ecff), 28, 33).Shape(Star(50, 17, 13, 4.5f, 4), White),
        ["rally"] = _ => d => d.With(Banner(Red)).Put(Pointer(Yellow), 44, 46, 0.54f),
        ["weaken"] = _ => d => d.Put(Shield(Iron), 28, 30, 0.95f).Line("M30 6L23 21L33 29L24 40L28 55", Outline, 3.4f)
            .Put(Pointer(0xff8a78), 48, 47, 0.52f, 180),
        ["haste"] = _ => WingedBoot,
        ["stun"] = _ => Dizzy,
        ["seal"] = _ => Padlock,
        ["blind"] = _ => CrossedEye,
        ["charge"] = _ => Lantern,
        ["book"] = e => d => d.Put(OpenBook(e.Bright), 32, 41, 0.95f).Put(e.Symbol, 32, 15, 0.46f),
    };

    public static void Register()
    {
        foreach (var (name, glyph) in Glyphs)
        {
            // The 22 glyphs give 44 tiles per element, a plain and a super one. Each pass of a
            // foreach has its own variables, so the lambdas keep the right glyph and element even
            // if they run later.
            foreach (var element in ElementLook.All)
            {
                Drawing.Register($"{Folder}{name}_{element.Key}", d => Tile(d, element, Lit(element.Bright))
                    .Put(glyph(element), 32, 32, 0.78f));
                // The super tile has a gold rim and a smaller glyph, 0.7 instead of 0.78, so that
                // more of the starburst shows around it.
                Drawing.Register($"{Folder}super_{name}_{element.Key}", d => Tile(d, element, Gold).With(Starburst)
                    .Put(glyph(element), 32, 32, 0.7f));
            }
        }

        AddTrait("might", Crimson, Fist);
        AddTrait("focus", Plum, Orb(Violet));
        AddTrait("armor", 0x4868b0, Breastplate);
        AddTrait("ward", Indigo, RuneCircle(Teal));
        AddTrait("mercy", Leaf, Heart(Rose));
        AddTrait("spirit", Indigo, Lantern);
        foreach (var element in ElementLook.Seven)
            AddTrait(element.Key, element.Deep, element.Symbol);
    }

    /// <summary>
    /// The field's radius is 4.5 less than the gold disc's, and that difference is the visible
    /// ring.
    /// </summary>
    static void AddTrait(string name, uint field, Motif glyph) =>
        Drawing.Register($"{Folder}trait_{name}", d => d.Disc(32, 32, 30, Gold).Disc(32, 32, 25.5f, field).Put(glyph, 32, 32, 0.62f));

    /// <summary>
    /// The with expression makes a changed copy, so the shared Symbolic armoury keeps its own stone
    /// colour.
    /// </summary>
    static Armoury Arms(ElementLook element) => Armoury.Symbolic with { Stone = element.Bright };

    /// <summary>
    /// The streak is drawn before the weapon and so lies behind it.
    /// </summary>
    static Motif Swing(ElementLook element, Motif weapon) =>
        d => d.Flat("M2 20C20 -14 78 2 58 56C58 16 32 2 2 20Z", element.Bright, 0.8f).With(weapon);

    static Motif Thrust(ElementLook element, Motif weapon) =>
        d => d.Line("M6 36L26 16M30 58L50 38", element.Bright, 3.4f, 0.9f).With(weapon);

    static Drawing Tile(Drawing d, ElementLook element, uint rim) => d
        .Slab(1.5f, 1.5f, 61, 61, 11, element.Deep).Glow(32, 30, 29, element.Bright, 0.45f)
        .Line(Oblong(3.6f, 3.6f, 56.8f, 56.8f, 9), rim, 1.8f);

    /// <summary>
    /// Both stars have 12 points at the same angles, so the smaller one leaves an even gold border.
    /// </summary>
    static Drawing Starburst(Drawing d) => d.Flat(Star(32, 32, 30, 18, 12), Gold).Flat(Star(32, 32, 24, 15, 12), Candle);
}
