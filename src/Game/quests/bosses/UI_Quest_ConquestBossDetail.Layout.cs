/*
 * Lays out the boss detail in two columns: the boss's figure, name and health in one, and the
 * facts, multiple picker and prepare button in the other. Layout is static and gets an existing
 * screen; Showcase and Facts are instance methods, so their out arguments fill that screen's own
 * fields.
 */
using static Lanternwake.Game.QuestViews;

namespace Lanternwake.Game;

public sealed partial class UI_Quest_ConquestBossDetail
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_ConquestBossDetail screen) =>
        ScreenFrame(QuestArt.ConquestBackdrop,
            ScreenHeader(out screen.btnBack, Caption("ui_quest_bosses"),
                ExchangeButton(out screen.btnexchange, Currency(Picture(out screen.ticketimg1), Text(out screen.ticketowntxt)))),
            Columns(Gap.Large,
                screen.Showcase().Grow(),
                Column(Gap.Medium,
                    screen.Facts().Grow(),
                    Panel(ConquestBossMultipleUI.Build(out screen.cbmui)).Pad(Gap.Large, Gap.Small).Justify(Align.Center).Height(112),
                    MainAction(out screen.btnprepare, Caption("ui_prepare_unlimit"))).Width(592)));

    /// <summary>
    /// The figure takes the space that the name and health panel leaves.
    /// </summary>
    private Node Showcase() =>
        Column(Gap.Small,
            CharacterView.Create(out figure).Grow(),
            Panel(
                Row(Gap.Medium, Text(out nametxt).Headline().OneLine().Grow(), Chip(Text(out gradetxt), Palette.Bad)),
                HealthBar(out hpbar, Text(out hptxt))));

    /// <summary>
    /// Weaknesses and Shelf hand back empty rows; SetData fills taglist with element tags and
    /// ShowDropGuide fills rewardlist with slots.
    /// </summary>
    private Node Facts() =>
        Panel(
            Fact(Caption("ui_quest_recpower"), PowerLine(Text(out txtrecpwr))).Height(32),
            Weaknesses(out taglist),
            Fact(Caption("ui_quest_boss_kills"), Text(out clearcnttxt)).Height(32),
            Fact(Caption("ui_quest_boss_cost"), Row(Gap.Tiny, Picture(out ticketimg2).Size(Metrics.Icon), Text(out ticketcosttxt))),
            Divider(),
            Shelf(Caption("ui_quest_treasures"), out rewardlist)).Pad(Gap.Large, Gap.Medium, Gap.Large, 0);
}
