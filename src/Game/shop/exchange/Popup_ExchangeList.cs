namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class Popup_ExchangeList : BaseWorkingUIInTown
{
    public int reserveshop;

    [Template("PersonalShops/Popup_ExchangeList")]
    private static Node Layout(Popup_ExchangeList screen) => Stack();
}
