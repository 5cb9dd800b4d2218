/*
 * Shows a store package with its purchase limit. SetData stores the product, the player's
 * statistic and the price text, then works out which marks to show. Each fixed step afterwards
 * rewrites only the countdown; stock and sold-out marks change when SetData runs again. Buying
 * opens a confirmation popup with the same data.
 */
namespace Lanternwake.Game;

/// <summary>A package of the platform's store, with what is left of its limit and the time until that is renewed.</summary>
public sealed partial class ShopListItem_IAP : BaseCanvas
{
    public const string TemplatePath = "TownSubsets/ShopSubsets/ShopListItem_IAP";

    private const int NoLimit = -1;

    public string product_manidx = "";

    private Button btn_buy = null!;
    private Label txt_price = null!;
    private Label txt_name = null!;
    private Image prdimg = null!;
    private Node contents = null!;
    private Node remainobj = null!;
    private Node refreshobj = null!;
    private Node soldout = null!;
    private Label remaintxt = null!;
    private Label refreshtxt = null!;
    private UI_Town theUITown = null!;
    private MyIAPManager iapman = null!;
    private DT_Shops.IAPProductBase prdbaseinfo = null!;
    private IAPStats prdstat = null!;
    private string pricestr = "";
    private bool bUpdateRefreshInfo;

    /// <summary>
    /// Test this before trusting Remaining, which is a negative number without meaning for an
    /// unlimited package.
    /// </summary>
    private bool IsLimited => prdbaseinfo.buycnt_limit != NoLimit;

    /// <summary>The table's figure is the limit; the statistic's, of the same name, is how much of it has been used.</summary>
    private int Remaining => prdbaseinfo.buycnt_limit - prdstat.buycnt_limit;

    /// <summary>
    /// With no limit and nothing used, Remaining is -1 - 0 = -1, which would count as sold out
    /// without the first test.
    /// </summary>
    private bool IsSoldOut => IsLimited && Remaining <= 0;

    public void SetData(UI_Town ut, MyIAPManager theIAPMan, IAPStats prdstat, DT_Shops.IAPProductBase prdbaseinfo, string pricestr)
    {
        (theUITown, iapman, this.prdstat, this.prdbaseinfo, this.pricestr) = (ut, theIAPMan, prdstat, prdbaseinfo, pricestr);
        product_manidx = $"{prdbaseinfo.prd_manidx}";
        txt_price.Text = pricestr;
        txt_name.Text = Captions.Get(prdbaseinfo.name_cap);
        prdimg.Sprite = prdbaseinfo.Picture;
        contents.Clear().Holding(prdbaseinfo.Contents.Select(Amount));

        soldout.Active = IsSoldOut;
        // With a limit of 3 and 1 used, the stock mark shows 2. With 3 used, it gives way to the
        // sold-out mark.
        remainobj.Active = IsLimited && !IsSoldOut;
        remaintxt.Text = Captions.Format("ui_remain_format", Remaining);
        // While nothing has been used there is nothing to renew, so no countdown runs. A sold-out
        // package keeps its countdown.
        bUpdateRefreshInfo = IsLimited && prdstat.buycnt_limit > 0;
        refreshobj.Active = bUpdateRefreshInfo;
        ShowCountdown();
    }

    public void buyProduct()
    {
        if (!IsSoldOut)
        {
            UI.OpenPopup<Popup_IAP_Purchase_Ask>(Popup_IAP_Purchase_Ask.TemplatePath)
                ?.SetData(theUITown, iapman, prdstat, prdbaseinfo, pricestr);
        }
    }

    protected override void OnStart()
    {
        btn_buy.OnClick(buyProduct);
        SetUICaptions();
    }

    protected override void OnFixedStep() => ShowCountdown();

    private void ShowCountdown()
    {
        // The flag is false until SetData sets it, so an earlier step does not touch the missing
        // statistic.
        if (bUpdateRefreshInfo)
        {
            refreshtxt.Text = DateTimeCodeUtil.MakeRefreshRemainString(prdstat.chk_dt, prdstat.next_reset_limit_dt, prdstat.synch_dt);
            // An empty text hides the whole mark rather than leaving an empty frame.
            refreshobj.Active = refreshtxt.Text.Length > 0;
        }
    }
}
