/*
 * Lists the stages of one free quest category. SetData keeps the category, fills the title and
 * banner and builds a row for each stage of its group; the kept category then also identifies the
 * screen in its state string.
 */
namespace Lanternwake.Game;

/// <summary>The stages of one category of free quests.</summary>
public sealed class UI_Quest_FreeQuest_StageList : StageListScreen
{
    public const string TemplatePath = "Quests/UI_Quest_FreeQuest_StageList";

    private DT_Quest_Main.FreeCategoryInfo cbaseinfo = null!;

    public void SetData(DT_Quest_Main.FreeCategoryInfo info)
    {
        cbaseinfo = info;
        txttitle.Text = Captions.Get(info.namecap);
        subtitle.Active = false;
        banner.Sprite = QuestArt.Banner(info.icon);
        // Stages belong to the category's groupidx, not its cateidx: a category with cateidx 3 and
        // groupidx 12 lists the stages whose gidx is 12.
        FillRows<FreeQuestListItem, DT_Quest_Main.FreeQuestInfo>(
            FreeQuestListItem.TemplatePath,
            Tables.Quests.freestagelist.FindAll(stage => stage.gidx == info.groupidx),
            (row, stage) => row.SetData(theUITown, info, stage));
        FadeShow();
    }

    /// <summary>
    /// Needs the category from SetData. For cateidx 7 the string ends in ",7" after the type name.
    /// </summary>
    public override string GetStateString() => string.Format("{0},{1}", GetTypeName(), cbaseinfo.cateidx);

    public override void OnClickBack()
    {
        if (!theUITown.ScreenState_TryBack())
        {
            theUITown.GoScreen_Quest_FreeQuest_CategoryList();
        }
    }

    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_FreeQuest_StageList screen) =>
        screen.Frame(QuestArt.FreeBackdrop, Caption("ui_quest_free"), Wallet(), columns: 3,
            Caption("ui_quest_free_desc").Centered().Height(Metrics.ButtonHeight));
}
