namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Quest_ConquestBossDetail : BaseWorkingUIInTown
{
    public void SetData(DT_Quest_Main.ConquestBossInfo info) { }

    [Template("Quests/Conquests/UI_Quest_ConquestBossDetail")]
    private static Node Layout(UI_Quest_ConquestBossDetail screen) => Stack();
}
