/*
 * Builds the node tree of the mission popup and fills the popup's private control fields on the
 * way, through out arguments and Bind. Three side tabs stand beside one scrolling list that they
 * share, which shows a caption while it has no rows. OnStart and ShowTab use those fields without
 * a null check, so each must be bound here.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_Missions
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_Missions popup) =>
        Dialog(DialogSize.Large,
            DialogHeader(Row(Gap.Small, Icon("missions", 44), Caption("ui_home_missions")), out popup.btnclose),
            Columns(Gap.Medium,
                Column(12,
                    SideTab(Tab(out popup.btndaily, out popup.focdaily, TabTitle("calendar", "ui_missions_daily")),
                        out popup.daily_notice, out popup.daily_cnt),
                    SideTab(Tab(out popup.btnregular, out popup.focregular, TabTitle("trophy", "ui_missions_regular")),
                        out popup.regular_notice, out popup.regular_cnt),
                    SideTab(Tab(out popup.btnspecial, out popup.focspecial, TabTitle("boss", "ui_missions_special")),
                        out popup.special_notice, out popup.special_cnt)).Width(168).Pad(0, 6, 0, 0),
                Scroll(Column(Gap.Small).Bind(out popup.listobj), out popup.listscroll)
                    .WhenEmpty(Caption("ui_missions_none")).Grow()).Grow(),
            Actions(PrimaryButton(out popup.btntakeall, Caption("ui_missions_takeall"))).Justify(Align.End));

    private static Node TabTitle(string icon, string caption) => Column(Gap.Tiny, Icon(icon, 56), Caption(caption).OneLine());

    /// <summary>
    /// The badge starts hidden and is handed out with its label, since ShowBadge turns it on only
    /// for a count above zero.
    /// </summary>
    private static Node SideTab(Node tab, out Node badge, out Label count) =>
        tab.Height(112).Holding(Badge(out count).Hidden().Bind(out badge));
}
