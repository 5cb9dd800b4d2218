/*
 * Turns a wished number of skip runs into one the player can pay for, and shows it. SetData is
 * where the count is worked out: the buttons, the holdings callback and the result event all come
 * back to it with a new wish and the remembered stage values. It fills the labels and publishes a
 * NeedStamChangeEvent for the stamina displays. Using the tickets only opens a popup that asks;
 * the count and tries change once SkipTicketSingleUseResultEvent arrives.
 */
namespace Lanternwake.Game;

/// <summary>Picks how many skip tickets to use on the chosen stage, as far as tickets, tries and stamina reach.</summary>
public sealed partial class QuestSkipUseUICore : Component
{
    private const int AsManyAsPossible = 9999;

    private Label txtcur = null!;
    private Label txtpost = null!;
    private Label txtuselabel = null!;
    private Button btnUse = null!;
    private LongTouchButton btnminus = null!;
    private LongTouchButton btnplus = null!;
    private Button btnreset = null!;
    private Button btnmax = null!;
    private int cnt_cur;
    private int cnt_be;
    private int needstam;

    /// <summary>The tries left today; negative for no limit.</summary>
    private int preparelimit;

    private bool bClearGrade;

    private static ConsumItem? Tickets => Account.FindConsumable(CommonConstraints.itemuidx_skipticket);

    /// <summary>Chooses <paramref name="wantspend"/> runs or as many as are possible, and announces the stamina they take.</summary>
    public void SetData(int needstam, int preparelimit, int wantspend, bool bCan)
    {
        (this.needstam, this.preparelimit, bClearGrade) = (needstam, preparelimit, bCan);
        cnt_cur = Tickets?.cnt ?? cnt_cur;
        // Three caps are applied in turn. A wish of 9999 with 12 tickets, 5 tries and 45 stamina
        // at 10 a run becomes 12, then 5, then 4.
        cnt_be = Math.Min(wantspend, cnt_cur);
        if (preparelimit >= 0)
        {
            cnt_be = Math.Min(cnt_be, preparelimit);
        }

        // A stage that costs no stamina skips this cap, which would otherwise divide by zero.
        if (needstam > 0)
        {
            cnt_be = Math.Min(cnt_be, StaminaSubsets.Current / needstam);
        }

        txtuselabel.Text = Captions.Format("ui_useticket_format", cnt_be);
        txtcur.Text = Captions.Number(cnt_cur);
        txtpost.Text = Captions.Number(cnt_cur - cnt_be);
        // A count of 0 still announces the stamina of one run, since the stage can be played
        // without a ticket.
        URxMessage.Publish(new NeedStamChangeEvent { needstam = needstam * Math.Max(cnt_be, 1) });
    }

    /// <summary>
    /// Needs no upper check, as SetData cuts a count that is one too high back to the highest
    /// possible.
    /// </summary>
    public void OnPlus() => Choose(cnt_be + 1);

    public void OnMinus()
    {
        if (cnt_be > 1)
        {
            Choose(cnt_be - 1);
        }
    }

    public void OnClickReset() => Choose(1);

    public void OnClickMax() => Choose(AsManyAsPossible);

    public void OnClickUse()
    {
        if (cnt_be <= 0 || Tickets is not { } tickets)
        {
            return;
        }

        if (!bClearGrade)
        {
            QuestTexts.Tell("ui_require_perfect");
            return;
        }

        var stamina = StaminaSubsets.Current;
        UI.OpenPopup<Popup_SkipSingleUse_Ask>(Popup_SkipSingleUse_Ask.TemplatePath)
            ?.SetData(tickets, cnt_be, stamina, stamina - (cnt_be * needstam));
    }

    protected override void OnStart()
    {
        btnplus.onClick += OnPlus;
        btnplus.onLongClick += OnPlus;
        btnminus.onClick += OnMinus;
        btnminus.onLongClick += OnMinus;
        btnreset.OnClick(OnClickReset);
        btnmax.OnClick(OnClickMax);
        btnUse.OnClick(OnClickUse);
        URxMessage.Subscribe<SkipTicketSingleUseResultEvent>(this, message => OnSkipped(message.res));

        // Tickets or stamina gained elsewhere (a mail, a charge, a gift) may allow a count that was cut to 0 before.
        this.FollowHoldings(() => Choose(Math.Max(cnt_be, 1)));
    }

    private void Choose(int count) => SetData(needstam, preparelimit, count, bClearGrade);

    private void OnSkipped(quest_skipticket_single_use_res res)
    {
        // A negative value means no limit, so it is passed on untouched, and a limited one stops
        // at 0 so that it can't turn into "no limit".
        var triesLeft = preparelimit < 0 ? preparelimit : Math.Max(0, preparelimit - res.cnt);
        SetData(needstam, triesLeft, App.skip_recentuse, bClearGrade);
        UI.OpenPopup<Popup_SkipSingleUse_Result>(Popup_SkipSingleUse_Result.TemplatePath)?.SetData(res);
    }
}
