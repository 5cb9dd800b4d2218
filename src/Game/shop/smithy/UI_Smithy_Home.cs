namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Smithy_Home : BaseWorkingUIInTown
{
    public void Init(UI_Town mainui) { }

    [Template("Smithy/UI_Smithy_Home")]
    private static Node Layout(UI_Smithy_Home screen) => Stack();
}
