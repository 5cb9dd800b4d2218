/*
 * Shows the old and the new account rank with the maximum stamina of each, and holds its OK button
 * back for a moment. SetData fills the texts from the level table, while OnStart notes the time
 * and watches MayClose to enable the button. OnClickClose tests MayClose again, so the delay does
 * not rest on the button's state alone.
 */
namespace Lanternwake.Game;

/// <summary>Announces a new account rank and the stamina that comes with it.</summary>
public sealed partial class Notice_PlayerRankUP : BasePopupCanvas
{
    public const string TemplatePath = "Quests/Notice_PlayerRankUP";

    /// <summary>A player who is tapping through a report must not dismiss the notice unseen.</summary>
    private static readonly TimeSpan LeastShown = TimeSpan.FromSeconds(1.2);

    private Button btnclose = null!;
    private Label txtrankpre = null!;
    private Label txtrankpost = null!;
    private Label txtmaxstampre = null!;
    private Label txtmaxstampost = null!;
    private Label txtrankupdesc = null!;
    private DateTime stdt;

    private bool MayClose => Clock.Now - stdt >= LeastShown;

    public void SetData(int plv_pre, int plv_post, int stamplus)
    {
        var levels = Tables.PlayerLevel;
        // A rank without a row gives null here, which is formatted as an empty text.
        txtmaxstampre.Text = string.Create(Captions.Numbers, $"{levels.FindLevel(plv_pre)?.stam_max:n0}");
        txtmaxstampost.Text = string.Create(Captions.Numbers, $"{levels.FindLevel(plv_post)?.stam_max:n0}");
        txtrankpre.Text = $"{plv_pre}";
        txtrankpost.Text = $"{plv_post}";
        txtrankupdesc.Text = Captions.Format("ui_playerrankup_format", stamplus);
    }

    public void OnClickClose()
    {
        if (MayClose)
        {
            CloseAfter();
        }
    }

    protected override void OnStart()
    {
        stdt = Clock.Now;
        SetUICaptions();
        btnclose.OnClick(OnClickClose);
        this.Watch(() => MayClose, mayClose => btnclose.Interactable = mayClose);
    }
}
