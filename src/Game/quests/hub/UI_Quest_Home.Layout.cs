/*
 * Builds the quest hub: a header with the prime status above five mode cards side by side. The out
 * arguments and Bind calls fill the hub's fields, which its handlers and season updates use. The
 * conquest and score game cards also hold a time pill and a closed veil, of which the updates show
 * one at a time.
 */
using static Lanternwake.Game.QuestViews;

namespace Lanternwake.Game;

public sealed partial class UI_Quest_Home
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_Home hub) =>
        ScreenFrame(QuestArt.QuestBackdrop,
            ScreenHeader(Caption("ui_quest_hub"), UI_PrimeStatus.Build(out hub.ui_primestatus)),
            Columns(Gap.Medium,
                Mode("main", "ui_quest_main").Tappable(out hub.btnMainQuest).Grow(1.6f),
                Mode("free", "ui_quest_free").Tappable(out hub.btnFreeQuest).Grow(),
                Mode("conquest", "ui_quest_conquest").Tappable(out hub.btnEventQuest).Grow().Holding(
                    TimeLeft(Text(out hub.eq_txt_remain)).Bind(out hub.eq_remainobj),
                    Closed().Bind(out hub.eq_closing)),
                Mode("scoregame", "ui_scoregame").Tappable(out hub.btnScoreGame).Grow().Holding(
                    TimeLeft(Text(out hub.sg_txt_remain)).Bind(out hub.sg_remainobj),
                    Closed().Bind(out hub.sg_closing)),
                Mode("arena", "ui_quest_arena").Tappable(out hub.btnBattleArena).Grow()).Pad(0, Gap.Small));

    /// <summary>
    /// The description's key is derived from the title's: "ui_quest_free" leads to
    /// "ui_quest_free_desc", so a new mode needs both captions.
    /// </summary>
    private static Node Mode(string mode, string caption) => ModeCard(mode, Caption(caption), Caption(caption + "_desc").Height(48));

    private static Node TimeLeft(Node text) => Pill(Icon("clock", 24), text.Small().Bold().OneLine()).Float(Anchor.Top, 0, Gap.Medium);

    private static Node Closed() => LockVeil(Caption("ui_quest_closed"));
}
