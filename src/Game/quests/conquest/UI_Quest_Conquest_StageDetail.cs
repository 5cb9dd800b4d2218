/*
 * Shows one conquest stage on the detail screen inherited from ChainedStageDetailScreen. The
 * overrides supply what is particular to conquest: the chain of stages, the banner, the star
 * rewards and the extra drops.
 */
namespace Lanternwake.Game;

/// <summary>One conquest stage, normal or hard. Its back button always leads to the season's list.</summary>
public sealed class UI_Quest_Conquest_StageDetail : ChainedStageDetailScreen
{
    public const string TemplatePath = "Quests/Conquests/UI_Quest_Conquest_StageDetail";

    private Button btnexchange = null!;

    /// <summary>
    /// Keeps the rows whose quest type equals qt, so that a normal stage is not chained to hard
    /// ones.
    /// </summary>
    protected override IEnumerable<DT_Quest_Main.CommonBaseInfo> Chain => Tables.Conquests.conquest_stagelist.Where(row => row.qtype == qt);

    protected override Sprite? Banner => QuestArt.Banner("conquest");

    protected override List<DT_Quest_Main.ClearGradeReward> StarRewards => Tables.Conquests.cleargrade_reward_list;

    /// <summary>
    /// Does not try the saved screen state first, as the free and main detail screens do. The
    /// stage's quest type goes along to name the difficulty.
    /// </summary>
    public override void OnClickBack() => theUITown.GoScreen_Quest_Conquest_Steps(cbaseinfo.qtype);

    protected override void OnStart()
    {
        base.OnStart();
        btnexchange.OnClick(OpenExchangeShop);
    }

    protected override List<ItemDescriptor> TreasuresOf(DT_Quest_Main.CommonBaseInfo stage)
    {
        var treasures = base.TreasuresOf(stage);
        // The helper adds the items of the stage's additional drop group to the list that the base
        // built, so that same list is returned.
        QuestCodeUtil.GatherTreasureItenInfoAddedItem(stage.add_dropgroupidx, treasures);
        return treasures;
    }

    [Template(TemplatePath)]
    private static Node Layout(UI_Quest_Conquest_StageDetail screen) =>
        screen.Frame(QuestArt.ConquestBackdrop, Caption("ui_quest_conquest"), QuestViews.ExchangeButton(out screen.btnexchange, Wallet()),
            screen.Arrows());
}
