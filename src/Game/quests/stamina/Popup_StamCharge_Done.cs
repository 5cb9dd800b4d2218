/*
 * Shows the outcome of a stamina charge with the amounts before and after taken from the server's
 * answer, not worked out from the account. SetData has to be called after opening, as it fills the
 * labels and then fades the popup in.
 */
namespace Lanternwake.Game;

/// <summary>The last step of charging stamina: what was spent and gained, as the server counted it.</summary>
public sealed partial class Popup_StamCharge_Done : BasePopupCanvas
{
    public const string TemplatePath = "Staminas/Popup_StamCharge_Done";

    private Image icon = null!;
    private Label txtremaindesc = null!;
    private Label txtspend_pre = null!;
    private Label txtspend_post = null!;
    private Label txtstam_pre = null!;
    private Label txtstam_post = null!;
    private Button btnok = null!;

    public void SetData(stamina_charge_res res)
    {
        // Any use type other than Gem is shown as the stamina item.
        var itmdata = res.ut == stamina_charge_req.usetype.Gem ? StaminaSources.Gems : StaminaSources.Item;
        icon.Sprite = GameAssetCodeUtil.GetIconSprite(itmdata);
        StaminaSources.ShowCap(txtremaindesc, itmdata);
        txtspend_pre.Text = Captions.Number(res.spend_pre);
        txtspend_post.Text = Captions.Number(res.spend_post);
        txtstam_pre.Text = Captions.Number(res.stam_pre);
        txtstam_post.Text = Captions.Number(res.stam_cur);
        FadeShow();
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnok.OnClick(ClosePopup);
    }
}
