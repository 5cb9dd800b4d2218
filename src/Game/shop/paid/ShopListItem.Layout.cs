namespace Lanternwake.Game;

public abstract partial class ShopListItem
{
    /// <summary>The picture, the name, any further lines, and the price as the buy button.</summary>
    protected Node Face(params IEnumerable<Node> lines) =>
        Column(Gap.Tiny,
            Slot(out gradeimg, out charicon, 136).Holding(Icon("search", 28).Float(Anchor.BottomRight, -6, -6))
                .AlignX(Align.Center).Tappable(out btn_info),
            Column(Gap.Tiny, Text(out txt_name).Bold().Centered()).Holding(lines).Justify(Align.Center).Grow(),
            SecondaryButton(out btn_buy, Row(Gap.Small, Picture(out pricetypeimg).Size(Metrics.Icon), Text(out txt_price).OneLine()))
                .Height(Metrics.TouchTarget))
            .Pad(12, Gap.Medium).Height(CardHeight).On(Surface.Card);
}
