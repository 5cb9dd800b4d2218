namespace Lanternwake.Game;

/// <summary>A price, red when the player cannot pay it. A tap shows the currency's card.</summary>
public sealed partial class PriceNode : Component
{
    public const string TemplatePath = "Components/PriceNode";

    public Button btn = null!;
    public Image icon = null!;
    public Label cnttxt = null!;

    private ItemDescriptor _id = new();

    public static void AddTo(Node holder, ItemDescriptor id, long havecnt) =>
        Assets.CreateUIWithMono<PriceNode>(TemplatePath, holder)?.SetData(id, havecnt);

    public void SetData(ItemDescriptor id, long havecnt)
    {
        _id = id;
        ShowPrice(havecnt);
        icon.Sprite = GameAssetCodeUtil.GetIconSprite(id);
    }

    public void OnClick() => UI.OpenPopupItemInfo(_id);

    protected override void OnStart()
    {
        btn.OnClick(OnClick);

        // Every caller passes what the account holds of the price, so a change of holdings recolours the price alone.
        this.FollowHoldings(() => ShowPrice(Account.GetAssetCount(_id)));
    }

    private void ShowPrice(long havecnt) =>
        cnttxt.Text = string.Format(havecnt < _id.count ? "<color=red>{0:n0}</color>" : "{0:n0}", _id.count);
}
