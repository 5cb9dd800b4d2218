namespace Lanternwake.Game;

/// <summary>An item's card: picture, name, description and how many the account owns.</summary>
public sealed partial class Popup_ItemInfo : BasePopupCanvas
{
    public const string TemplatePath = "Commons/Popup_ItemInfo";

    public Label txtname = null!;
    public Label txtdesc = null!;
    public Label txtcnt = null!;
    public Image icon = null!;
    public Image frame = null!;
    public Button btnclose = null!;

    public void SetData(ItemDescriptor id)
    {
        ItemPicture.Show(id, icon, frame);
        txtcnt.Text = string.Format("{0:n0}", UserData.Instance.GetAssetCount(id));
        txtname.Text = GameAssetCodeUtil.GetName(id);
        txtdesc.Text = GameAssetCodeUtil.GetDesc(id);
        FadeShow();
    }

    public void OnClickClose() => CloseAfter();

    protected override void OnStart()
    {
        btnclose.OnClick(OnClickClose);
        SetUICaptions();
    }
}
