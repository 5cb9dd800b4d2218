/*
 * Builds the score game's report as three groups: the scores and this play's rewards, which share
 * one Stack, and a floating dialog with the rewards for the season's total. The groups are bound
 * as fields, and SetData and OnClickNext switch them by their Active flags, so the order of the
 * pages is decided there.
 */
namespace Lanternwake.Game;

public sealed partial class UI_QuestReport_ScoreGame
{
    /// <summary>
    /// group3 is held by the frame, outside the Stack, so it can show over group2 instead of taking
    /// its place.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(UI_QuestReport_ScoreGame report) =>
        ReportFrame(
            ReportHeading(Caption("ui_report_result"), Palette.Gold, Caption("ui_scoregame")),
            Stack(
                Scores(report).Bind(out report.group1),
                ReportPanel(Row(0).Justify(Align.Center).Bind(out report.gradeobj), RewardTray(out report.onescorerwdlist))
                    .Bind(out report.group2)),
            PrimaryButton(out report.btnnext, Caption("ui_report_next")))
        .Holding(TotalRewards(report).Float().Bind(out report.group3));

    private static Node Scores(UI_QuestReport_ScoreGame report) =>
        ReportPanel(
            Row(Gap.Medium, Icon("trophy", 88), Text(out report.txtcurscore).Banner().OneLine().Tint(Palette.Gold)).Justify(Align.Center),
            Grid(3, Gap.Small,
                Figure("ui_report_score_base", Text(out report.txtbasic_base)),
                Figure("ui_report_score_bonus", Text(out report.txtbasic_multiple)),
                Figure("ui_report_score_result", Text(out report.txtbasic_result))),
            Divider(),
            Grid(2, Gap.Small,
                Figure("ui_quest_highscore", Text(out report.txthighscore)),
                Figure("ui_report_score_total", Text(out report.txttotscore))));

    /// <summary>
    /// Takes the value as a node, so the caller binds its own label with `out` while the five
    /// figures share one look.
    /// </summary>
    private static Node Figure(string caption, Node value) => Well(Caption(caption).Quiet(), value.Heading()).OneLine().Centered();

    /// <summary>
    /// The field is bound to the inner Column, so rows added to totscorerwdlist scroll once they
    /// pass the height of 424.
    /// </summary>
    private static Node TotalRewards(UI_QuestReport_ScoreGame report) =>
        Dialog(DialogSize.Medium,
            DialogTitle(Caption("ui_report_score_total_rewards")),
            Scroll(Column(Gap.Small).Bind(out report.totscorerwdlist)).MaxHeight(424),
            Actions(PrimaryButton(out report.btngroup3ok, Caption("ui_ok"))));
}
