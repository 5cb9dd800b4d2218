/*
 * Asks for a yes before requesting a craft; OnClickOK sends the key that the base class stored.
 */
namespace Lanternwake.Game;

/// <summary>Asks before a plan is crafted.</summary>
public sealed partial class Popup_Craft_Ask : CraftPopup
{
    public const string TemplatePath = "Smithy/Popup_Craft_Ask";

    private Button btnOK = null!;
    private Label txtask = null!;

    public override void SetData(int uidx)
    {
        // Comes first because the question below reuses the name shown in txtname.
        base.SetData(uidx);
        txtask.Text = Captions.Format("ui_craftask_format", txtname.Text);
    }

    public void OnClickOK() => AnswerAndClose(() => App.RequestEquipCraft(uidx));

    protected override void OnStart()
    {
        base.OnStart();
        btnOK.OnClick(OnClickOK);
    }
}
