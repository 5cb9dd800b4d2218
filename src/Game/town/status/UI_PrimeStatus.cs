/*
 * Keeps the bar's texts in step with the account. SetData fills them at once, and the watches set
 * up in OnStart redraw them when a value changes. Each fixed step lets StaminaRegeneration add the
 * points that are due to the shared account member, and the watches then pick up the new stamina
 * and countdown. The nodes must have been built first, and SetData must have supplied the shell
 * before a button that uses it is clicked.
 */
namespace Lanternwake.Game;

/// <summary>The status bar: rank, stamina, gems and gold. While it is shown, it lets the account's stamina regenerate.</summary>
public sealed partial class UI_PrimeStatus : BaseWorkingUIInTown
{
    private const string OutOfCaption = "ui_ui_minmax_value";

    private Button btnrank = null!;
    private Label txtrank = null!;
    private Slider rankexpslider = null!;
    private Button btnstamcharge = null!;
    private Button? btngemcharge;
    private Label txtstam = null!;
    private Label txtgem = null!;
    private Label txtgold = null!;
    private Node rankdetailobj = null!;
    private Node rankcard = null!;
    private Button btnrankdetailclose = null!;
    private Label txtrankexp = null!;
    private Label txtrectime = null!;
    private Button? btnoption;
    private Button? btnadspass;
    private Button? btngoq;
    private Label? txtfastgo;

    /// <summary>The row of the account's level.</summary>
    private DT_PlayerLevel.LevelDesc? plinfo;

    /// <summary>Seconds to the next stamina point; 0 at or above the maximum.</summary>
    private long rs_stamautorecover;

    public bool rankdetail_opened => rankdetailobj.Active;

    private static GameMember theGM => Account.AccData.theGameMember;

    public void SetData(UI_Town ut)
    {
        theUITown = ut;
        btnadspass?.Active = App.svcmtinfo.badv;
        txtfastgo?.Text = UI_Town.FastGoStageName;
        // Also finds the level row, without which OnFixedStep does nothing.
        RefreshStamina();
        txtgem.Text = Captions.Number(Account.GetGemCount());
        txtgold.Text = Captions.Number(Account.GetGold());
        // RefreshStamina draws the countdown only at full stamina, so it is drawn here for the
        // other case.
        RefreshCountdown();
        CloseRankDetail();
    }

    protected override void OnStart()
    {
        btnstamcharge.OnClick(() => UI.OpenPopup<BaseCanvas>(Popup_StamCharge_Step1.TemplatePath));
        // The shell is read at the click, not now, so the wiring does not depend on SetData having
        // run.
        btngemcharge?.OnClick(() => theUITown.OpenShop());
        btnrank.OnClick(OpenRankDetail);
        btnrankdetailclose.OnClick(CloseRankDetail);
        btnoption?.OnClick(() => UI.OpenPopup<Panel_Settings>(Panel_Settings.TemplatePath)?.FadeShow());
        btnadspass?.OnClick(UI_Town.OpenAdsPass);
        btngoq?.OnClick(() => theUITown.FastGo());

        this.Watch(() => theGM.stam_cur, _ => RefreshStamina());
        this.Watch(Account.GetGemCount, gems => txtgem.Text = Captions.Number(gems));
        this.Watch(Account.GetGold, gold => txtgold.Text = Captions.Number(gold));
        // A new level changes the stamina maximum as well as the rank, so the whole stamina
        // refresh runs, which includes the rank.
        this.Watch(() => (theGM.acc_lv, theGM.acc_exp), _ => RefreshStamina());
        this.Watch(() => rs_stamautorecover, _ => RefreshCountdown());
    }

    protected override void OnFixedStep()
    {
        if (plinfo is not null)
        {
            // With an interval of 300 seconds and 650 elapsed, Advance adds 2 points, carries 50
            // seconds over and returns 250, provided the maximum is not reached.
            rs_stamautorecover = StaminaRegeneration.Advance(theGM, plinfo);
        }
    }

    private void RefreshStamina()
    {
        // Looked up anew because the level may have changed. If no row is found, the old texts
        // stay and regeneration pauses.
        plinfo = Tables.PlayerLevel.FindLevel(theGM.acc_lv);
        if (plinfo is not null)
        {
            txtstam.Text = Captions.Format(OutOfCaption, theGM.stam_cur, plinfo.stam_max);
            RefreshRank(plinfo);
            if (theGM.stam_cur >= plinfo.stam_max)
            {
                // Resets the countdown at once, rather than leaving the old time until the next
                // fixed step.
                rs_stamautorecover = 0;
                RefreshCountdown();
            }
        }
    }

    private void RefreshRank(DT_PlayerLevel.LevelDesc level)
    {
        // The top level has no next one to measure against: it shows the maximum label and a full
        // bar, and needexp is not used as a divisor.
        var isTop = level.nextlevel <= 0;
        txtrank.Text = $"{level.level}";
        txtrankexp.Text = isTop
            ? Captions.Get("label_max")
            : Captions.Format(OutOfCaption, theGM.acc_exp, level.needexp);
        // The cast keeps the fraction: 150 of 600 gives 0.25, where integer division would give 0.
        rankexpslider.Value = isTop ? 1 : (float)theGM.acc_exp / level.needexp;
    }

    private void RefreshCountdown() => txtrectime.Text = CaptionCodeUtil.MakeMinSec(rs_stamautorecover);

    /// <summary>The bar is drawn before the body of its screen, so the panel moves to the screen's root to lie over both.</summary>
    private void OpenRankDetail()
    {
        // With no canvas above the bar, the panel goes under the bar's own node.
        rankdetailobj.SetParent(Node.Parent?.GetInParents<BaseCanvas>()?.Node ?? Node);
        var button = btnrank.Node.Box.ScreenRect;
        // Measured at each opening, so the card follows the button wherever the current form of
        // the bar puts it.
        rankcard.At(Anchor.TopLeft, button.X, button.Bottom + Gap.Small);
        rankdetailobj.Active = true;

        // Its tap-to-close area covers the rank button too.
        PointerRouter.MarkNew(rankdetailobj);
    }

    /// <summary>
    /// Only hides the panel, which keeps the parent that OpenRankDetail gave it.
    /// </summary>
    private void CloseRankDetail() => rankdetailobj.Active = false;
}
