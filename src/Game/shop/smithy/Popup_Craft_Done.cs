/*
 * Shows a finished craft by letting the base class fill in the piece and then calling Celebrate;
 * its single button only dismisses the popup.
 */
namespace Lanternwake.Game;

/// <summary>Shows the piece that has just been crafted.</summary>
public sealed class Popup_Craft_Done : CraftPopup
{
    public const string TemplatePath = "Smithy/Popup_Craft_Done";

    public override void SetData(int uidx)
    {
        base.SetData(uidx);
        Celebrate();
    }

    [Template(TemplatePath)]
    private static Node Layout(Popup_Craft_Done popup) =>
        Dialog(DialogSize.Medium,
            DialogTitle(Caption("ui_smithy_craft_done")),
            popup.Piece(),
            Actions(PrimaryButton(out popup.btnclose, Caption("ui_ok"))));
}
