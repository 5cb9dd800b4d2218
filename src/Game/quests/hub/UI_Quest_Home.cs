namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Quest_Home : BaseWorkingUIInTown
{
    public void Init(UI_Town mainui) { }

    [Template("Quests/UI_Quest_Home")]
    private static Node Layout(UI_Quest_Home screen) => Stack();
}
