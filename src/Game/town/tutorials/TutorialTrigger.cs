namespace Lanternwake.Game;

/// <summary>Decides which tutorial the town offers.</summary>
public static class TutorialTrigger
{
    private const string StageCleared = "Main_Normal_Stage_Clear";

    /// <summary>The first row that has not been started, whose forerunner has, and whose stage is cleared.</summary>
    public static DT_Guides.TutotialNode? FindDue(
        List<DT_Guides.TutotialNode> rows, List<TutorialProgress> started, QuestProgress progress)
    {
        bool IsStarted(int idx) => started.Exists(record => record.idx == idx);

        return rows.Find(row =>
            row.chkcls == nameof(UI_Town)
            && (row.prev < 1 || IsStarted(row.prev))
            && !IsStarted(row.idx)
            && row.ms_condi.Split(',', StringSplitOptions.TrimEntries) is [StageCleared, var stage, ..]
            && int.TryParse(stage, out var uidx)
            && progress.IsCleared(QuestType.Main_Normal, uidx));
    }
}
