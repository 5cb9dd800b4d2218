namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Quest_Conquest_StageDetail : BaseWorkingUIInTown
{
    public void SetData(DT_Quest_Main.ConquestQuestInfo qinfo, QuestType qt) { }

    [Template("Quests/Conquests/UI_Quest_Conquest_StageDetail")]
    private static Node Layout(UI_Quest_Conquest_StageDetail screen) => Stack();
}
