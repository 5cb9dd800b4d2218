/*
 * Shows the result of a conquest boss fight on one of two pages. SetData finds the boss's table
 * row, writes the title and calls ShowKill or ShowWounds, depending on bClearBoss. Retry does not
 * start a fight at once but opens a panel for choosing a multiple, whose OK button passes the
 * choice on through App. Next goes through Leave, which may show a notice instead of returning to
 * the town.
 */
namespace Lanternwake.Game;

/// <summary>The report of a fight with a conquest boss: the wounds dealt, or the rewards of the kill.</summary>
public sealed partial class UI_QuestReport_ConquestBoss : QuestReport
{
    public const string TemplatePath = "CombatSubsets/UI_QuestReport_ConquestBoss";

    private const float WoundSeconds = 2;

    private Label txttitle = null!;
    private Node cleargradeobj = null!;
    private Node step1obj = null!;
    private Node step2obj = null!;
    private Button btnRetry = null!;
    private Button btnNext = null!;
    private Slider hppre = null!;
    private Slider hppost = null!;
    private Label hptxt = null!;
    private Label dmgtxt = null!;
    private Label clrgoldtxt = null!;
    private Node rcvitmlist = null!;
    private Image ticketimg = null!;
    private Label costtxt = null!;
    private ConquestBossMultipleUI cbmui = null!;
    private Node retrymultiobj = null!;
    private Button btnretrymultiok = null!;
    private Button btnretrymulticlose = null!;
    private DT_Quest_Main.ConquestBossInfo? cbaseinfo;

    public void SetData(quest_conquest_boss_end_res srcdata)
    {
        var bosses = Tables.Conquests.conquest_bosslist;
        retrymultiobj.Active = false;
        // The row must match both the season and the boss. If none does, the title is left as it
        // is and Retry is hidden below, which is why OpenRetryPanel can rely on the row.
        cbaseinfo = bosses.Find(row => row.eqidx == ConquestBossFacts.Season?.eqidx && row.uidx == srcdata.uidx);
        if (cbaseinfo != null)
        {
            txttitle.Text = string.Format(
                "{0} - {1} - {2}", Captions.Get("ui_boss"), Captions.Get(cbaseinfo.namecap), Captions.Get(cbaseinfo.gradecap));
        }

        cleargradeobj.Active = step2obj.Active = srcdata.bClearBoss;
        step1obj.Active = !srcdata.bClearBoss;
        if (srcdata.bClearBoss)
        {
            ShowKill(srcdata);
        }
        else
        {
            ShowWounds(srcdata);
        }

        btnRetry.Active = cbaseinfo != null && CheckPrepare() == ErrorCode.Success;
    }

    protected override void OnStart()
    {
        btnRetry.OnClick(OpenRetryPanel);
        btnretrymulticlose.OnClick(() => retrymultiobj.Active = false);
        btnretrymultiok.OnClick(RetryWithMultiple);
        btnNext.OnClick(() => Leave(() =>
        {
            App.SetNextQuestStage();
            App.GoTown();
        }));
        SetUICaptions();
    }

    /// <summary>
    /// The cast comes before the division, because whole numbers would be cut to 0 otherwise: 250
    /// of 1000 must give 0.25.
    /// </summary>
    private static float HealthShare(CombatUnitPrimeStatBase status) => (float)((double)status.HP_Cur / status.HP_Max);

    private void ShowKill(quest_conquest_boss_end_res res)
    {
        costtxt.Text = string.Format(Captions.Numbers, "{0:n0} Cost", res.multicnt);
        ticketimg.Sprite = ConquestBossFacts.TicketIcon;
        // The gold is shown times the multiple. One factor is widened first, so that the product
        // is formed in long: 30,000,000 times 100 is 3,000,000,000, which is more than an int can
        // hold.
        clrgoldtxt.Text = Captions.Number((long)res.cleargold * res.multicnt);
        res.assetsUpdatePackByRewarding.rcvinfos.ForEach(addItemNode);
    }

    private void ShowWounds(quest_conquest_boss_end_res res)
    {
        // Both bars start at the health before the fight, and then hppost alone falls to what is
        // left. From 0.8 to 0.5 it uncovers a strip of 0.3.
        hppre.Value = hppost.Value = HealthShare(res.bossstatuspre);
        hppost.TweenValue(HealthShare(res.bossstatus), WoundSeconds).SetEase(Ease.InOutQuad);
        hptxt.Text = string.Format(Captions.Numbers, "{0:n0}/{1:n0}", res.bossstatus.HP_Cur, res.bossstatus.HP_Max);
        dmgtxt.Text = string.Format(Captions.Numbers, "{0:0.0#}%", res.redhprate);
    }

    private void addItemNode(ItemDescriptor id) => ItemCodeUtils.CommonItemSlot_Add(id, rcvitmlist, bAllowVFX: true);

    private void OpenRetryPanel()
    {
        cbmui.SetData(cbaseinfo!);
        retrymultiobj.Active = true;
    }

    private void RetryWithMultiple()
    {
        retrymultiobj.Active = false;
        // The multiple has to be stored before Retry is called, since Retry itself receives
        // nothing but the party index.
        App.conbossmultiple = cbmui.cost;
        Retry(Account.AccData.theGameMember.partyidx_common);
    }
}
