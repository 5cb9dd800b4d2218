namespace Lanternwake.Game;

// PENDING: the town shell.
public sealed partial class UI_Town : BaseCanvas
{
    public bool TryBack() => false;

    public void Open_ExchangeShop(int shopidx)
    {
    }
}
