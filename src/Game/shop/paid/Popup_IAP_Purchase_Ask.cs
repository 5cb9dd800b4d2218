/*
 * Asks the player to confirm a store package. SetData fills the labels and keeps the store manager
 * and the product key; the buy button then passes that key to the manager. SetData has to run
 * before the button is pressed, because buyProduct uses the manager stored there.
 */
namespace Lanternwake.Game;

/// <summary>Shows what a store package holds before the store is asked. It stays open when the purchase cannot start.</summary>
public sealed partial class Popup_IAP_Purchase_Ask : BasePopupCanvas
{
    public const string TemplatePath = "TownSubsets/ShopSubsets/Popup_IAP_Purchase_Ask";

    private Button btn_close = null!;
    private Button btn_buy = null!;
    private Label txt_price = null!;
    private Label txt_name = null!;
    private Label txt_desc = null!;
    private Image prdimg = null!;
    private string product_manidx = "";
    private MyIAPManager iapman = null!;

    public void SetData(UI_Town ut, MyIAPManager theIAPMan, IAPStats prdstat, DT_Shops.IAPProductBase prdbaseinfo, string pricestr)
    {
        iapman = theIAPMan;
        product_manidx = $"{prdbaseinfo.prd_manidx}";
        txt_price.Text = pricestr;
        txt_name.Text = Captions.Get(prdbaseinfo.name_cap);
        prdimg.Sprite = prdbaseinfo.Picture;
        // Builds one line from the contents: items named Gem and Ticket with counts 100 and 2 read
        // "Gem x 100 + Ticket x 2".
        txt_desc.Text = string.Join(
            " + ", prdbaseinfo.Contents.Select(item => string.Format("{0} x {1}", GameAssetCodeUtil.GetName(item), item.count)));
    }

    public void buyProduct()
    {
        if (iapman.BuyProductID(product_manidx))
        {
            ClosePopup();
        }
    }

    protected override void OnStart()
    {
        btn_close.OnClick(ClosePopup);
        btn_buy.OnClick(buyProduct);
        SetUICaptions();
    }
}
