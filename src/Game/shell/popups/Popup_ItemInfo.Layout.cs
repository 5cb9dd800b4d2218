/*
 * Lays out the item card: name and close button on top, picture beside description, owned count
 * below.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_ItemInfo
{
    /// <summary>
    /// The whole count card is bound to ownedrow, so DescribeCostume hides the caption along with
    /// the number.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(Popup_ItemInfo popup) =>
        Dialog(DialogSize.Small,
            DialogHeader(Text(out popup.txtname).Tint(Palette.Gold), out popup.btnclose),
            Columns(Gap.Medium,
                Slot(out popup.frame, out popup.icon, 128).AlignY(Align.Start),
                Well(Text(out popup.txtdesc).TopAligned()).Grow()),
            Card(Fact(Caption("ui_iteminfo_owned"), Text(out popup.txtcnt).Heading())).Pad(Gap.Medium, Gap.Small)
                .Bind(out popup.ownedrow));
}
