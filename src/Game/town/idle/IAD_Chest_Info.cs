namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class IAD_Chest_Info : BasePopupCanvas
{
    public void SetData() { }

    [Template("TownSubsets/IAD_Chest_Info")]
    private static Node Layout(IAD_Chest_Info screen) => Stack();
}
