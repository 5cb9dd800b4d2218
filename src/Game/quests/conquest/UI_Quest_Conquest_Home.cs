namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Quest_Conquest_Home : BaseWorkingUIInTown
{
    [Template("Quests/Conquests/UI_Quest_Conquest_Home")]
    private static Node Layout(UI_Quest_Conquest_Home screen) => Stack();
}
