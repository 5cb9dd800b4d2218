namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Character_Halls : BaseWorkingUIInTown
{
    public void Init(UI_Town mainui, string rdstr) { }

    [Template("Party/UI_Character_Halls")]
    private static Node Layout(UI_Character_Halls screen) => Stack();
}
