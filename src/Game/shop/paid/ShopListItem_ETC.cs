/*
 * Sells an item for game currency. SetData draws the goods once, and Refresh redraws just the
 * price, both when the purse changes and when a purchase result arrives. Buying asks a yes/no
 * question first, and goBuy sends the request with the product's index.
 */
namespace Lanternwake.Game;

/// <summary>Goods for gold or gems. Whether the player can pay is left to the server.</summary>
public sealed class ShopListItem_ETC : ShopListItem
{
    public const string TemplatePath = "TownSubsets/ShopSubsets/ShopListItem_ETC";

    public DT_Shops.ETCProduct prdinfo = null!;

    private ItemDescriptor id = new();

    public void SetData(DT_Shops.ETCProduct prddesc, UI_Town ut)
    {
        (prdinfo, theUITown, id) = (prddesc, ut, prddesc.Goods);
        ItemPicture.Show(id, charicon, gradeimg);
        txt_name.Text = id.NameAndCount;
        Refresh();
    }

    public void Refresh() => ShowPrice(prdinfo.Price);

    /// <summary>
    /// goBuy is passed as the callback for the answer, so pressing the buy button does not itself
    /// send a request.
    /// </summary>
    public override void buyProduct() => UI.CreatePopupYesNo(
        Captions.Format("ui_buy_ask_format", id.NameAndCount, prdinfo.Price.NameAndCount), goBuy);

    public void goBuy() => App.RequestPaidShopBuyETC(prdinfo.prdidx);

    public override void OnClickInfo() => UI.OpenPopupItemInfo(id);

    protected override void OnCreate()
    {
        base.OnCreate();
        URxMessage.Subscribe<PaidShopBuyETCResultEvent>(this, _ => Refresh());
    }

    protected override void OnStart() => FollowPurse(Refresh);

    [Template(TemplatePath)]
    private static Node Layout(ShopListItem_ETC card) => card.Face();
}
