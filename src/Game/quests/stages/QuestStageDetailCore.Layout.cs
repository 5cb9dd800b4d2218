/*
 * Builds the two columns of the stage detail body: banner, trays and star help in one, stamina,
 * skip widget and prepare button in the other. Build creates the core before anything else,
 * because the helpers are methods of that instance and store the controls they make in its fields
 * through out parameters. SetData and OnStart read those fields, so a core is usable only after it
 * has come out of Build.
 */
using static Lanternwake.Game.QuestViews;

namespace Lanternwake.Game;

public sealed partial class QuestStageDetailCore
{
    // The owning screen writes the name, the banner and the stamina need.
    internal Label txtname = null!;
    internal Image banner = null!;
    internal StaminaSubsets sscsobj = null!;

    /// <summary>The body of a detail screen, with the screen's own controls over the banner.</summary>
    internal static Node Build(out QuestStageDetailCore core, params IEnumerable<Node> overBanner)
    {
        core = new QuestStageDetailCore();
        return Columns(Gap.Medium,
            Column(Gap.Medium, core.Banner().Holding(overBanner), core.Preview().Grow(), core.StarHelp()).Grow(),
            Column(Gap.Medium, StaminaSubsets.Build(out core.sscsobj), core.WaysToPlay().Grow()).Width(SideWidth)).With(core);
    }

    /// <summary>
    /// Each rule stands for one star, hence the single star in front of every text.
    /// </summary>
    private static Node StarRule(string text) => Card(Row(Gap.Medium, Stars(1, 40), Text(text).Bold().Grow()));

    /// <summary>
    /// The height is worked out from the slot size and gaps, not from the content that is filled in
    /// later.
    /// </summary>
    private static Node Tray(string title, Node content) =>
        Section(Caption(title), Stack(content).Height(Metrics.Slot + Gap.Large + Gap.Tiny).On(Surface.Well));

    /// <summary>
    /// Hands out the row inside the scroller, so that clearing and refilling the slots leaves the
    /// scroller itself in place.
    /// </summary>
    private static Node SlotTray(string title, out Node slots) =>
        Tray(title, SideScroll(Row(Gap.Small).Justify(Align.Center).Pad(Gap.Small, 12, Gap.Small, 0).Bind(out slots)));

    private Node Banner()
    {
        var stars = UnlitStars(CommonConstraints.quest_cleargrade_max, 56);
        // Kept as an array because SetData passes the images to LightStars with the grade reached.
        cleargradeicons = [.. stars.GetAllInChildren<Image>()];
        return Framed(
            Picture(out banner),
            Column(Gap.Small,
                Text(out txtname).Headline().Outlined().OneLine(),
                Row(Gap.Medium, stars, IconButton(out btncleargradehelpopen, "help")),
                Row(0, Pill(Caption("ui_quest_recpower").Quiet().OneLine(), PowerLine(Text(out txtrecpwr)))))
                .Pad(Gap.Large + Gap.Small, 0).Justify(Align.Center)).Height(232);
    }

    private Node Preview() =>
        Panel(
            Columns(12,
                SlotTray("ui_quest_monsters", out moblist).Grow(),
                Tray("ui_quest_weakness", Wrap(Gap.Small).Justify(Align.Center).AlignY(Align.Center).Pad(Gap.Small, 0).Bind(out taglist))
                    .Width(160)),
            Columns(12,
                SlotTray("ui_quest_star_rewards", out rewardlist).Width(288),
                SlotTray("ui_quest_treasures", out treasurelist).Grow())).Pad(Gap.Medium, Gap.Small).Justify(Align.Center);

    /// <summary>
    /// SetData switches the veil on for a locked stage and writes the reason into txtreq. It has to
    /// block input, because the prepare button's handler relies on being covered.
    /// </summary>
    private Node WaysToPlay() =>
        Column(Gap.Medium,
            QuestSkipUseUICore.Build(out skipobj).Grow(),
            MainAction(out btnPrepare, Text(out txtpreparelabel)),
            Veil(Panel(Icon("lock", 64).AlignX(Align.Center), Text(out txtreq).Heading().Centered()).Pad(Gap.Large).AlignX(Align.Stretch))
                .Pad(Gap.Large).Blocking().Margin(bottom: -Gap.Tiny).Bind(out lockobj));

    /// <summary>
    /// The whole panel is the close button, so a tap anywhere on it hides the help. SetData hides
    /// it on every fill, and the help button on the banner brings it up.
    /// </summary>
    private Node StarHelp() =>
        Panel(
            DialogTitle(Caption("ui_quest_stars_title")).Height(Metrics.TouchTarget),
            StarRule(Captions.Get("ui_quest_stars_clear")),
            StarRule(Captions.Format("ui_quest_stars_time", CommonConstraints.quest_cleargrade_times)),
            StarRule(Captions.Format("ui_quest_stars_fallen", CommonConstraints.quest_cleargrade_death)),
            Caption("ui_quest_tap_to_close").Quiet().Centered())
            .Pad(Gap.Large, Gap.Small).Height(312).Float().AlignY(Align.End)
            .Named(nameof(btncleargradehelpclose)).With(out btncleargradehelpclose);
}
