namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class Popup_Inventory : BasePopupCanvas
{
    [Template("Popup_Inventory")]
    private static Node Layout(Popup_Inventory screen) => Stack();
}
