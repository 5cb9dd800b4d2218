/*
 * Lays out the arena's ranking dialog: a scrolling list above a row with the grade emblem, the
 * rank and a further text.
 */
using static Lanternwake.Game.ArenaWidgets;

namespace Lanternwake.Game;

public sealed partial class BattleArenaRankerList
{
    /// <summary>
    /// The "no ranking" veil is held by the scroll area and not by listholder, so emptying the list
    /// leaves it in place.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(BattleArenaRankerList popup) =>
        Dialog(DialogSize.Large,
            DialogHeader(Caption("ui_arena_ranking"), out popup.btnclose),
            Scroll(Column(Gap.Small).Bind(out popup.listholder), out popup.scroll).Grow().Holding(
                Veil(Icon("clock", 72), Caption("ui_arena_no_ranking").Centered()).Bind(out popup.waitrankobj)),
            Row(Gap.Medium,
                GradeEmblem(Text(out popup.rgtxt), 72),
                Figure("rank", "ui_arena_rank", Text(out popup.myranktxt).Tint(Palette.Gold)).Width(280),
                Text(out popup.avgtxt).Bold().OneLine().RightAligned().Grow()).Height(72));
}
