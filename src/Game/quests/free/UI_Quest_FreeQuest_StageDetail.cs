/*
 * Shows one free stage, counting its tries against its category. SetData records the stage as the
 * recent quest, finds the category's used tries and hands them with the daily limit to the
 * inherited ShowStage.
 */
namespace Lanternwake.Game;

/// <summary>One free stage. Its tries are those of its category.</summary>
public sealed class UI_Quest_FreeQuest_StageDetail : StageDetailScreen
{
    public const string TemplatePath = "Quests/UI_Quest_FreeQuest_StageDetail";

    private DT_Quest_Main.FreeCategoryInfo cateinfo = null!;

    public void SetData(DT_Quest_Main.FreeCategoryInfo cateinfo, DT_Quest_Main.FreeQuestInfo qinfo)
    {
        this.cateinfo = cateinfo;
        App.SetRecentQuestInfo(QuestType.Free, qinfo.uidx, cateinfo.cateidx);
        // Matched by category, so stages of one category share the count. A category without a
        // state counts as 0 used.
        var used = Account.questStatus.freeQuestCategoryList.Find(state => state.cateidx == cateinfo.cateidx)?.limit_cur ?? 0;
        ShowStage(qinfo, QuestType.Free, QuestArt.Banner(cateinfo.icon), cateinfo.dailylimit, used);
        FadeShow();
    }

    public override void OnClickBack()
    {
        if (!theUITown.ScreenState_TryBack())
        {
            theUITown.GoScreen_Quest_FreeQuest_StageList(cateinfo);
        }
    }

    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_FreeQuest_StageDetail screen) =>
        screen.Frame(QuestArt.FreeBackdrop, Caption("ui_quest_free"), Wallet());
}
