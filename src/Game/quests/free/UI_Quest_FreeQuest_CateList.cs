namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Quest_FreeQuest_CateList : BaseWorkingUIInTown
{
    public void SetData() { }

    [Template("Quests/UI_Quest_FreeQuest_CateList")]
    private static Node Layout(UI_Quest_FreeQuest_CateList screen) => Stack();
}
