namespace Lanternwake.Game;

public sealed partial class Popup_ExchangeShop
{
    private const int CardsInRow = 3;

    [Template(TemplatePath)]
    private static Node Layout(Popup_ExchangeShop popup) =>
        Dialog(DialogSize.Full,
            Row(Gap.Medium,
                Icon("exchange", 56),
                Column(0, Text(out popup.titletxt).Heading().OneLine().Tint(Palette.Gold), Text(out popup.desctxt).Quiet().OneLine()).Grow(),
                Pill(Icon("clock", 24), Text(out popup.limittimetxt).Small().OneLine()).Bind(out popup.limitobj),
                Row(Gap.Small).Named(nameof(pricehavelist)).Bind(out popup.pricehavelist),
                IconButton(out popup.btnclose, "close")).Height(Metrics.ButtonHeight),
            Scroll(Grid(CardsInRow, 12).Bind(out popup.prdlist), out popup.scroll).WhenEmpty(Caption("ui_list_empty")).Grow());
}
