/*
 * Lays out the shop as a header above a scrolling grid with three cards in a row. In the header,
 * limitobj and pricehavelist are bound as whole groups, so that the popup can hide the time limit
 * or the token strip in one step.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_ExchangeShop
{
    private const int CardsInRow = 3;

    [Template(TemplatePath)]
    private static Node Layout(Popup_ExchangeShop popup) =>
        Modal(
            DialogPanel(
                popup.Header(),
                Scroll(Grid(CardsInRow, 12).Bind(out popup.prdlist), out popup.scroll)
                    .WhenEmpty(Caption("ui_list_empty")).MinHeight(184).MaxHeight(560))
                .AlignY(Align.Center));

    private Node Header() =>
        Row(Gap.Medium,
            Icon("exchange", 56),
            Column(0, Text(out titletxt).Heading().OneLine().Tint(Palette.Gold), Text(out desctxt).Quiet().OneLine()).Grow(),
            Pill(Icon("clock", 24), Text(out limittimetxt).Small().OneLine()).Bind(out limitobj),
            Row(Gap.Small).Named(nameof(pricehavelist)).Bind(out pricehavelist),
            IconButton(out btnclose, "close")).Height(Metrics.ButtonHeight);
}
