namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class Popup_StamCharge_Step1 : BasePopupCanvas
{
    [Template("Staminas/Popup_StamCharge_Step1")]
    private static Node Layout(Popup_StamCharge_Step1 screen) => Stack();
}
