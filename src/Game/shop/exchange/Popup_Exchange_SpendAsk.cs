namespace Lanternwake.Game;

/// <summary>Asks how many of a product to take, within the tokens owned and the stock. A fee is left to the server to check.</summary>
public sealed partial class Popup_Exchange_SpendAsk : QuantityPopup
{
    public const string TemplatePath = "PersonalShops/Popup_Exchange_SpendAsk";

    private Image itemicon = null!;
    private Image itemframe = null!;
    private Image icontoken = null!;
    private Label txtname = null!;
    private Label txtown = null!;
    private int shopidx;
    private PersonalShopVendorItem srcdata = null!;

    private int Stock => srcdata.bLimit ? srcdata.remaincnt : int.MaxValue;

    private int Affordable => spendunit > 0 ? (int)Math.Min(itmdata.count / spendunit, int.MaxValue) : int.MaxValue;

    public void SetData(int tokenidx, int shopidx, PersonalShopVendorItem srcdata)
    {
        (this.shopidx, this.srcdata) = (shopidx, srcdata);
        itmdata = new ItemDescriptor { type = GameAssetType.ConsumableItems, idx = tokenidx };
        itmdata.count = Account.GetCount(itmdata);
        spendunit = (int)srcdata.price.count;
        icontoken.Sprite = GameAssetCodeUtil.GetIconSprite(itmdata);
        ItemPicture.Show(srcdata.item, itemicon, itemframe);
        txtname.Text = srcdata.Title;
        txtown.Text = Captions.Format("ui_own_count", Account.GetCount(srcdata.item));
        setCount(1);
    }

    /// <summary>Chooses at least one, cut down to the stock and to what the tokens pay for, which may be none.</summary>
    public override bool setCount(int ac)
    {
        cnt = Math.Min(Math.Max(ac, 1), Math.Min(Stock, Affordable));
        txtcnt.Text = Captions.Number(cnt);
        txtspend_pre.Text = Captions.Number(itmdata.count);
        txtspend_post.Text = Captions.Number(itmdata.count - ((long)cnt * spendunit));
        btnok.Interactable = cnt > 0;
        return true;
    }

    /// <summary>What is both free and unlimited has no largest quantity.</summary>
    protected override void OnClickMax() => setCount(spendunit > 0 || srcdata.bLimit ? int.MaxValue : cnt);

    protected override void OnClickOK()
    {
        if (cnt > 0)
        {
            CloseAfter(() => App.Request_PersonalShop_Buy(shopidx, srcdata.prdidx, cnt));
        }
    }
}
