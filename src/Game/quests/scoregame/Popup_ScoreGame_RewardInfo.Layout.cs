/*
 * Builds the rewards dialog, with two tabs above a single list. Both tabs use the same contlist,
 * so SetData has to empty it at each switch.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_ScoreGame_RewardInfo
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_ScoreGame_RewardInfo popup)
    {
        // The fixed height keeps the dialog the same size when the two tabs hold different numbers
        // of rows.
        var list = Scroll(Column(Gap.Small).Bind(out popup.contlist), out popup.contscroll).WhenEmpty(Caption("ui_list_empty")).Height(440);
        return Dialog(DialogSize.Medium,
            DialogHeader(Caption("ui_quest_rewards"), out popup.btnclose),
            Tabs(
                Tab(out popup.btntotal, out popup.focNormal, Caption("ui_quest_score_total")),
                Tab(out popup.btnone, out popup.focHard, Caption("ui_quest_score_single"))),
            list);
    }
}
