/*
 * Registers the status icons, each a glyph on a rounded field. Register chooses the glyph and the
 * slot name, and one of four wrappers, Ailment, Buff, Stacked or Debuff, adds the field and any
 * arrow. A glyph therefore needs no sign of its own for good or bad, and the same one can serve
 * both ways.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.Motifs;

namespace Lanternwake.Art;

/// <summary>
/// The icons of timed statuses, named after their slots. They are shown small, so a colour and an arrow tell good from bad.
/// </summary>
internal static class StatusIcons
{
    const uint BuffField = 0x1f8a94;
    const uint DebuffField = 0xa82c44;

    public static void Register()
    {
        Add("AbnormalState_StunBind", Ailment(Dizzy));
        Add("AbnormalState_SealSkill", Ailment(Padlock));
        Add("AbnormalState_Blind", Ailment(CrossedEye));
        Add("TakenDDec_Elemental", Buff(RainbowShield));
        Add("TakenDInc_WeakElement", Debuff(Target));

        (string Stat, Motif Glyph)[] stats =
            [("PAP", Blade(White)), ("PDP", Shield(Blue)), ("MAP", Orb(0xe0c8ff)), ("MDP", RuneCircle(Plum)), ("AGI", WingedBoot)];
        // Each stat gives a pair from one glyph: PAP becomes PAPUP with Buff and PAPDN with
        // Debuff.
        foreach (var (stat, glyph) in stats)
        {
            Add($"{stat}UP", Buff(glyph));
            Add($"{stat}DN", Debuff(glyph));
        }

        // A bonus that takes no slot adds up with its like: a pile of its glyph.
        Add("Stacking_MAPR", Stacked(Orb(0xe0c8ff)));

        // These slot names are built from the element's Type, whereas the skill paths use its Key.
        foreach (var element in ElementLook.Seven)
        {
            Add($"TakenDDec_{element.Type}", Buff(d => d.With(Shield(element.Deep, element.Bright)).Put(element.Symbol, 32, 31, 0.48f)));
            Add($"Physical_{element.Type}PR_DN", Debuff(d => d.With(Blade(element.Bright)).Put(element.Symbol, 14, 14, 0.44f)));
            Add($"Magical_{element.Type}PR_DN", Debuff(d => d.Disc(32, 32, 27, element.Bright).Put(element.Symbol, 32, 32, 0.6f)));
        }
    }

    static void Add(string slot, Motif motif) => Drawing.Register($"sprites/cedurationicon/{slot}", motif);

    /// <summary>
    /// Sword is read from a changed copy of the armoury, so the new grade and colour do not reach
    /// other icons.
    /// </summary>
    static Motif Blade(uint colour) => (Armoury.Symbolic with { Grade = 3, Blade = colour }).Sword;

    static Motif Ailment(Motif glyph) => d => d.Slab(2, 2, 60, 60, 12, DebuffField).Put(glyph, 32, 32, 0.84f);

    static Motif Buff(Motif glyph) => d => d.Slab(2, 2, 60, 60, 12, BuffField).Put(glyph, 29, 29, 0.8f)
        .Put(Pointer(0x9cff9c), 48, 47, 0.52f);

    static Motif Stacked(Motif glyph) => d => d.Slab(2, 2, 60, 60, 12, BuffField).Put(glyph, 36, 22, 0.56f).Put(glyph, 23, 35, 0.56f)
        .Put(Pointer(0x9cff9c), 48, 47, 0.52f);

    /// <summary>
    /// Pointer points up, so a turn of 180 degrees makes the falling arrow.
    /// </summary>
    static Motif Debuff(Motif glyph) => d => d.Slab(2, 2, 60, 60, 12, DebuffField).Put(glyph, 29, 29, 0.8f)
        .Put(Pointer(0xffc8b8), 48, 48, 0.52f, 180);

    /// <summary>
    /// The outline is drawn again as a line after the colours, to give the washed shield an edge.
    /// </summary>
    static Drawing RainbowShield(Drawing d) =>
        d.Wash(ShieldOutline, Red, Orange, Yellow, Green, Sky, Violet).Line(ShieldOutline, Outline, 3);
}
