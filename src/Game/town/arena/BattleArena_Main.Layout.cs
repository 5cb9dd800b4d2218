/*
 * Lays out the arena screen as two columns under a header: the player's standing on the left, the
 * opponents on the right. The helpers bind controls straight into the screen's fields, which
 * SetData and the timer refresh later fill or toggle.
 */
using static Lanternwake.Game.ArenaWidgets;

namespace Lanternwake.Game;

public sealed partial class BattleArena_Main
{
    [Template(TemplatePath)]
    private static Node Layout(BattleArena_Main screen) =>
        ScreenFrame("bgimg/bg_arena",
            ScreenHeader(out screen.btnback, Caption("ui_arena"), Row(Gap.Medium, IconButton(out screen.btnhelp, "help"), Wallet())),
            Columns(Gap.Medium, Standing(screen).Width(376), Opponents(screen).Grow()));

    /// <summary>
    /// ShowStanding fills these labels when a status arrives, except rmttxt, which RefreshTimers
    /// rewrites as the season clock runs.
    /// </summary>
    private static Node Standing(BattleArena_Main screen) =>
        Panel(
            Pill(Icon("clock", 28), Text(out screen.rmttxt).Bold().OneLine()).Justify(Align.Center),
            Stack(GradeEmblem(Text(out screen.rgtxt), 208).At(Anchor.Center)).Grow(),
            Figure("trophy", "ui_arena_best", Text(out screen.hstxt).Tint(Palette.Gold)),
            Figure("rank", "ui_arena_rank", Text(out screen.rankertxt)),
            Figure("arena", "ui_arena_battles", Text(out screen.ttcnttxt)),
            Row(Gap.Small,
                SecondaryButton(out screen.btnrewardsinfo, Caption("ui_arena_rewards").OneLine()).Grow(),
                SecondaryButton(out screen.btnrankers, Caption("ui_arena_ranking").OneLine()).Grow())
                .Margin(top: Gap.Small));

    /// <summary>
    /// The veil starts hidden and takes the place of the opponent list when the season is not open.
    /// The defence button is not toggled with the list, so it stays available then. The label
    /// msstxt serves as both the shuffle button's caption and its cooldown clock.
    /// </summary>
    private static Node Opponents(BattleArena_Main screen) =>
        Panel(
            Row(Gap.Medium,
                Caption("ui_arena_opponents").Heading().OneLine().Grow(),
                Text(out screen.limittxt).Bold().OneLine().Tint(Palette.Gold)).Height(40),
            Scroll(Column(Gap.Small).Bind(out screen.matchlistholder)).Grow().Holding(
                Veil(Icon("lock", 72), Caption("ec_BattleArena_WaitNextSeason").Centered()).Hidden().Bind(out screen.closedNote)),
            Row(Gap.Medium,
                SecondaryButton(out screen.btnSetupDefense, IconText("pdef", Caption("ui_arena_defence").OneLine())),
                Spacer(),
                SecondaryButton(out screen.btnshufflelist, IconText("refresh", Text(out screen.msstxt).OneLine())).Width(256)));
}
