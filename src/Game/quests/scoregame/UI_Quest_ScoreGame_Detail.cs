namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Quest_ScoreGame_Detail : BaseWorkingUIInTown
{
    public void SetData(UI_Town ut) { }

    [Template("Quests/UI_Quest_ScoreGame_Detail")]
    private static Node Layout(UI_Quest_ScoreGame_Detail screen) => Stack();
}
