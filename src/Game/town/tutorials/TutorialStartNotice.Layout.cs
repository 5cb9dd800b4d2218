/*
 * Builds the popup's node tree and, through out arguments, fills the fields that SetData and
 * OnStart use.
 */
namespace Lanternwake.Game;

public sealed partial class TutorialStartNotice
{
    /// <summary>
    /// Those fields start as null!, so a label left unbound here makes SetData throw.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(TutorialStartNotice notice) =>
        Dialog(DialogSize.Small,
            Icon("guide", 96).AlignX(Align.Center).Margin(top: -64),
            DialogTitle(Text(out notice.titletxt)),
            Text(out notice.desctxt).Centered(),
            Well(
                Caption("ui_tutorial_gifts").Quiet().Bold().Centered(),
                Row(Gap.Small).Justify(Align.Center).Bind(out notice.rwdlistholder)),
            Actions(PrimaryButton(out notice.btnok, Caption("ui_ok"))));
}
