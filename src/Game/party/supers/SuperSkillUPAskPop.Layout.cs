/*
 * Builds the super skill upgrade dialog. The stepper sets the target level, and the well below
 * holds both the cost row and the notice for a finished skill, of which refreshDetailInfo fills
 * the first or shows the second. Two separate buttons close the dialog.
 */
namespace Lanternwake.Game;

public sealed partial class SuperSkillUPAskPop
{
    [Template(TemplatePath)]
    private static Node Layout(SuperSkillUPAskPop popup) =>
        Dialog(DialogSize.Medium,
            DialogHeader(IconText("super", Text(out popup.titletxt)), out popup.btnClose),
            SuperUpNode.BuildJustView(out popup.suinfo),
            Row(Gap.Small,
                Text(out popup.uptxt).Tint(Palette.Good).Grow(),
                Stepper(IconButton(out popup.btnminus, "minus"), Text(out popup.lvtxt), IconButton(out popup.btnplus, "plus"))),
            Well(
                Caption("ui_growth_cost").Quiet().Bold().OneLine(),
                Row(Gap.Medium).Justify(Align.Center).Height(104).Bind(out popup.rawlistholder),
                GrowthLook.Finished(Caption("ui_super_max")).Pad(Gap.Small).Bind(out popup.maxobj)),
            Actions(
                SecondaryButton(out popup.btnClose2, Caption("ui_close")),
                PrimaryButton(out popup.btnOK, Caption("ui_super_upgrade").OneLine())));
}
