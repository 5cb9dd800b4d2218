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

    private Node ownedrow = null!;
    private ItemDescriptor shown = new();

    public void SetData(ItemDescriptor id)
    {
        shown = id;
        ItemPicture.Show(id, icon, frame);
        ShowOwned();
        txtname.Text = GameAssetCodeUtil.GetName(id);
        txtdesc.Text = GameAssetCodeUtil.GetDesc(id);
        if (id.type == GameAssetType.CharacterCostumes)
        {
            DescribeCostume();
        }

        FadeShow();
    }

    public void OnClickClose() => CloseAfter();

    protected override void OnStart()
    {
        btnclose.OnClick(OnClickClose);
        SetUICaptions();
        this.FollowHoldings(ShowOwned);
    }

    private void ShowOwned() => txtcnt.Text = Captions.Number(Account.GetAssetCount(shown));

    /// <summary>A costume has no name, description or count of its own, so the card says what costumes are.</summary>
    private void DescribeCostume()
    {
        txtname.Text = Captions.Get("ui_member_costume");
        txtdesc.Text = Captions.Get("desc_member_costume");
        ownedrow.Active = false;
    }
}
