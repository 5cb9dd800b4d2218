/*
 * Puts a question to the player and hands the callback that matches the tapped button to
 * AnswerAndClose.
 */
namespace Lanternwake.Game;

/// <summary>A question with two answers, of which exactly one is given.</summary>
public sealed partial class Popup_YesNo : BasePopupCanvas
{
    public const string TemplatePath = "Commons/Popup_YesNo";

    public Button btn_Yes = null!;
    public Button btn_No = null!;
    public Label text_content = null!;

    /// <summary>
    /// Returns the popup itself so that calls can be chained; it sets the text without showing the
    /// popup.
    /// </summary>
    public Popup_YesNo SetText(string text)
    {
        text_content.Text = text;
        return this;
    }

    public void OnClickYes() => AnswerAndClose(Callback_OnclickYes);

    public void OnClickNo() => AnswerAndClose(Callback_OnclickNo);

    protected override void OnStart()
    {
        btn_Yes.OnClick(OnClickYes);
        btn_No.OnClick(OnClickNo);
        SetUICaptions();
    }
}
