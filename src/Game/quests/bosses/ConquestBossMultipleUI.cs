namespace Lanternwake.Game;

/// <summary>Picks the multiple of a boss fight: one battle whose ticket cost and rewards count several times.</summary>
public sealed partial class ConquestBossMultipleUI : Component
{
    private Image ticketimg3 = null!;
    private Button btn_cost_minus = null!;
    private Button btn_cost_plus = null!;
    private Label costtxt = null!;
    private DT_Quest_Main.ConquestBossInfo cbaseinfo = null!;

    public int cost { get; private set; } = 1;

    public void SetData(DT_Quest_Main.ConquestBossInfo cbaseinfo)
    {
        this.cbaseinfo = cbaseinfo;
        ticketimg3.Sprite = ConquestBossFacts.TicketIcon;
        Choose(cost);
    }

    public void OnClickCostMinus() => Choose(cost - 1);

    /// <summary>One more, as far as tickets and tries reach. A boss that takes no tickets stays at one.</summary>
    public void OnClickCostPlus()
    {
        if (cost >= CommonConstraints.quest_conquest_boss_multiple_max || ConquestBossFacts.TicketStack is not { } tickets)
        {
            return;
        }

        var wanted = Math.Min(cost + 1, cbaseinfo.needticket == 0 ? 0 : tickets.cnt / cbaseinfo.needticket);
        if (cbaseinfo.daylimit != DT_Quest_Main.NoLimit)
        {
            wanted = Math.Min(wanted, cbaseinfo.daylimit - (ConquestBossFacts.RecordOf(cbaseinfo)?.daily_clear_cnt ?? 0));
        }

        Choose(wanted);
    }

    protected override void OnStart()
    {
        btn_cost_minus.OnClick(OnClickCostMinus);
        btn_cost_plus.OnClick(OnClickCostPlus);
    }

    private void Choose(int multiple)
    {
        cost = Math.Max(1, multiple);
        costtxt.Text = string.Format(Captions.Numbers, "{0:n0} Cost", cost);
    }
}
