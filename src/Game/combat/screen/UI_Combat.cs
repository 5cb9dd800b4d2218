namespace Lanternwake.Game;

// PENDING: the battle screen.
public sealed partial class UI_Combat : BaseCanvas
{
    public void SetCharView(string gname)
    {
    }
}
