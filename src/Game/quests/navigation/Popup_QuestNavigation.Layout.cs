/*
 * Lays out the dialog of an item's sources: slot, name and close button above a scrolling column,
 * with a caption for when that is empty. The out arguments and Bind fill the popup's fields.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_QuestNavigation
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_QuestNavigation popup) =>
        Dialog(DialogSize.Medium,
            Row(Gap.Medium,
                Slot(out popup.frame, out popup.icon),
                Column(0, Text(out popup.nametxt).Heading().OneLine().Tint(Palette.Gold), Caption("ui_quest_sources").Quiet()).Grow(),
                IconButton(out popup.btnclose, "close").AlignY(Align.Start)),
            Scroll(Column(Gap.Small).Bind(out popup.naviitemlistobj), out popup.scrollobj).WhenEmpty(Caption("ui_quest_no_sources"))
                .Height(440));
}
