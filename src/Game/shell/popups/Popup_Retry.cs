namespace Lanternwake.Game;

/// <summary>A failure that the player can mend and then try again: Retry, or Close to go on without.</summary>
public sealed partial class Popup_Retry : BasePopupCanvas
{
    public const string TemplatePath = "Commons/Popup_Retry";

    public Button btn_Retry = null!;
    public Button btn_Close = null!;
    public Label text_content = null!;

    public Popup_Retry SetText(string text)
    {
        text_content.Text = text;
        return this;
    }

    public void OnClickRetry() => AnswerAndClose(Callback_OnclickYes);

    public void OnClickClose() => AnswerAndClose(Callback_OnclickNo);

    protected override void OnStart()
    {
        btn_Retry.OnClick(OnClickRetry);
        btn_Close.OnClick(OnClickClose);
        SetUICaptions();
    }
}
