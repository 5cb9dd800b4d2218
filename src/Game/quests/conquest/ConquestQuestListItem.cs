/*
 * Shows one conquest stage as a tappable row on top of StageRow, which does the drawing. The
 * caller picks SetData or SetDataAsHard; either stores the stage, which OnClick needs to open the
 * detail.
 */
namespace Lanternwake.Game;

/// <summary>A stage in the conquest season's list.</summary>
public sealed class ConquestQuestListItem : StageRow
{
    public const string TemplatePath = "Quests/Conquests/ConquestQuestListItem";

    private DT_Quest_Main.ConquestQuestInfo cbaseinfo = null!;

    public void SetData(DT_Quest_Main.ConquestQuestInfo cbaseinfo, QuestType questtype)
    {
        this.cbaseinfo = cbaseinfo;
        ShowStage(cbaseinfo, questtype, QuestCodeUtil.GetStageName(questtype, cbaseinfo.uidx));
    }

    /// <summary>
    /// Differs from SetData in also passing Conquest_Common_Normal, so that the base row gets the
    /// normal quest type beside the hard one.
    /// </summary>
    public void SetDataAsHard(DT_Quest_Main.ConquestQuestInfo cbaseinfo, QuestType questtype)
    {
        this.cbaseinfo = cbaseinfo;
        ShowHardStage(cbaseinfo, questtype, QuestType.Conquest_Common_Normal, QuestCodeUtil.GetStageName(questtype, cbaseinfo.uidx));
    }

    public override void OnClick() => theUITown.GoScreen_Quest_Conquest_StageDetail(cbaseinfo);

    [Template(TemplatePath)]
    private static Node Layout(ConquestQuestListItem row) => row.Tile();
}
