/*
 * Lays out the last-season popup: the grade emblem beside best score and rank, the prize slots
 * below, and one button to close. The labels and the slot holder start without content, and
 * SetData fills them before the popup fades in.
 */
using static Lanternwake.Game.ArenaWidgets;

namespace Lanternwake.Game;

public sealed partial class BattleArenaSeasonRewardResult
{
    [Template(TemplatePath)]
    private static Node Layout(BattleArenaSeasonRewardResult popup) =>
        Dialog(DialogSize.Small,
            DialogTitle(Caption("ui_arena_last_season")),
            Row(Gap.Large,
                GradeEmblem(Text(out popup.rgtxt), 160),
                Column(Gap.Small,
                    Figure("trophy", "ui_arena_best", Text(out popup.hstxt).Tint(Palette.Gold)),
                    Figure("rank", "ui_arena_rank", Text(out popup.rankertxt))).Grow()),
            Section(Caption("ui_arena_rewards").Centered(),
                Row(Gap.Small).Justify(Align.Center).Pad(12).Height(104).On(Surface.Well).Bind(out popup.rwdlistholder)),
            Actions(PrimaryButton(out popup.btnclose, Caption("ui_ok"))));
}
