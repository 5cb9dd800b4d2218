/*
 * Lays out the halls: a header with list button and wallet, the roster on the left and an embedded
 * character detail view on the right. The halls supply that view with their own speech bubble,
 * comment text, bonus and hiring row, so those parts are bound to fields of the halls although
 * they sit inside the view. A help overlay with three tips comes after the frame in the outer
 * stack.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Character_Halls
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Character_Halls halls) =>
        Stack(
            ScreenFrame("bgimg/bg_hall",
                ScreenHeader(out halls.btnback, Caption("ui_halls"), Row(Gap.Medium, halls.ListButton(), Wallet())),
                Columns(Gap.Small,
                    halls.Roster(),
                    UI_Core_Character_Detail.BuildEmbedded(
                        out halls.ui_ccd, halls.Speech(), Text(out halls.commenttxt), OwnBonusInfo.Build(out halls.obi), halls.Offer())
                        .Grow())),
            FirstVisitHelp.Overlay(
                out halls.btnhelpclose,
                Caption("ui_halls"),
                [
                    FirstVisitHelp.Tip("characters", "ui_halls_help_browse"),
                    FirstVisitHelp.Tip("levelup", "ui_halls_help_grow"),
                    FirstVisitHelp.Tip("hall", "ui_halls_help_hire"),
                ]).Bind(out halls.helpobj));

    private Node ListButton() =>
        SecondaryButton(out btnlistpopup, IconText("characters", Caption("ui_halls_list").OneLine())).Height(Metrics.TouchTarget);

    /// <summary>
    /// Bases and members scroll separately, each with its own scrollbar, so moving through one list
    /// leaves the other in place.
    /// </summary>
    private Node Roster() =>
        Columns(6,
            Scroll(Column(Gap.Small).Bind(out baselistobj), out blscroll).Width(94),
            Scroll(Column(Gap.Small).Bind(out memberlistobj), out mlscroll).Width(142))
            .Pad(Gap.Small, 2, 0, 2).On(Surface.Panel);

    private Node Speech() => Stack(TalkTicker.Bubble(out talktxt).MaxWidth(360).At(Anchor.Bottom)).Height(68);

    /// <summary>
    /// The caption, price holder and hire button are bound together as unhiredobj, so one switch
    /// can show or hide the whole offer. The price row starts empty.
    /// </summary>
    private Node Offer() =>
        Row(Gap.Medium,
            Caption("ui_character_preview").Quiet().Grow(),
            Text(out hirecaptxt).Bold().RightAligned().Tint(Palette.Gold),
            Row(0).Bind(out pricelistobj),
            PrimaryButton(out btnbuy, Caption("ui_halls_hire").OneLine()).Width(176))
            .Named(nameof(unhiredobj)).Bind(out unhiredobj);
}
