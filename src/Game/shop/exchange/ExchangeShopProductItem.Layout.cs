/*
 * Lays out a product card: picture, name and badges on top, then the prices with the trade button,
 * then the sold-out mark. The price row starts empty and is filled by Refresh. The picture and the
 * trade button are tapped separately; the card as a whole is not tappable.
 */
namespace Lanternwake.Game;

public sealed partial class ExchangeShopProductItem
{
    [Template(TemplatePath)]
    private static Node Layout(ExchangeShopProductItem card) =>
        Column(Gap.Small,
            Row(12,
                Slot(out card.frame, out card.itemicon, 88).Tappable(out card.btniteminfo),
                Column(Gap.Tiny,
                    Text(out card.txtname).Bold(),
                    Row(Gap.Small,
                        ShopLook.Stock(out card.remainobj, out card.txtremains),
                        ShopLook.Restock(out card.refreshobj, out card.refreshtxt))).Grow()).Height(88),
            Row(Gap.Tiny,
                Row(Gap.Tiny).Bind(out card.pricelist),
                Spacer(),
                SecondaryButton(out card.btnExchange, Caption("ui_exchange_trade").OneLine()).MinWidth(0).Size(120, Metrics.TouchTarget)),
            ShopLook.SoldOut(out card.soldoutobj))
            .Pad(12, 12, 12, Gap.Medium).On(Surface.Card);
}
