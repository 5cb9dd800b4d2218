namespace Lanternwake.Game;

/// <summary>The base of every popup: its yes, no and close actions, and the one way it closes.</summary>
public abstract class BasePopupCanvas : BaseCanvas
{
    public Action? Callback_OnclickYes;
    public Action? Callback_OnclickNo;
    public Action? Callback_Onclose;

    public override bool AwaitsAction => base.AwaitsAction || (Callback_OnclickYes ?? Callback_OnclickNo ?? Callback_Onclose) != null;

    public BasePopupCanvas SetOnclickYesCallBack(Action? action)
    {
        Callback_OnclickYes = action;
        return this;
    }

    public BasePopupCanvas SetOnclickNoCallBack(Action? action)
    {
        Callback_OnclickNo = action;
        return this;
    }

    public BasePopupCanvas SetOncloseCallBack(Action? action)
    {
        Callback_Onclose = action;
        return this;
    }

    /// <summary>
    /// Runs the close action while the popup is still in full view, fades out and destroys it. Only the first call counts.
    /// </summary>
    public void ClosePopup() => CloseAfter(Callback_Onclose);

    public void DestroyPopup() => Node.Destroy();

    /// <summary>Runs a button's action and closes, unless the popup is closing already.</summary>
    protected void AnswerAndClose(Action? answer) => CloseAfter(answer + Callback_Onclose);
}
