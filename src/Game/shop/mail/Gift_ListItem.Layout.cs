/*
 * Lays out a mail row with its tappable picture, name and details, expiry pill and take button.
 * The pill is bound to expiry as a whole, so SetData can hide the clock and the text together.
 */
namespace Lanternwake.Game;

public sealed partial class Gift_ListItem
{
    [Template(TemplatePath)]
    private static Node Layout(Gift_ListItem row) =>
        Row(Gap.Medium,
            Slot(out row.rwd_grade, out row.rwd_img).Tappable(out row.btninfo),
            Column(2, Text(out row.txtname).Heading().OneLine(), Text(out row.txtdetails).Tint(Palette.Quiet)).Grow(),
            Pill(Icon("clock", 24), Text(out row.txtliit).Small().OneLine()).Bind(out row.expiry),
            SecondaryButton(out row.btnTake, Caption("ui_mail_take")))
            .Pad(Gap.Small, Gap.Small, Gap.Medium, Gap.Small).On(Surface.Card);
}
