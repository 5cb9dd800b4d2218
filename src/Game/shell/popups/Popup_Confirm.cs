namespace Lanternwake.Game;

/// <summary>The one-button popup through which every notice and failure reaches the player.</summary>
public sealed partial class Popup_Confirm : BasePopupCanvas
{
    public const string TemplatePath = "Commons/Popup_Confirm";

    public Button btn_OK = null!;
    public Label text_content = null!;
    public Action? Callback_Onclick;

    public override bool AwaitsAction => base.AwaitsAction || Callback_Onclick != null;

    public Popup_Confirm SetText(string text)
    {
        text_content.Text = text;
        return this;
    }

    public Popup_Confirm SetOnclickCallBack(Action? action)
    {
        Callback_Onclick = action;
        return this;
    }

    public void OnclickOK() => CloseAfter(Callback_Onclick);

    protected override void OnStart()
    {
        btn_OK.OnClick(OnclickOK);

        // The title shows this popup before any table has loaded.
        FillCaptions(Node, App.GetSystemCaption);
    }
}
