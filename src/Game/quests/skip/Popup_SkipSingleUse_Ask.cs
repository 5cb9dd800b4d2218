namespace Lanternwake.Game;

/// <summary>Shows what a skip will cost and sends it.</summary>
public sealed class Popup_SkipSingleUse_Ask : BasePopupCanvas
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
        txtspend_pre.Text = ownitem.cnt.ToString();
        txtspend_post.Text = (ownitem.cnt - usecnt).ToString();
        txtstam_pre.Text = stam_pre.ToString();
        txtstam_post.Text = stam_post.ToString();
        FadeShow();
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnok.OnClick(() => CloseAfter(() => App.RequestSkipticketSingleUse(usecnt)));
        btncancel.OnClick(ClosePopup);
    }

    [Template(TemplatePath)]
    private static Node Layout(Popup_SkipSingleUse_Ask popup) =>
        Dialog(DialogSize.Small,
            DialogTitle(Caption("ui_quest_skip")),
            Caption("ui_quest_skip_ask").Centered(),
            Column(Gap.Small,
                Change(Picture(QuestArt.SkipTicketIcon), Text(out popup.txtspend_pre), Text(out popup.txtspend_post)),
                Change(Picture(SpritePaths.Stamina), Text(out popup.txtstam_pre), Text(out popup.txtstam_post))),
            Actions(SecondaryButton(out popup.btncancel, Caption("ui_cancel")), PrimaryButton(out popup.btnok, Caption("ui_ok"))));
}
