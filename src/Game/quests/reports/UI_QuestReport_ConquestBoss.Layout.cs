/*
 * Lays out the boss report as two pages in one stack, wounds and kill, between a shared heading
 * and shared buttons. SetData shows one page and hides the other. The retry dialog floats above
 * them and stays hidden until the Retry button opens it.
 */
namespace Lanternwake.Game;

public sealed partial class UI_QuestReport_ConquestBoss
{
    [Template(TemplatePath)]
    private static Node Layout(UI_QuestReport_ConquestBoss report) =>
        ReportFrame(
            ReportHeading(Caption("ui_report_result"), Palette.Gold, Text(out report.txttitle)),
            Stack(WoundsPage(report).Bind(out report.step1obj), KillPage(report).Bind(out report.step2obj)),
            SecondaryButton(out report.btnRetry, IconText("refresh", Caption("ui_report_retry"))),
            PrimaryButton(out report.btnNext, Caption("ui_report_next")))
        .Holding(RetryPanel(report).Float().Hidden().Bind(out report.retrymultiobj));

    /// <summary>
    /// The health bar is two sliders in one frame. The gold hppre lies below and hppost is drawn
    /// over it, so the gold that comes into view as hppost shrinks is the damage of this fight.
    /// </summary>
    private static Node WoundsPage(UI_QuestReport_ConquestBoss report) =>
        ReportPanel(
            Row(Gap.Large,
                Icon("boss", 128),
                Column(0, Caption("ui_report_damage").Heading(), Text(out report.dmgtxt).Banner().Tint(Palette.Gold)))
                .Justify(Align.Center),
            Bar(out report.hppre, Palette.Gold, 36).Holding(
                BarFill(out var left, Palette.Bad).Margin(2).With(report.hppost = new Slider { Fill = left }),
                Text(out report.hptxt).Bold().Outlined().Centered()),
            Caption("ui_report_boss_wounds").Quiet().Centered());

    private static Node KillPage(UI_QuestReport_ConquestBoss report) =>
        ReportPanel(
            Row(Gap.Medium, Icon("trophy", 64), Caption("ui_report_boss_killed").Headline().OneLine().Tint(Palette.Good))
                .Justify(Align.Center).Bind(out report.cleargradeobj),
            Row(Gap.Medium,
                Pill(Picture(out report.ticketimg).Size(Metrics.Icon), Text(out report.costtxt).Bold()),
                Currency(SpritePaths.Gold, Text(out report.clrgoldtxt))).Justify(Align.Center),
            RewardTray(out report.rcvitmlist));

    /// <summary>
    /// The multiple is chosen in cbmui. OK goes on to start the fight, while the button in the
    /// header just closes the dialog.
    /// </summary>
    private static Node RetryPanel(UI_QuestReport_ConquestBoss report) =>
        Dialog(DialogSize.Small,
            DialogHeader(Caption("ui_report_retry"), out report.btnretrymulticlose),
            ConquestBossMultipleUI.Build(out report.cbmui).Height(104),
            Actions(PrimaryButton(out report.btnretrymultiok, Caption("ui_ok"))));
}
