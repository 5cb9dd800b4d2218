namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Quest_FreeQuest_StageList : BaseWorkingUIInTown
{
    public void SetData(DT_Quest_Main.FreeCategoryInfo info) { }

    [Template("Quests/UI_Quest_FreeQuest_StageList")]
    private static Node Layout(UI_Quest_FreeQuest_StageList screen) => Stack();
}
