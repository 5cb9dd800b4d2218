/*
 * Lays out the character card on the shared Face: a row of tags goes among its lines, and the new,
 * paid-gem and sold-out marks float over it for Refresh to switch.
 */
namespace Lanternwake.Game;

public sealed partial class ShopListItem_Character
{
    [Template(TemplatePath)]
    private static Node Layout(ShopListItem_Character card) =>
        card.Face(Row(Gap.Small, Row(Gap.Tiny).Bind(out card.taglist), Text(out card.tagtxt).Quiet().OneLine()).Justify(Align.Center))
            .Holding(
                Chip(Caption("ui_halls_new"), Palette.Gold).Float(Anchor.TopLeft, Gap.Small, Gap.Small).Bind(out card.bnew),
                Chip(Caption("GameAssetType.Fin_Paid_Gem"), Palette.InfoText)
                    .Float(Anchor.TopRight, Gap.Small, Gap.Small).Bind(out card.paidOnly),
                ShopLook.SoldOut(out card.soldoutobj));
}
