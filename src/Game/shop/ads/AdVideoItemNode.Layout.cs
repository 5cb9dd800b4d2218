/*
 * Builds the reward cell; the template and BuildLarge share Face and differ in size and taken
 * mark.
 */
namespace Lanternwake.Game;

public sealed partial class AdVideoItemNode
{
    [Template(TemplatePath)]
    private static Node Layout(AdVideoItemNode cell) => cell.Face(96, Veil(Icon("check", 64)));

    /// <summary>
    /// Whichever mark is passed becomes disobj, which SetData shows or hides.
    /// </summary>
    private Node Face(float size, Node takenMark) =>
        Column(Gap.Small,
            Slot(out frame, out icon, size).AlignX(Align.Center),
            Text(out cnt).Heading().OneLine().Centered(),
            takenMark.Named(nameof(disobj)).Bind(out disobj))
            .Pad(Gap.Medium, Gap.Medium, Gap.Medium, 12).On(Surface.Card).Tappable(out btnview, "btnreward");
}
