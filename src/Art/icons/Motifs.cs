/*
 * Draws the symbols that the icon classes build their pictures from, as SVG paths in a square
 * about 64 units wide with its middle at 32, 32. Symbols with a choice of colour are methods that
 * return a Motif; those with fixed colours take and return a Drawing themselves, so both kinds can
 * be handed to Put or With. Each chain of calls paints from back to front, so the order of the
 * shapes decides what stays visible. Callers such as SkillIcons then scale, move and turn the
 * symbol as a whole.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>Symbols that several icons share. Each fills the icon square.</summary>
internal static partial class Motifs
{
    /// <summary>
    /// Shared with StatusIcons.RainbowShield. The shadow in Shield repeats the right half of these
    /// points by hand, so it has to change with them.
    /// </summary>
    public const string ShieldOutline = "M32 5Q43 12 55 12V30Q55 49 32 60Q9 49 9 30V12Q21 12 32 5Z";

    public static Motif Flame(uint colour) => d => d
        .Shape("M33 4C35 17 53 24 53 40C53 52 44 60 32 60S11 52 11 41C11 33 15 28 19 23Q20 29 24 31C23 20 26 11 33 4Z", colour)
        .Flat("M32 31C35 39 42 42 42 48Q41 56 32 56T22 48C22 41 30 39 32 31Z", Candle);

    public static Drawing Lightning(Drawing d) => d.Shape("M29 4H47L37 25H52L22 61L28 36H13Z", Yellow).Shine("M31 7H37L23 33H18Z");

    /// <summary>
    /// The centre is at 34.5 because a five-pointed star reaches less far down than up: its top is
    /// at 4.5 and its lowest points are near 58.8, which leaves similar margins.
    /// </summary>
    public static Motif FiveStar(uint colour) => d => d
        .Shape(Star(32, 34.5f, 30, 15.5f), colour).Flat("M32 8V35L7 26L24 23Z", White, 0.35f).Shadow("M32 35L60 25L47 39L49 58L32 50Z");

    public static Motif Heart(uint colour) => d => d
        .Shape("M32 58C14 45 5 35 5 23C5 7 26 4 32 18C38 4 59 7 59 23C59 35 50 45 32 58Z", colour).Glint("M12 24Q12 16 20 15");

    /// <summary>
    /// The rim colour fills the whole outline, and the smaller face on top leaves a band of it
    /// showing. The default rim has to be a compile-time constant.
    /// </summary>
    public static Motif Shield(uint face, uint rim = Silver) => d => d
        .Shape(ShieldOutline, rim).Shaded("M32 12Q40 17 49 18V30Q49 45 32 53Q15 45 15 30V18Q24 17 32 12Z", face)
        .Shadow("M32 5Q43 12 55 12V30Q55 49 32 60Z");

    public static Motif Orb(uint colour) => d => d
        .Disc(32, 32, 25, colour).Glow(35, 40, 17, White).Shine(Oval(23, 20, 7, 5)).Sparkle(36, 36, 11);

    /// <summary>
    /// Each small disc is drawn 21 above the centre, on the ring of radius 21, and turned by 45,
    /// 135, 225 or 315 degrees. That puts it between the star's points at 0, 90, 180 and 270.
    /// </summary>
    public static Motif RuneCircle(uint colour) => d => d
        .Disc(32, 32, 27, colour).Line(Circle(32, 32, 21), Cream, 2.4f).Line(Star(32, 32, 20, 9, 4), Cream, 2.4f)
        .Dot(32, 32, 3.5f, Cream).Times(4, i => d.Put(rune => rune.Disc(32, 11, 5, Sky), 32, 32, 1, 45 + i * 90));

    public static Motif Cross(uint colour) => d => d.Shape("M24 8H40V24H56V40H40V56H24V40H8V24H24Z", colour);

    /// <summary>An arrow that points up.</summary>
    public static Motif Pointer(uint colour) => d => d.Shape("M32 6L57 33H43V57H21V33H7Z", colour);

    public static Motif Drop(uint colour) => d => d
        .Shape("M32 5C39 18 51 28 51 41A19 18 0 0 1 13 41C13 28 25 18 32 5Z", colour).Glint("M20 40Q20 49 27 52");

    public static Motif Burst(uint colour) => d => d
        .Shape("M32 3L38 19L53 9L48 25L62 31L47 38L55 54L38 47L31 62L25 46L9 54L17 38L2 31L17 25L11 9L26 18Z", colour)
        .Flat(Star(32, 32, 15, 8, 8), White, 0.9f);

    public static Motif Jewel(uint colour) => d => d
        .Shape("M17 11H47L60 27L32 58L4 27Z", colour).Shine("M18 13H32L21 27H7Z").Flat("M32 13L43 27H21Z", White, 0.25f)
        .Shadow("M43 27H60L32 58Z").Flat("M7 28H21L31 54Z", White, 0.2f).Sparkle(46, 18, 7);

    public static Motif Crystal(uint colour) => d => d
        .Shape("M7 28L18 30L30 56H19L7 40Z", colour).Shape("M58 24L57 38L45 56H33L46 28Z", colour)
        .Shape("M32 4L44 18L40 58H24L20 18Z", colour).Shine("M32 7V56H26L22 19Z");

    public static Motif Banner(uint colour) => d => d
        .Rod("M13 9V58", Wood, 4).Shape("M16 11Q27 6 37 11T58 11L50 24L58 37Q47 42 37 37T16 37Z", colour).Disc(13, 7, 4, Gold);

    public static Drawing Target(Drawing d) => d
        .Disc(32, 32, 27, Red).Dot(32, 32, 19.5f, Cream).Dot(32, 32, 13, Red).Dot(32, 32, 6, Cream);

    /// <summary>
    /// The shackle goes first, because its ends at y 30 have to vanish behind the body, which
    /// starts at y 27.
    /// </summary>
    public static Drawing Padlock(Drawing d) => d
        .Rod("M21 30V20A11 11 0 0 1 43 20V30", Silver, 5.5f).Slab(11, 27, 42, 32, 7, Gold).Dot(32, 40, 4.6f).Line("M32 42V50", Outline, 4);

    public static Drawing Dizzy(Drawing d) => d
        .Rod(Oval(32, 35, 25, 12), Cream, 2.6f).Put(FiveStar(Yellow), 43, 18, 0.42f, 15).Put(FiveStar(Yellow), 14, 28, 0.4f, -20)
        .Put(FiveStar(Yellow), 38, 46, 0.52f, 8);

    public static Drawing CrossedEye(Drawing d) => d
        .Shape("M3 32Q32 0 61 32Q32 64 3 32Z", White).Disc(32, 32, 11, Blue).Dot(32, 32, 5).Rod("M12 54L52 10", Red, 5);

    /// <summary>
    /// Wing spreads to the right, so it is mirrored here to trail behind a boot whose toe points
    /// right.
    /// </summary>
    public static Drawing WingedBoot(Drawing d) => d
        .Shape("M22 14H43V35Q59 38 59 50V56H20Z", Copper).Slab(19, 52, 41, 7, 3, Bark).Slab(19, 9, 27, 9, 3, Gold)
        .Put(Wing, 19, 31, 0.56f, 0, mirrored: true);

    /// <summary>A wing that spreads to the right.</summary>
    public static Drawing Wing(Drawing d) => d
        .Shape("M6 46Q4 22 28 16Q48 12 61 4Q62 20 49 26L56 27Q52 39 38 39L44 42Q30 60 6 46Z", White).Line("M49 26L30 30M38 39H24", Steel);

    public static Drawing Skull(Drawing d) => d
        .Shape("M17 27Q2 22 6 4Q12 15 24 16ZM47 27Q62 22 58 4Q52 15 40 16Z", Red)
        .Shape("M32 12C47 12 54 22 54 33Q54 43 45 47V58H19V47Q10 43 10 33C10 22 17 12 32 12Z", Cream)
        .Flat("M16 29L29 34Q28 42 22 41T16 29ZM48 29L35 34Q36 42 42 41T48 29ZM32 41L35 47H29Z", Outline).Line("M27 52V58M37 52V58")
        .Dot(23, 36, 2, Orange).Dot(41, 36, 2, Orange);

    /// <summary>
    /// Four fingers of 10.3 start at x 12 and end at 53.2, which matches the hand's width. The
    /// outer two start at y 13 and the inner two at y 9, and the thumb is laid over them.
    /// </summary>
    public static Drawing Fist(Drawing d) => d
        .Shape("M12 28H53V40Q52 48 45 52H20Q12 46 12 38Z", Skin)
        .Times(4, i => d.Slab(12 + i * 10.3f, i is 0 or 3 ? 13 : 9, 10.3f, 22, 5, Skin))
        .Slab(8, 29, 28, 11, 5.5f, Skin).Slab(17, 49, 31, 11, 2, Gold);

    public static Drawing Breastplate(Drawing d) => d
        .Shape("M22 8Q32 18 42 8L50 13L47 42L51 54Q32 63 13 54L17 42L14 13Z", Silver).Shadow("M32 14L42 9L50 13L47 42L51 54L32 59Z")
        .Shape("M20 9Q3 10 4 28L17 26ZM44 9Q61 10 60 28L47 26Z", Gold).Line("M17 43Q32 50 47 43M32 15V46");

    /// <summary>
    /// Hair follows the head so that it covers the crown. The eyes are two paths joined into one,
    /// which works because they do not overlap and so cut no hole.
    /// </summary>
    public static Motif Bust(uint clothes, uint hair) => d => d
        .Shape("M9 59Q9 39 32 39T55 59Z", clothes).Disc(32, 25, 17, Skin)
        .Shape("M14 27Q10 5 32 5T50 27Q42 23 38 16Q28 25 14 27Z", hair).Flat(Oval(25, 30, 2, 2.8f) + Oval(39, 30, 2, 2.8f), Outline);
}
