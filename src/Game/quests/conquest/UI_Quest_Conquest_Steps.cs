namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Quest_Conquest_Steps : BaseWorkingUIInTown
{
    public void SetNormalList() { }

    public void SetHardList() { }

    [Template("Quests/Conquests/UI_Quest_Conquest_Steps")]
    private static Node Layout(UI_Quest_Conquest_Steps screen) => Stack();
}
