/*
 * Builds the small dialog for one grade's possible rewards. The header draws a single star beside
 * a number, so the grade is read from txtgradecnt and not from a count of stars.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_OneRewardDetail
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_OneRewardDetail popup) =>
        Dialog(DialogSize.Small,
            DialogHeader(
                Row(Gap.Small, Pill(Stars(1, 28), Text(out popup.txtgradecnt)), Caption("ui_quest_possible_rewards").Grow()),
                out popup.btnclose),
            Scroll(Column(Gap.Small).Bind(out popup.contlist), out popup.contscroll).WhenEmpty(Caption("ui_list_empty"))
                .MinHeight(160).MaxHeight(368));
}
