/*
 * Builds the defeat report: a heading, a panel with three tappable advice tiles, a retry button
 * and a button to town. Each `out` argument puts a control into a field of the report, and OnStart
 * attaches the click handlers to those fields, so the layout has to run before OnStart.
 */
namespace Lanternwake.Game;

public sealed partial class UI_QuestReport_Fail
{
    [Template(TemplatePath)]
    private static Node Layout(UI_QuestReport_Fail report) =>
        ReportFrame(
            ReportHeading(Caption("ui_report_defeat"), Palette.Bad, Caption("ui_report_defeat_sub")),
            ReportPanel(
                Caption("ui_report_defeat_desc").Centered(),
                Grid(3, Gap.Medium,
                    Advice("hall", "ui_report_go_hall").Tappable(out report.btncharacterhall),
                    Advice("smithy", "ui_report_go_craft").Tappable(out report.btncraft),
                    Advice("enchant", "ui_report_go_enchant").Tappable(out report.btnenchant))),
            SecondaryButton(out report.btnretry, IconText("refresh", Caption("ui_report_retry"))),
            PrimaryButton(out report.btnQuestHome, Caption("ui_report_town")));

    /// <summary>
    /// The fixed caption height of 56 keeps the three tiles level when one text is longer than
    /// another.
    /// </summary>
    private static Node Advice(string icon, string caption) =>
        Column(Gap.Small, Icon(icon, 112), Caption(caption).Bold().Centered().Height(56)).Pad(Gap.Medium).On(Surface.Button);
}
