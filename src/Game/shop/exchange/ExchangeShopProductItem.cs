/*
 * Draws one product and offers it for trade. SetData keeps the product and calls Refresh, which
 * redraws the card from srcdata and may be called again after a purchase. Between redraws, the
 * fixed step renews only the countdown. The trade button opens Popup_Exchange_SpendAsk with the
 * same product.
 */
namespace Lanternwake.Game;

/// <summary>One product of an exchange shop, with its prices, its stock and the time until it is restocked.</summary>
public sealed partial class ExchangeShopProductItem : BaseWorkingUIInTown
{
    public const string TemplatePath = "PersonalShops/ExchangeShopProductItem";

    /// <summary>
    /// Public because the shop popup sorts its cards by the state of this product.
    /// </summary>
    public PersonalShopVendorItem srcdata = null!;

    private Button btniteminfo = null!;
    private Button btnExchange = null!;
    private Node remainobj = null!;
    private Label txtremains = null!;
    private Label txtname = null!;
    private Image itemicon = null!;
    private Image frame = null!;
    private Node pricelist = null!;
    private Node soldoutobj = null!;
    private Node refreshobj = null!;
    private Label refreshtxt = null!;
    private int shopidx;

    public void SetData(UI_Town? manui, int sidx, PersonalShopVendorItem srcdata)
    {
        (theUITown, shopidx, this.srcdata) = (manui!, sidx, srcdata);
        Refresh();
    }

    public void Refresh()
    {
        soldoutobj.Active = srcdata.IsSoldOut;
        remainobj.Active = srcdata.bLimit;
        txtremains.Text = Captions.Format("ui_remain_format", srcdata.remaincnt);
        // Hidden first, since ShowCountdown leaves the badge alone for a product without a restock
        // time, and an old badge would stay.
        refreshobj.Active = false;
        ShowCountdown();
        ItemPicture.Show(srcdata.item, itemicon, frame);
        txtname.Text = srcdata.Title;
        // Without this, each Refresh would add the prices once more.
        pricelist.Clear();
        foreach (var price in srcdata.Prices)
        {
            PriceNode.AddTo(pricelist, price, Account.GetAssetCount(price));
        }
    }

    protected override void OnStart()
    {
        btniteminfo.OnClick(() => UI.OpenPopupItemInfo(srcdata.item));
        btnExchange.OnClick(() => UI.OpenPopup<Popup_Exchange_SpendAsk>(Popup_Exchange_SpendAsk.TemplatePath)
            ?.SetData(srcdata.price.idx, shopidx, srcdata));
    }

    protected override void OnFixedStep() => ShowCountdown();

    private void ShowCountdown()
    {
        if (srcdata is { bRefresh: true, next_refresh_dt: { } next })
        {
            refreshtxt.Text = DateTimeCodeUtil.MakeRefreshRemainString(srcdata.chk_dt, next, srcdata.sync_dt);
            // An empty countdown text hides the badge as well.
            refreshobj.Active = refreshtxt.Text.Length > 0;
        }
    }
}
