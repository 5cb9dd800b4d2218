/*
 * Lays out the reward list as a title, a description, a scrolling column and an OK button.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_ItemRecvInfo
{
    /// <summary>
    /// The column starts without rows; SetData fills contlist, and WhenEmpty covers a list with no
    /// items.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(Popup_ItemRecvInfo popup) =>
        Dialog(DialogSize.Small,
            DialogTitle(Text(out popup.txttitle)),
            Text(out popup.txtdesc).Tint(Palette.Quiet).Centered(),
            Scroll(Column(Gap.Small).Bind(out popup.contlist), out popup.contscroll)
                .WhenEmpty(Caption("ui_list_empty")).MinHeight(128).MaxHeight(368),
            Actions(PrimaryButton(out popup.btnclose, Caption("ui_ok"))));
}
