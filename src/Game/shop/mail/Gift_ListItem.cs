/*
 * Presents one mail and sends the request to take it. SetData keeps the mail and its first item,
 * and the button handlers read those fields when clicked. Taking sends the mail's Id, while the
 * picture button opens the details of the item shown.
 */
namespace Lanternwake.Game;

/// <summary>One mail, shown by the first item of its package.</summary>
public sealed partial class Gift_ListItem : BaseWorkingUIInTown
{
    public const string TemplatePath = "TownSubsets/Gifts/Gift_ListItem";

    private Image rwd_img = null!;
    private Image rwd_grade = null!;
    private Label txtname = null!;
    private Label txtdetails = null!;
    private Label txtliit = null!;
    private Node expiry = null!;
    private Button btnTake = null!;
    private Button btninfo = null!;
    private MailBox srcData = null!;
    private ItemDescriptor itm = null!;

    public MailID Id => new() { ridx = srcData.ridx };

    public void SetData(MailBox sd, ItemDescriptor itm)
    {
        (srcData, this.itm) = (sd, itm);
        // Stamped before the remaining time is worked out below, which uses it.
        sd.synch_dt = Clock.Now;
        ItemPicture.Show(itm, rwd_img, rwd_grade);
        txtname.Text = Captions.Format("mail_name_format", GameAssetCodeUtil.GetName(itm), itm.count);
        txtdetails.Text = sd.DisplayTitle(Captions.Get);
        // With expire_type at 0 or lower the mail shows no expiry, and its text is emptied.
        expiry.Active = sd.expire_type > 0;
        txtliit.Text = expiry.Active ? CaptionCodeUtil.MakeTimeRemain(sd.chk_dt, sd.expire_dt, sd.synch_dt) : "";
    }

    protected override void OnStart()
    {
        btnTake.OnClick(() => App.RequestMailBoxTake([Id]));
        btninfo.OnClick(() => UI.OpenPopupItemInfo(itm));
    }
}
