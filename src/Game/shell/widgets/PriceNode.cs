namespace Lanternwake.Game;

/// <summary>A price, red when the player cannot pay it. A tap shows the currency's card.</summary>
public sealed partial class PriceNode : Component
{
    public const string TemplatePath = "Components/PriceNode";

    public Button btn = null!;
    public Image icon = null!;
    public Label cnttxt = null!;

    private ItemDescriptor _id = new();

    /// <summary>False for an amount that the player is given rather than asked for, which is never red.</summary>
    private bool isPrice = true;

    public static void AddTo(Node holder, ItemDescriptor id, long havecnt) =>
        Assets.CreateUIWithMono<PriceNode>(TemplatePath, holder)?.SetData(id, havecnt);

    /// <summary>An amount such as an income: its count stands plain, whatever the account holds.</summary>
    public static void AddAmount(Node holder, ItemDescriptor id)
    {
        if (Assets.CreateUIWithMono<PriceNode>(TemplatePath, holder) is { } node)
        {
            node.isPrice = false;
            node.SetData(id, id.count);
        }
    }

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

        // A price is shown against what the account holds of it, so a change of holdings recolours the price alone.
        this.FollowHoldings(() =>
        {
            if (isPrice)
            {
                ShowPrice(Account.GetAssetCount(_id));
            }
        });
    }

    private void ShowPrice(long havecnt) =>
        cnttxt.Text = string.Format(Captions.Numbers, havecnt < _id.count ? "<color=red>{0:n0}</color>" : "{0:n0}", _id.count);
}
