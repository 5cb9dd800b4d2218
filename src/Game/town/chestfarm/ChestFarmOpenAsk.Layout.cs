/*
 * Lays out the question popup: the chest and its opening count on the left, the description and
 * the question on the right, and the buttons below. SetData hides the count or the open button
 * when they do not apply.
 */
namespace Lanternwake.Game;

public sealed partial class ChestFarmOpenAsk
{
    /// <summary>
    /// The whole gem pill is the tap target for the shop, and the plus icon in it has no handler of
    /// its own.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(ChestFarmOpenAsk ask) =>
        Dialog(DialogSize.Medium,
            DialogHeader(Text(out ask.nametxt).Tint(Palette.Gold), out ask.btnclose),
            Columns(Gap.Medium,
                Well(Picture(out ask.icon).Height(176), Text(out ask.opencnttxt).Quiet().OneLine().Centered()).Width(224),
                Column(Gap.Medium,
                    Text(out ask.desctxt).Tint(Palette.Quiet),
                    Card(Text(out ask.stattxt).Heading().Centered()).Justify(Align.Center).Grow())
                    .Grow()),
            Row(Gap.Medium,
                Pill(
                    Picture(SpritePaths.Gem).Size(28),
                    Text(out ask.gemtxt).Small().OneLine().Grow(),
                    Icon("plus", 18))
                    .Size(224, Metrics.TouchTarget).Tappable(out ask.btngemcharge),
                SecondaryButton(out ask.btndropinfo, IconText("search", Caption("ui_chestfarm_contents"))).Grow(),
                PrimaryButton(out ask.btnok, Caption("ui_chestfarm_open")).Grow()));
}
