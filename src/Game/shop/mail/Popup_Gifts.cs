namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class Popup_Gifts : BaseWorkingUIInTown
{
    public UI_Town_Home? townhome;

    [Template("TownSubsets/Gifts/Popup_Gifts")]
    private static Node Layout(Popup_Gifts screen) => Stack();
}
