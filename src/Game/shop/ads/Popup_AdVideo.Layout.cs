/*
 * Builds the node tree of the advertisement pass and fills the fields that the rest of the class
 * works with. The panel stacks a header, a scrolling grid for the reward steps, and a footer with
 * the countdown beside the watch button. The thank-you dialog is a second child of the modal,
 * hidden until a gift has been received.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_AdVideo
{
    private const int StepsInRow = 6;

    [Template(TemplatePath)]
    private static Node Layout(Popup_AdVideo popup) =>
        Modal(
            DialogPanel(
                Row(Gap.Medium,
                    Icon("ads", 72),
                    Column(0, Caption("ui_adpass_title").Headline().OneLine().Tint(Palette.Gold), Caption("ui_adpass_desc")).Grow(),
                    IconButton(out popup.btnclose, "close").AlignY(Align.Start)),
                Scroll(Grid(StepsInRow, Gap.Small).Margin(left: Gap.Small).Bind(out popup.listobj), out popup.scroll).MaxHeight(400),
                Row(0, popup.CoolDown(), PrimaryButton(out popup.btnview, IconText("ads", Caption("ui_adpass_watch"))).MinWidth(280))
                    .Justify(Align.Center).Height(Metrics.ButtonHeight))
                .Width(920).At(Anchor.Center),
            popup.Gift().Float().Hidden().Bind(out popup.minipopobj));

    /// <summary>
    /// Binds the whole strip to coolobj, so that one switch hides the icon, the caption and the
    /// time together.
    /// </summary>
    private Node CoolDown() =>
        Row(Gap.Medium,
            Icon("clock"),
            Caption("ui_adpass_next").Tint(Palette.Quiet).OneLine(),
            Text(out txtcools).Heading().OneLine().Width(152))
            .Pad(Gap.Large, 0, Gap.Small, 0).Height(Metrics.ButtonHeight).On(Surface.Well).Bind(out coolobj);

    /// <summary>
    /// The reward tile is built once and given new data for each gift.
    /// </summary>
    private Node Gift() =>
        Dialog(DialogSize.Small,
            DialogTitle(Caption("ui_adpass_thanks")),
            AdVideoItemNode.BuildLarge(out minipopgetnode).AlignX(Align.Center),
            Text(out gettxt).Centered(),
            Actions(PrimaryButton(out btnminiclose, Caption("ui_ok"))));
}
