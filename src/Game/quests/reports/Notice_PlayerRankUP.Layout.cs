/*
 * Lays out the rank-up dialog: a crown and a headline, two lines that set an old value against a
 * new one, a sentence on the stamina gained and the OK button.
 */
namespace Lanternwake.Game;

public sealed partial class Notice_PlayerRankUP
{
    [Template(TemplatePath)]
    private static Node Layout(Notice_PlayerRankUP notice) =>
        Dialog(DialogSize.Small,
            Icon("crown", 96),
            Caption("ui_report_rankup").Headline().OneLine().Centered().Tint(Palette.Gold),
            Well(
                Change(Icon("rank"), Caption("ui_report_rank"), Text(out notice.txtrankpre), Text(out notice.txtrankpost)),
                Change(Picture(SpritePaths.Stamina).Size(Metrics.Icon), Caption("ui_report_maxstamina"),
                    Text(out notice.txtmaxstampre), Text(out notice.txtmaxstampost))).Pad(Gap.Large, Gap.Medium),
            Text(out notice.txtrankupdesc).Centered(),
            Actions(PrimaryButton(out notice.btnclose, Caption("ui_ok"))));

    /// <summary>
    /// The name takes the space that is left and the numbers have a fixed width, so the arrows of
    /// both lines stand one above the other.
    /// </summary>
    private static Node Change(Node icon, Node name, Node before, Node after) =>
        Row(Gap.Small,
            icon,
            name.OneLine().Grow(),
            before.Heading().Centered().Tint(Palette.Quiet).Width(64),
            Icon("arrow_right", 24),
            after.Heading().Centered().Tint(Palette.Good).Width(64));
}
