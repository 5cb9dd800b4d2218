namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Quest_ConquestBossList : BaseWorkingUIInTown
{
    public void SetData() { }

    [Template("Quests/Conquests/UI_Quest_ConquestBossList")]
    private static Node Layout(UI_Quest_ConquestBossList screen) => Stack();
}
