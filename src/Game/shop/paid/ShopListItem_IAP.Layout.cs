/*
 * Lays out a store package's card and hands its nodes to the fields that SetData fills. It shares
 * only the height with the currency cards, and builds its own column with a stock mark, a sold-out
 * mark and a countdown.
 */
namespace Lanternwake.Game;

public sealed partial class ShopListItem_IAP
{
    [Template(TemplatePath)]
    private static Node Layout(ShopListItem_IAP card) =>
        Column(Gap.Tiny,
            Picture(out card.prdimg).Grow(),
            Text(out card.txt_name).Bold().OneLine().Centered(),
            Row(Gap.Small).Justify(Align.Center).Height(36).Bind(out card.contents),
            SecondaryButton(out card.btn_buy, Text(out card.txt_price).OneLine()).Height(Metrics.TouchTarget),
            ShopLook.Stock(out card.remainobj, out card.remaintxt).Float(Anchor.TopLeft, Gap.Small, Gap.Small),
            ShopLook.SoldOut(out card.soldout),
            ShopLook.Restock(out card.refreshobj, out card.refreshtxt).Float(Anchor.TopRight, Gap.Small, Gap.Small))
            .Pad(12, Gap.Medium).Height(ShopListItem.CardHeight).On(Surface.Card);

    private static Node Amount(ItemDescriptor item)
    {
        var amount = Row(2, Picture(out var icon).Size(28), Text(Captions.Number(item.count)).Small().Bold().OneLine());
        // Picture creates the icon while the row is being built, so its sprite can be set only
        // afterwards.
        icon.Sprite = GameAssetCodeUtil.GetIconSprite(item);
        return amount;
    }
}
