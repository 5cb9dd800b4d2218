/*
 * Builds the body shared by the smithy's popups, a framed picture with stars beside a name and the
 * caller's facts, and binds the fields that ShowPiece and Celebrate write to.
 */
namespace Lanternwake.Game;

public abstract partial class SmithyPopup
{
    protected Node Showcase(params IEnumerable<Node> facts) =>
        Columns(Gap.Medium,
            Framed(Picture(SmithyBench.BackdropPath),
                Column(Gap.Small,
                    Slot(out frame, out icon, PictureSize).Holding(Stack().Float(Anchor.Center).Bind(out effectHolder)),
                    Stars(CharacterFacts.MostStars, 32).Bind(out grades)).AlignChildren(Align.Center).At(Anchor.Center))
                .Width(240).MinHeight(256),
            Column(Gap.Small, Text(out txtname).Heading()).Holding(facts).Grow());
}
