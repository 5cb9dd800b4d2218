using static Lanternwake.Game.QuestViews;

namespace Lanternwake.Game;

public sealed partial class Popup_StamCharge_SpendAsk
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_StamCharge_SpendAsk popup) =>
        Dialog(DialogSize.Medium,
            DialogTitle(Caption("ui_quest_charge")),
            Row(Gap.Large,
                Column(Gap.Tiny, Picture(out popup.iconbig).Height(96), Text(out popup.txtname).Bold().OneLine().Centered()).Width(200),
                Column(Gap.Small,
                    Change(Picture(out popup.iconsmall), Text(out popup.txtspend_pre), Text(out popup.txtspend_post)),
                    Change(Picture(QuestArt.StaminaIcon), Text(out popup.txtstam_pre), Text(out popup.txtstam_post))).Grow()),
            Row(Gap.Small,
                StepButton(out popup.btnreset, Caption("ui_quest_reset")).Grow(1.5f),
                StepButton(out popup.btnminus10, Text("−10")),
                StepButton(out popup.btnminus1, Text("−1")),
                Stack(Text(out popup.txtcnt).Headline().OneLine().Centered()).Size(112, Metrics.ButtonHeight).On(Surface.Well),
                StepButton(out popup.btnplus1, Text("+1")),
                StepButton(out popup.btnplus10, Text("+10")),
                StepButton(out popup.btnmax, Caption("ui_quest_max")).Grow(1.5f)),
            Text(out popup.txtremaindesc).Quiet().Centered(),
            Actions(SecondaryButton(out popup.btncancel, Caption("ui_cancel")), PrimaryButton(out popup.btnok, Caption("ui_ok"))));
}
