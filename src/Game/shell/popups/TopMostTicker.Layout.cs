namespace Lanternwake.Game;

public sealed partial class TopMostTicker
{
    [Template(TemplatePath)]
    private static Node Layout(TopMostTicker popup) =>
        Modal(
            Row(Gap.Large, Icon("lantern", 72), Text(out popup.desctxt).Grow(), PrimaryButton(out popup.btnok, Caption("ui_ok")))
                .Pad(Gap.Large, 20).Width(880).On(Surface.Panel).At(Anchor.Top, 0, 96));
}
