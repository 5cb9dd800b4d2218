namespace Lanternwake.Game;

/// <summary>A card of the paid shop that sells for the game's own currencies.</summary>
public abstract partial class ShopListItem : Component
{
    /// <summary>Two rows of cards fill the shop's page.</summary>
    internal const float CardHeight = 290;

    protected UI_Town theUITown = null!;
    protected Label txt_price = null!;
    protected Label txt_name = null!;
    protected Image charicon = null!;
    protected Image gradeimg = null!;
    protected Image pricetypeimg = null!;

    private Button btn_buy = null!;
    private Button btn_info = null!;

    public abstract void buyProduct();

    public abstract void OnClickInfo();

    protected override void OnCreate()
    {
        btn_buy.OnClick(buyProduct);
        btn_info.OnClick(OnClickInfo);
    }

    /// <summary>Redraws a price when the purse changes under the open shop: by mail, or by a purchase on another tab.</summary>
    protected void FollowPurse(Action redraw) =>
        this.Watch(() => (Account.GetGold(), Account.GetFreeGemCount(), Account.GetPaidGemCount()), _ => redraw());

    /// <summary>Red when the account cannot pay it.</summary>
    protected void ShowPrice(ItemDescriptor price)
    {
        pricetypeimg.Sprite = GameAssetCodeUtil.GetIconSprite(price);
        var canPay = Account.GetAssetCount(price) >= price.count;
        txt_price.Text = string.Format(Captions.Numbers, canPay ? "{0:n0}" : "<color=red>{0:n0}</color>", price.count);
    }
}
