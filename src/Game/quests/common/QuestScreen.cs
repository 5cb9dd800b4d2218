namespace Lanternwake.Game;

/// <summary>A town screen of one of the quest modes. Its back button and the back key do the same.</summary>
public abstract class QuestScreen : BaseWorkingUIInTown
{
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
        QuestTexts.Tell(caption);
    }

    protected void OpenExchangeShop() => UI.OpenConquestExchangeShopWindow(theUITown);
}
