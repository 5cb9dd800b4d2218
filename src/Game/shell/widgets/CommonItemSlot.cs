namespace Lanternwake.Game;

/// <summary>A reward or a drop, with its count and marks. A tap shows the item's card.</summary>
public sealed partial class CommonItemSlot : Component
{
    public const string TemplatePath = "Components/CommonItemSlot";

    private const int TopGrade = 4;

    public Button btnclick = null!;
    public Image icon = null!;
    public Image frame = null!;
    public Label cnttxt = null!;
    public Node getted = null!;
    public Node first = null!;
    public Node vfx_g_4 = null!;
    public Node bonusobj = null!;

    private ItemDescriptor _id = new();

    /// <summary>
    /// Meant to be called once: a slot that does not show the top grade's effect gives it up, and stays silent when it is
    /// filled again.
    /// </summary>
    public void SetData(ItemDescriptor id, bool bHideCnt = false, bool bGetted = false, bool bAllowVFX = false, bool bo = false)
    {
        _id = id;
        cnttxt.Active = !bHideCnt;
        cnttxt.Text = Captions.Number(id.count);
        getted.Active = bGetted;
        first.Active = id.bf;
        bonusobj.Active = bo;
        ItemPicture.Show(id, icon, frame);

        if (bAllowVFX && GameAssetCodeUtil.GetGrade(id) == TopGrade && !vfx_g_4.IsDestroyed)
        {
            vfx_g_4.Active = true;
            SFXPlayManager.Instance.PlaySound("Special & Powerup (2)", MixerPlayer.sfxcommon);
        }
        else
        {
            vfx_g_4.Destroy();
        }
    }

    public void OnClick() => UI.OpenPopupItemInfo(_id);

    protected override void OnStart() => btnclick.OnClick(OnClick);
}
