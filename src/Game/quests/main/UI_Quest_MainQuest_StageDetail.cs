namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Quest_MainQuest_StageDetail : BaseWorkingUIInTown
{
    public void SetData(DT_Quest_Main.CommonBaseInfo cbaseinfo, QuestType qt) { }

    [Template("Quests/UI_Quest_MainQuest_StageDetail")]
    private static Node Layout(UI_Quest_MainQuest_StageDetail screen) => Stack();
}
