/*
 * Builds a bar at the top of the screen with a lantern icon, the hint and an OK button.
 */
namespace Lanternwake.Game;

public sealed partial class TopMostTicker
{
    [Template(TemplatePath)]
    private static Node Layout(TopMostTicker popup) =>
        Modal(
            Row(Gap.Large, Icon("lantern", 56), Text(out popup.desctxt).Grow(), PrimaryButton(out popup.btnok, Caption("ui_ok")))
                .Pad(Gap.Large, 12).Width(880).On(Surface.Panel).At(Anchor.Top, 0, Gap.Small));
}
