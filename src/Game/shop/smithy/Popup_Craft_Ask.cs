namespace Lanternwake.Game;

/// <summary>Asks before a plan is crafted.</summary>
public sealed class Popup_Craft_Ask : CraftPopup
{
    public const string TemplatePath = "Smithy/Popup_Craft_Ask";

    private Button btnOK = null!;
    private Label txtask = null!;

    public override void SetData(int uidx)
    {
        base.SetData(uidx);
        txtask.Text = Captions.Format("ui_craftask_format", txtname.Text);
    }

    public void OnClickOK() => AnswerAndClose(() => App.RequestEquipCraft(uidx));

    protected override void OnStart()
    {
        base.OnStart();
        btnOK.OnClick(OnClickOK);
    }

    [Template(TemplatePath)]
    private static Node Layout(Popup_Craft_Ask popup) =>
        Dialog(DialogSize.Medium,
            DialogTitle(Caption("ui_smithy_craft")),
            popup.Piece(),
            Text(out popup.txtask).Centered(),
            Actions(
                SecondaryButton(out popup.btnclose, Caption("ui_cancel")),
                PrimaryButton(out popup.btnOK, Caption("ui_smithy_do_craft"))));
}
