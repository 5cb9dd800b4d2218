/*
 * Collects the player's grade, lock state, tries and rewards for one stage and passes them to a
 * QuestStageDetailCore. Frame has to run before OnStart and ShowStage, as it creates the back
 * button and the core and borrows the core's name label and stamina widget, which ShowStage then
 * writes directly. Subclasses choose the banner and the tries, and may override where star rewards
 * and treasures come from.
 */
namespace Lanternwake.Game;

/// <summary>The detail of a main, free or conquest stage: hands the player's standing on it to the shared body.</summary>
public abstract class StageDetailScreen : QuestScreen
{
    private Button btnBack = null!;
    private Label nametxt = null!;
    private Label stam_cur_txt = null!;
    private Label stam_post_txt = null!;
    private StaminaSubsets sscsobj = null!;
    private QuestStageDetailCore detailCoreObj = null!;

    /// <summary>
    /// Rows for many stages; ShowStage keeps those whose uidx matches the stage's clgrdrwd.
    /// </summary>
    protected virtual List<DT_Quest_Main.ClearGradeReward> StarRewards => Tables.Quests.cleargrade_reward_list;

    protected override void OnStart()
    {
        SetUICaptions();
        btnBack.OnClick(OnClickBack);
    }

    protected virtual List<ItemDescriptor> TreasuresOf(DT_Quest_Main.CommonBaseInfo stage)
    {
        List<ItemDescriptor> treasures = [];
        QuestCodeUtil.GatherTreasureItemInfo(stage.dropidx, treasures);
        return treasures;
    }

    /// <summary>Shows a stage of which <paramref name="triesUsed"/> of today's <paramref name="daylimit"/> tries are spent.</summary>
    protected void ShowStage(DT_Quest_Main.CommonBaseInfo stage, QuestType qt, Sprite? banner, int daylimit, int triesUsed)
    {
        nametxt.Text = QuestCodeUtil.GetStageName(qt, stage.uidx);
        detailCoreObj.banner.Sprite = banner;
        stam_cur_txt.Text = Captions.Number(StaminaSubsets.Current);
        stam_post_txt.Text = Captions.Number(StaminaSubsets.Current - stage.needstam);
        sscsobj.needstam = stage.needstam;

        var requirement = "";
        // Answers whether the stage is locked and also fills requirement by reference, so it must
        // run before both are passed on.
        var isLocked = QuestCodeUtil.GetLockState(qt, stage.uidx, ref requirement);
        // A limit of 5 with 2 tries used passes 3 as the tries left. NoLimit is handed on as it
        // is, because subtracting from it would destroy the marker.
        detailCoreObj.SetData(
            stage.qtype,
            theUITown,
            Account.QuestProgress.Grade(qt, stage.uidx),
            StarRewards.FindAll(row => row.uidx == stage.clgrdrwd),
            TreasuresOf(stage),
            stage.needstam,
            preparelimit: daylimit == DT_Quest_Main.NoLimit ? DT_Quest_Main.NoLimit : daylimit - triesUsed,
            daylimit,
            App.skip_recentuse,
            isLocked,
            requirement,
            stage.waveidx,
            stage.recpwr);
    }

    protected Node Frame(string backdrop, Node title, Node headerRight, params IEnumerable<Node> overBanner)
    {
        var body = QuestStageDetailCore.Build(out detailCoreObj, overBanner);
        (nametxt, sscsobj) = (detailCoreObj.txtname, detailCoreObj.sscsobj);
        (stam_cur_txt, stam_post_txt) = (sscsobj.txtcur, sscsobj.txtpost);
        return ScreenFrame(backdrop, ScreenHeader(out btnBack, title, headerRight), body);
    }
}
