/*
 * Shows one chapter of the main quest as rows. Tabs, arrows and outside calls all end in
 * SetNormalList or SetHardList, which run setState and then fill the rows for cur_act and
 * cur_chapter. The order matters, because setState selects the list and fits the act and chapter
 * to it before the rows are picked.
 */
namespace Lanternwake.Game;

/// <summary>The main quest's stages of one chapter, normal or hard. The arrows page through the chapters of the act.</summary>
public sealed class UI_Quest_MainQuest_Steps : StageStepsScreen
{
    public const string TemplatePath = "Quests/UI_Quest_MainQuest_Steps";

    private Button btnprev = null!;
    private Button btnnext = null!;
    private int cur_act;
    private int cur_chapter;

    /// <summary>
    /// Follows questtype, so it gives the list of a new tab only once SelectTab has run.
    /// </summary>
    private List<DT_Quest_Main.CommonBaseInfo> Stages =>
        questtype == QuestType.Main_Normal ? Tables.Quests.normallist : Tables.Quests.hardlist;

    public void SetNormalList(int act, int chapter)
    {
        setState(QuestType.Main_Normal, act, chapter);
        FillChapter((row, stage) => row.SetData(stage, questtype));
    }

    public void SetHardList(int act, int chapter)
    {
        setState(QuestType.Main_Hard, act, chapter);
        FillChapter((row, stage) => row.SetDataAsHard(stage, questtype));
    }

    public void OnClickPrev() => TurnTo(cur_chapter - 1);

    public void OnClickNext() => TurnTo(cur_chapter + 1);

    /// <summary>
    /// Asks for the same place in the other list; setState lowers the act or chapter if that list
    /// ends earlier.
    /// </summary>
    public override void OnClickNormal() => SetNormalList(cur_act, cur_chapter);

    public override void OnClickHard() => SetHardList(cur_act, cur_chapter);

    public override void OnClickBack()
    {
        if (!theUITown.ScreenState_TryBack())
        {
            theUITown.GoScreen_QuestHome();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnprev.OnClick(OnClickPrev);
        btnnext.OnClick(OnClickNext);
    }

    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_MainQuest_Steps screen) =>
        screen.Frame(QuestArt.QuestBackdrop, Caption("ui_quest_main"), Wallet(), columns: 4, screen.DifficultyTabs(),
            QuestViews.Pager(out screen.btnprev, out screen.btnnext));

    /// <summary>Selects the tab, and the act and chapter nearest to those asked for that its list has.</summary>
    private void setState(QuestType questtype, int act, int chapter)
    {
        SelectTab(questtype);
        // DefaultIfEmpty supplies 0 for an empty list, on which Max would otherwise throw.
        var max_act = Stages.Select(row => row.act).DefaultIfEmpty().Max();
        // Bounded from above only: act 9 of a list that ends at 4 becomes 4.
        cur_act = Math.Min(act, max_act);
        // An act without rows counts as having one chapter, which hides both arrows below.
        var max_chapter = Stages.Where(row => row.act == cur_act).Select(row => row.chap).DefaultIfEmpty(1).Max();
        // With 8 chapters, a request for 12 gives 8 and one for 0 gives 1.
        cur_chapter = Math.Max(1, Math.Min(chapter, max_chapter));
        // The arrows disappear at the ends: of 8 chapters, chapter 1 has just the next arrow and
        // chapter 8 just the previous one.
        btnprev.Active = cur_chapter != 1;
        btnnext.Active = cur_chapter != max_chapter;

        banner.Sprite = QuestArt.ChapterBanner(cur_chapter);
        subtitle.Text = Captions.Format("ui_quest_chapter_format", cur_chapter);
        txttitle.Text = QuestArt.ChapterName(cur_act, cur_chapter);
    }

    private void FillChapter(Action<QuestListItem, DT_Quest_Main.CommonBaseInfo> setUp) =>
        FillRows(QuestListItem.TemplatePath, Stages.FindAll(row => row.act == cur_act && row.chap == cur_chapter), setUp);

    /// <summary>
    /// Goes through the setter of the current difficulty, so that the rows get the matching setup.
    /// The chapter needs no check here, as setState bounds it.
    /// </summary>
    private void TurnTo(int chapter)
    {
        if (questtype == QuestType.Main_Normal)
        {
            SetNormalList(cur_act, chapter);
        }
        else
        {
            SetHardList(cur_act, chapter);
        }
    }
}
