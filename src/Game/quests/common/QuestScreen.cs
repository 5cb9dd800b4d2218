namespace Lanternwake.Game;

/// <summary>A town screen of one of the quest modes. Its back button and the back key do the same.</summary>
public abstract class QuestScreen : BaseWorkingUIInTown
{
    protected static TableSet Tables => DatatableHOlder.Instance.Tables;

    protected static UserData Account => UserData.Instance;

    protected static StringManager Captions => StringManager.Instance;

    public abstract void OnClickBack();

    public sealed override bool ProcBack()
    {
        OnClickBack();
        return true;
    }

    /// <summary>For a seasonal screen that was opened, past the hub's guard, while its mode has no season.</summary>
    protected void LeaveClosedMode(string caption)
    {
        theUITown.GoScreen_QuestHome();
        UIManager.Instance.CreatePopupConfirm(Captions.Get(caption));
    }

    protected void OpenExchangeShop() => UIManager.Instance.OpenConquestExchangeShopWindow(theUITown);
}
