namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Quest_FreeQuest_StageDetail : BaseWorkingUIInTown
{
    public void SetData(DT_Quest_Main.FreeCategoryInfo cateinfo, DT_Quest_Main.FreeQuestInfo qinfo) { }

    [Template("Quests/UI_Quest_FreeQuest_StageDetail")]
    private static Node Layout(UI_Quest_FreeQuest_StageDetail screen) => Stack();
}
