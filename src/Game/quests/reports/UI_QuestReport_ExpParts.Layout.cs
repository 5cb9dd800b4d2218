/*
 * Lays out the victory report as two groups in one stack. The first holds the star page and the
 * experience page, the second the reward tray; all but the star page start hidden. Pages are
 * turned by switching these nodes, so the heading and the row of buttons serve all three.
 */
namespace Lanternwake.Game;

public sealed partial class UI_QuestReport_ExpParts
{
    [Template(TemplatePath)]
    private static Node Layout(UI_QuestReport_ExpParts report) =>
        ReportFrame(
            ReportHeading(Caption("ui_report_victory"), Palette.Gold, Text(out report.stagetxt)),
            Stack(
                Stack(GradePage(report), ExperiencePage(report)).Bind(out report.group1),
                ReportPanel(RewardTray(out report.rcvitmlist)).Hidden().Bind(out report.group2)),
            SecondaryButton(out report.btnRetry, IconText("refresh", Caption("ui_report_retry"))),
            PrimaryButton(out report.btnNext, Caption("ui_report_next")));

    /// <summary>
    /// The caption for a perfect clear sits in a stack of fixed height, so the stars keep their
    /// place whether it shows or not. The tap area lets the player go on without aiming for the
    /// Next button.
    /// </summary>
    private static Node GradePage(UI_QuestReport_ExpParts report) =>
        Column(Gap.Medium,
            GradeStars.Build(out report.GradeFXController),
            Stack(Caption("ui_report_perfect").Headline().Outlined().Centered().Tint(Palette.Gold).With(new Pulse()).Hidden()
                .Bind(out report.gradevfx_perfect)).Height(56),
            TapArea(out report.btnGradeFXClose)).Justify(Align.Center).Bind(out report.vfxobj);

    private static Node ExperiencePage(UI_QuestReport_ExpParts report)
    {
        // These small stars are separate from the large ones of the star page. Their images are
        // collected here so that showExp can light them.
        var stars = UnlitStars(GradeStars.MostStars, 56);
        report.cleargradeicons = stars.GetAllInChildren<Image>();
        return Column(Gap.Medium,
            Row(Gap.Large, stars, RankBar(report).Grow()).Pad(Gap.Large, 12).On(Surface.Panel).Width(760),
            Row(Gap.Medium).Justify(Align.Center).Bind(out report.memberexpgroups))
            .Justify(Align.Center).Hidden().Bind(out report.group1_2);
    }

    private static Node RankBar(UI_QuestReport_ExpParts report) =>
        Column(Gap.Tiny,
            Row(Gap.Small,
                Caption("ui_report_rank").Quiet(),
                Text(out report.pltxt).Heading(),
                Spacer(),
                Icon("exp"),
                Row(0, Text("+"), Text(out report.exptxt)).Heading().Tint(Palette.Good)),
            Bar(out report.plexpbar, Palette.Info));
}
