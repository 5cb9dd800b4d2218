/*
 * Lays out the guide's dialog: a banner, a text and one button. Turning a page only replaces
 * introtxt, whose fixed height keeps the button in place.
 */
namespace Lanternwake.Game;

public sealed partial class BattleArenaGuide
{
    [Template(TemplatePath)]
    private static Node Layout(BattleArenaGuide popup) =>
        Dialog(DialogSize.Medium,
            Picture("sprites/ui/quest/banner/arena").Cover().Height(200)
                .Holding(Caption("ui_arena").Headline().Outlined().At(Anchor.Left, 32, 0)),
            Text(out popup.introtxt).Centered().Pad(Gap.Large, 0).Height(96),
            Actions(PrimaryButton(out popup.btnnext, Caption("ui_guide_next"))).Justify(Align.End));
}
