/*
 * Lays out the contents popup: the closed chest with a short description on the left, and the
 * scrolling list on the right, which has a caption for when it is empty.
 */
namespace Lanternwake.Game;

public sealed partial class ChestFarmDropInfo
{
    [Template(TemplatePath)]
    private static Node Layout(ChestFarmDropInfo info) =>
        Dialog(DialogSize.Medium,
            DialogHeader(Caption("ui_chestfarm_contents"), out info.btnclose),
            Columns(Gap.Medium,
                Well(Picture(out info.icon).Height(176), Caption("ui_chestfarm_contents_desc").Quiet().Centered())
                    .Justify(Align.Center).Width(224),
                Scroll(Column(Gap.Small).Bind(out info.listobj), out info.scroll).WhenEmpty(Caption("ui_list_empty")).Grow())
                .Height(368));
}
