namespace Lanternwake.Game;

// PENDING: only what the party screen calls.
public sealed class SuperListPopup : BasePopupCanvas
{
    public void SetDataAsChoose(int baseidx, int superidx, int slotidx) { }
}
