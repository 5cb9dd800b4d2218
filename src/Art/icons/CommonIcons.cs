/*
 * Registers the shared icons under their resource paths, to be painted on first use. Pictures that
 * come in series are registered in loops: one frame for each entry of Frames and one badge for
 * each element in ElementLook.All.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.Motifs;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>Currencies, stars, grade frames and element badges.</summary>
internal static class CommonIcons
{
    public static readonly Motif Gem = Jewel(0x58c8ff);

    /// <summary>
    /// The position is the grade, from 0 to 5, and becomes part of the resource path, so reordering
    /// entries changes which grade gets which colours.
    /// </summary>
    static readonly (uint Field, uint Rim)[] Frames =
    [
        (0x3c376c, 0x6a62a8), (0x7a6258, 0xc9a482), (0x348458, 0x8ee59a), (0x3862bc, 0x94c8ff), (0xc8842a, 0xffe9a0), (0xa83260, 0xffa8c0),
    ];

    public static void Register()
    {
        Drawing.Register("sprites/items/Icon_ColorIcon_Gem", Gem);
        Drawing.Register("sprites/items/Icon_ColorIcon_Coin", Coin);
        Drawing.Register("sprites/items/item_energy_yellow", Lightning);
        Drawing.Register("sprites/ui/Icon_StarGrade_01_On", FiveStar(0xffd34d));
        Drawing.Register("sprites/ui/Icon_StarGrade_01_Off", d => d.Shape(Star(32, 34.5f, 30, 15.5f), 0x4e4878));
        Drawing.Register("sprites/ui/btn_plus_s", d => d.Dot(32, 32, 22, Indigo, 0.6f).Line(Circle(32, 32, 22), 0x8d85c8)
            .Line("M32 22V42M22 32H42", 0xd8d2f4, 5));

        foreach (var (grade, (field, rim)) in Frames.Index())
            Drawing.Register($"sprites/ui/gradeframe/frame_{grade}", Frame(grade, field, rim));
        foreach (var element in ElementLook.All)
            Drawing.Register($"sprites/ui/element/{element.Type}", d => d.Disc(32, 32, 30, element.Deep)
                .Put(element.Symbol, 32, 32, 0.74f));
    }

    /// <summary>
    /// Adds layers as the grade rises: a glow from 1, corners from 3 and rays from 4, so grade 0
    /// has just the field and rim. The rays come before the glow and the rim, which are painted
    /// over them. One corner is drawn and turned by 90 degrees for the rest.
    /// </summary>
    static Motif Frame(int grade, uint field, uint rim) => d => d
        .Flat(Oblong(0, 0, 64, 64, 10), Outline).Wash(Oblong(1, 1, 62, 62, 9), Mix(field, Night, 0.35f), field)
        .When(grade >= 4, rays => rays.Flat(Star(32, 32, 30, 13, 12), rim, 0.22f))
        .When(grade > 0, light => light.Glow(32, 34, 29, rim, 0.45f)).Line(Oblong(2, 2, 60, 60, 8), rim, 2)
        .When(grade >= 3, corners => corners.Times(4, i => d.Put(c => c.Flat("M2 14V10Q2 2 10 2H14Q6 6 2 14Z", rim), 32, 32, 1, i * 90)));
}
