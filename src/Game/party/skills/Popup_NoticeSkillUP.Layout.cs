/*
 * Builds the skill-up dialog: a headline, a scrolling column bound to uplist that the data methods
 * fill with rows, and the button that OnStart wires to close it.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_NoticeSkillUP
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_NoticeSkillUP popup) =>
        Modal(
            Panel(
                Row(12, Icon("skill", 48), Caption("ui_skillup_done").Headline().OneLine().Tint(Palette.Gold)).Justify(Align.Center),
                Scroll(Column(Gap.Small).Bind(out popup.uplist)).MaxHeight(480),
                Actions(PrimaryButton(out popup.btnclose, Caption("ui_ok"))))
                .Pad(Gap.Large, 20).Width(1080).At(Anchor.Center));
}
