/*
 * Lists the current conquest season's stages, one difficulty at a time. The tab handlers and the
 * public list methods all end in ShowTab, which checks the season, selects the tab, fills the
 * header and builds a row for each matching stage. The caller passes the step that sets a row up
 * as normal or hard.
 */
namespace Lanternwake.Game;

/// <summary>The stages of the current conquest season, normal or hard, on a single page.</summary>
public sealed class UI_Quest_Conquest_Steps : StageStepsScreen
{
    public const string TemplatePath = "Quests/Conquests/UI_Quest_Conquest_Steps";

    private Button btnexchange = null!;

    /// <summary>
    /// The lambda reads questtype when a row is set up, which is after ShowTab has called
    /// SelectTab.
    /// </summary>
    public void SetNormalList() => ShowTab(QuestType.Conquest_Common_Normal, (row, stage) => row.SetData(stage, questtype));

    public void SetHardList() => ShowTab(QuestType.Conquest_Common_Hard, (row, stage) => row.SetDataAsHard(stage, questtype));

    public override void OnClickNormal() => SetNormalList();

    public override void OnClickHard() => SetHardList();

    public override void OnClickBack() => theUITown.GoScreen_Quest_Conquest_Home("");

    protected override void OnStart()
    {
        base.OnStart();
        btnexchange.OnClick(OpenExchangeShop);
    }

    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_Conquest_Steps screen) =>
        screen.Frame(QuestArt.ConquestBackdrop, Caption("ui_quest_conquest"), QuestViews.ExchangeButton(out screen.btnexchange, Wallet()),
            columns: 4, screen.DifficultyTabs());

    private void ShowTab(QuestType type, Action<ConquestQuestListItem, DT_Quest_Main.ConquestQuestInfo> setUp)
    {
        // Checked before anything on the screen changes, so without a season the tab, header and
        // rows stay as they were.
        if (Account.questStatus.theConquestSeason is not { } season)
        {
            LeaveClosedMode(QuestTexts.NoConquestSeason);
            return;
        }

        SelectTab(type);
        banner.Sprite = QuestArt.Banner("conquest");
        subtitle.Text = Captions.Get("ui_quest_stages");
        txttitle.Text = Captions.Get(season.namecap);
        // Both conditions are needed, as type alone would let in rows that belong to another
        // season's eqidx.
        var stages = Tables.Conquests.conquest_stagelist.FindAll(stage => stage.qtype == type && stage.eqidx == season.eqidx);
        FillRows(ConquestQuestListItem.TemplatePath, stages, setUp);
    }
}
