/*
 * Shows tickets and stamina before and after a skip and sends the request once the player agrees.
 * SetData keeps usecnt for the ok button, which requests that many skips through CloseAfter;
 * cancel only closes.
 */
namespace Lanternwake.Game;

/// <summary>Shows what a skip will cost and sends it.</summary>
public sealed partial class Popup_SkipSingleUse_Ask : BasePopupCanvas
{
    public const string TemplatePath = "Quests/Popup_SkipSingleUse_Ask";

    private Label txtspend_pre = null!;
    private Label txtspend_post = null!;
    private Label txtstam_pre = null!;
    private Label txtstam_post = null!;
    private Button btncancel = null!;
    private Button btnok = null!;
    private int usecnt;

    public void SetData(ConsumItem ownitem, int usecnt, int stam_pre, int stam_post)
    {
        this.usecnt = usecnt;
        txtspend_pre.Text = Captions.Number(ownitem.cnt);
        // Worked out here, while the stamina left comes ready from the caller: 10 tickets with a
        // usecnt of 3 show 10 and 7.
        txtspend_post.Text = Captions.Number(ownitem.cnt - usecnt);
        txtstam_pre.Text = Captions.Number(stam_pre);
        txtstam_post.Text = Captions.Number(stam_post);
        FadeShow();
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnok.OnClick(() => CloseAfter(() => App.RequestSkipticketSingleUse(usecnt)));
        btncancel.OnClick(ClosePopup);
    }
}
