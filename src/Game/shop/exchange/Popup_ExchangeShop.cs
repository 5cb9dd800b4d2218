namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class Popup_ExchangeShop : BaseWorkingUIInTown
{
    public void SetData(UI_Town ut, PersonalShop shopdata) { }

    [Template("PersonalShops/Popup_ExchangeShop")]
    private static Node Layout(Popup_ExchangeShop screen) => Stack();
}
