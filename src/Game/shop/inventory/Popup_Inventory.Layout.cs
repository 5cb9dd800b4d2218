/*
 * Builds the inventory dialog: a header, three tab buttons, a scrolling grid five cells wide and a
 * detail pane beside it. The out arguments and Bind calls fill the popup's fields, so this has to
 * run before OnStart attaches handlers to them.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_Inventory
{
    /// <summary>
    /// Static, so the popup being built comes in as the argument. A control left out here leaves
    /// its field null for the code that uses it.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(Popup_Inventory popup) =>
        Dialog(DialogSize.Large,
            DialogHeader(IconTitle("bag", Caption("ui_home_inventory")), out popup.btnclose),
            Tabs(
                Tab(out popup.btnci, out popup.focci, IconText("ticket", Caption("ui_inventory_consumables").OneLine())),
                Tab(out popup.btnsm, out popup.focsm, IconText("smithy", Caption("ui_inventory_crafting").OneLine())),
                Tab(out popup.btnpm, out popup.focpm, IconText("promote", Caption("ui_inventory_promotion").OneLine()))),
            Columns(Gap.Small,
                Scroll(Grid(5, Gap.Small).Bind(out popup.listobj), out popup.listscroll).WhenEmpty(Caption("ui_list_empty")).Grow(),
                Well(
                    Slot(out popup.frame, out popup.icon, 152).AlignX(Align.Center),
                    Text(out popup.txtname).Heading().Centered(),
                    Text(out popup.txtown).Bold().OneLine().Centered().Tint(Palette.Gold),
                    Divider(),
                    Text(out popup.txtdesc).Tint(Palette.Quiet).Centered().TopAligned().Grow())
                    .Pad(Gap.Medium, Gap.Large).Width(312)).Grow());
}
