/*
 * Shows a free stage as a row through the inherited ShowStage and opens its detail screen on a
 * click. The category is kept beside the stage because the detail screen takes both.
 */
namespace Lanternwake.Game;

/// <summary>A stage in the list of a free quest category.</summary>
public sealed class FreeQuestListItem : StageRow
{
    public const string TemplatePath = "Quests/FreeQuestListItem";

    private DT_Quest_Main.FreeCategoryInfo cateinfo = null!;
    private DT_Quest_Main.FreeQuestInfo cbaseinfo = null!;

    public void SetData(UI_Town manui, DT_Quest_Main.FreeCategoryInfo cateinfo, DT_Quest_Main.FreeQuestInfo info)
    {
        (theUITown, this.cateinfo, cbaseinfo) = (manui, cateinfo, info);
        ShowStage(info, QuestType.Free, Captions.Get(info.namecap));
    }

    /// <summary>
    /// Reads both fields, so SetData has to run before the row can be clicked.
    /// </summary>
    public override void OnClick() => theUITown.GoScreen_Quest_FreeQuest_StageDetail(cateinfo, cbaseinfo);

    [Template(TemplatePath)]
    private static Node Layout(FreeQuestListItem row) => row.Tile();
}
