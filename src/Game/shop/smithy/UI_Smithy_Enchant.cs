namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Smithy_Enchant : BaseWorkingUIInTown
{
    public void Init(UI_Town mainui, string rdstr) { }

    [Template("Smithy/UI_Smithy_Enchant")]
    private static Node Layout(UI_Smithy_Enchant screen) => Stack();
}
