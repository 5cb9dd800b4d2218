/*
 * Lays out the battle report's dialog, with the score page and the reward page stacked in the same
 * place. ShowStep makes one of them active at a time, while the row of buttons below serves both.
 * The stack's fixed height keeps the dialog from changing size when the page turns.
 */
using static Lanternwake.Game.ArenaWidgets;

namespace Lanternwake.Game;

public sealed partial class BattleArenaCombatReport
{
    [Template(TemplatePath)]
    private static Node Layout(BattleArenaCombatReport report) =>
        Dialog(DialogSize.Medium,
            Row(Gap.Medium, Icon("arena", 56), Caption("ui_arena_result").Headline().OneLine().Tint(Palette.Gold)).Justify(Align.Center),
            Stack(ScorePage(report).Bind(out report.group1), RewardPage(report).Bind(out report.group2)).Height(304),
            Actions(
                Stack(SecondaryButton(out report.btngroup3ok, Caption("ui_ok"))).Bind(out report.group3),
                IconButton(out report.btnretry, "repeat"),
                PrimaryButton(out report.btnnext, Caption("ui_report_next"))).Justify(Align.End));

    /// <summary>
    /// The three terms read as a sum worked from left to right: base, multiplier and resulting
    /// score. The best score stands apart below them.
    /// </summary>
    private static Node ScorePage(BattleArenaCombatReport report) =>
        Column(Gap.Medium,
            Row(Gap.Medium, Icon("medal", 88), Text(out report.txtcurscore).Banner().OneLine()).Justify(Align.Center).Grow(),
            Columns(Gap.Small,
                Term("ui_arena_base", Text(out report.txtbasic_base)),
                Term("ui_arena_multiple", Text(out report.txtbasic_multiple).Tint(Palette.Good)),
                Term("ui_arena_score", Text(out report.txtbasic_result).Tint(Palette.Gold))),
            Figure("trophy", "ui_arena_best", Text(out report.txthighscore)));

    /// <summary>
    /// The value arrives already bound to its field; only its style and card are added here.
    /// </summary>
    private static Node Term(string caption, Node value) =>
        Card(Caption(caption).Quiet().OneLine().Centered(), value.Headline().OneLine().Centered()).Grow();

    /// <summary>
    /// Both rows start empty and are filled by SetData, with stars and item slots. The fixed height
    /// keeps the reward well's room even when there are no rewards.
    /// </summary>
    private static Node RewardPage(BattleArenaCombatReport report) =>
        Column(Gap.Medium,
            Row(Gap.Small).Justify(Align.Center).Grow().Bind(out report.gradeobj),
            Section(Caption("ui_arena_rewards").Centered(),
                Row(Gap.Medium).Justify(Align.Center).Height(128).On(Surface.Well).Bind(out report.onescorerwdlist)));
}
