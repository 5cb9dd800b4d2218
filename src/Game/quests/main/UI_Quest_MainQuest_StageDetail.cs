/*
 * Shows one main quest stage, giving the inherited detail screen the chain of its difficulty and
 * its chapter's banner.
 */
namespace Lanternwake.Game;

/// <summary>One stage of the main quest, normal or hard.</summary>
public sealed class UI_Quest_MainQuest_StageDetail : ChainedStageDetailScreen
{
    public const string TemplatePath = "Quests/UI_Quest_MainQuest_StageDetail";

    /// <summary>
    /// Any type other than Main_Normal takes the hard list.
    /// </summary>
    protected override IEnumerable<DT_Quest_Main.CommonBaseInfo> Chain =>
        qt == QuestType.Main_Normal ? Tables.Quests.normallist : Tables.Quests.hardlist;

    protected override Sprite? Banner => QuestArt.ChapterBanner(cbaseinfo.chap);

    public override void OnClickBack()
    {
        // The saved screen comes first. Without one, the chapter list opens with this stage and
        // its type.
        if (!theUITown.ScreenState_TryBack())
        {
            theUITown.GoScreen_Quest_MainQuestSteps(qt, cbaseinfo);
        }
    }

    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_MainQuest_StageDetail screen) =>
        screen.Frame(QuestArt.QuestBackdrop, Caption("ui_quest_main"), Wallet(), screen.Arrows());
}
