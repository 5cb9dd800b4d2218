/*
 * Builds the cut-in from a dimmed field, a slanted ribbon and a row of figure and title, and
 * stores the nodes that Pose moves, fades and scales.
 */
namespace Lanternwake.Game;

public sealed partial class CutScene_Super
{
    /// <summary>
    /// In radians, about 4 degrees.
    /// </summary>
    const float Slant = -0.07f;

    [Template(TemplatePath)]
    static Node Layout(CutScene_Super cutIn)
    {
        cutIn.FadeCanvas = Shade(Palette.Dim);
        // The negative margins lengthen the ribbon by 500 at each side, so that its ends stay out
        // of sight when it is turned.
        cutIn.ribbon = Stack(BattleLook.Ribbon(Palette.Gold, Palette.Night.WithAlpha(0.94f)).Margin(left: -500, right: -500));
        cutIn.ribbon.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Slant);
        cutIn.figure = Stack(BattleLook.Sunburst(Palette.Gold, 720), CharacterView.Create(out cutIn.view)).Size(400, 440);
        cutIn.title = Column(0,
            Row(Gap.Medium, Picture(out cutIn.imgsymbol).Size(72), Text(out cutIn.casterName).Headline().Outlined().OneLine().Grow()),
            Text(out cutIn.nametxt).Banner().OneLine().Tint(Palette.Gold)).Width(640).Margin(bottom: 24);
        return Stack(
            cutIn.FadeCanvas,
            cutIn.ribbon.Height(240).AlignY(Align.Center),
            Row(Gap.Large, cutIn.figure, cutIn.title).At(Anchor.Center)).PassThrough();
    }
}
