namespace Lanternwake.Game;

public abstract partial class QuestReport
{
    /// <summary>What every report looks like: a heading over the dimmed battlefield, a page, and buttons at the bottom right.</summary>
    protected static Node ReportFrame(Node heading, Node page, params IEnumerable<Node> buttons) =>
        Modal(Column(Gap.Small,
            heading.Height(120),
            page.Grow(),
            Actions(buttons).Justify(Align.End)));

    protected static Node ReportHeading(Node title, Color color, Node subtitle) =>
        Column(0, title.Banner().OneLine().Centered().Tint(color), subtitle.Heading().Outlined().OneLine().Centered());

    /// <summary>The panel in the middle of a page.</summary>
    protected static Node ReportPanel(params IEnumerable<Node> children) =>
        Column(Gap.Medium, children).Pad(Gap.Large).On(Surface.Panel).Width(760).AlignY(Align.Center).Named(nameof(ReportPanel));

    /// <summary>A sunken tray for item slots under a chest.</summary>
    protected static Node RewardTray(out Node slots) =>
        Column(Gap.Small,
            Row(Gap.Small, Icon("chest", 48), Caption("ui_report_rewards").Heading().OneLine()).Justify(Align.Center),
            Well(Scroll(Wrap(Gap.Medium).Justify(Align.Center).Pad(14, 12, 0, 0).Bind(out slots))));
}
