namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Quest_MainQuest_Steps : BaseWorkingUIInTown
{
    public void SetNormalList(int act, int chap) { }

    public void SetHardList(int act, int chap) { }

    [Template("Quests/UI_Quest_MainQuest_Steps")]
    private static Node Layout(UI_Quest_MainQuest_Steps screen) => Stack();
}
