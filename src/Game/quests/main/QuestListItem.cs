/*
 * Shows a main quest stage as a row, in its normal or hard form, and opens its detail screen on a
 * click. Both setup methods store the stage and quest type before showing anything, as the name
 * and the click read them from the fields.
 */
namespace Lanternwake.Game;

/// <summary>A stage in the main quest's list.</summary>
public sealed class QuestListItem : StageRow
{
    public const string TemplatePath = "Quests/QuestListItem";

    private DT_Quest_Main.CommonBaseInfo cbaseinfo = null!;
    private QuestType questtype;

    /// <summary>
    /// Act 1, chapter 2, stage 3 are passed to the caption in that order.
    /// </summary>
    private string StageName => Captions.Format("ui_mainquest_name_format", cbaseinfo.act, cbaseinfo.chap, cbaseinfo.stidx);

    public void SetData(DT_Quest_Main.CommonBaseInfo cbaseinfo, QuestType qt)
    {
        (this.cbaseinfo, questtype) = (cbaseinfo, qt);
        ShowStage(cbaseinfo, QuestType.Main_Normal, StageName);
    }

    public void SetDataAsHard(DT_Quest_Main.CommonBaseInfo cbaseinfo, QuestType qt)
    {
        (this.cbaseinfo, questtype) = (cbaseinfo, qt);
        ShowHardStage(cbaseinfo, QuestType.Main_Hard, QuestType.Main_Normal, StageName);
    }

    public override void OnClick()
    {
        // With another quest type the click does nothing.
        if (questtype is QuestType.Main_Normal or QuestType.Main_Hard)
        {
            theUITown.GoScreen_Quest_MainQuest_StageDetail(cbaseinfo, questtype);
        }
    }

    [Template(TemplatePath)]
    private static Node Layout(QuestListItem row) => row.Tile();
}
