namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class Panel_Shop : BasePopupCanvas
{
    public void Init(UI_Town ut, int tab, string ticker) { }

    [Template("TownSubsets/Panel_Shop")]
    private static Node Layout(Panel_Shop screen) => Stack();
}
