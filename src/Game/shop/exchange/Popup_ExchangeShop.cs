/*
 * Shows the products of one shop and how many of its tokens the player holds. SetData fills the
 * header, the token strip and the grid from srcdata. After a purchase, PersonalShopBuyResultEvent
 * leads to OnBought, which reorders and refreshes the cards in itmlist instead of building new
 * ones.
 */
namespace Lanternwake.Game;

/// <summary>One exchange shop: its products, sold-out ones last, and the tokens that the player has to pay with.</summary>
public sealed partial class Popup_ExchangeShop : BaseWorkingUIInTown
{
    public const string TemplatePath = "PersonalShops/Popup_ExchangeShop";

    /// <summary>
    /// The cards in prdlist, in the order in which they were made; OnBought moves the nodes but
    /// leaves this list as it is.
    /// </summary>
    private readonly List<ExchangeShopProductItem> itmlist = [];
    private Button btnclose = null!;
    private Label titletxt = null!;
    private Label desctxt = null!;
    private Node pricehavelist = null!;
    private Node limitobj = null!;
    private Label limittimetxt = null!;
    private Node prdlist = null!;
    private Scrollbar scroll = null!;
    private PersonalShop srcdata = null!;

    /// <summary>The currencies of the strip: copies of the prices, since the strip overwrites their counts.</summary>
    private List<ItemDescriptor>? phlist;

    /// <summary>Opens a shop without the town's shell.</summary>
    public static void Open(PersonalShop shop) => UI.OpenPopup<Popup_ExchangeShop>(TemplatePath)?.SetData(null, shop);

    public void SetData(UI_Town? manui, PersonalShop srcdata)
    {
        (theUITown, this.srcdata) = (manui!, srcdata);
        titletxt.Text = Captions.Get(srcdata.shopinfo.namecap);
        desctxt.Text = Captions.Get(srcdata.shopinfo.desccap);
        ShowHoldings();
        limitobj.Active = srcdata.shopinfo.timelimit;
        if (limitobj.Active)
        {
            limittimetxt.Text = CaptionCodeUtil.MakeTimeRemain(srcdata.cur_dt, srcdata.end_dt, srcdata.synch_dt);
        }

        ListProducts();
        FadeShow();
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnclose.OnClick(() => CloseAfter());
        URxMessage.Subscribe<PersonalShopBuyResultEvent>(this, OnBought);
        UI.ForceScrollFirst(prdlist, scroll, Scrollbar.Top);
    }

    private void ListProducts()
    {
        prdlist.Clear();
        itmlist.Clear();
        // False sorts before true and OrderBy is stable, so sold-out products go last and the
        // others keep the order of the shop.
        foreach (var product in srcdata.productlist.OrderBy(product => product.IsSoldOut))
        {
            (product.sync_dt, product.chk_dt) = (srcdata.synch_dt, srcdata.cur_dt);
            // A card that cannot be made is left out of itmlist too, so OnBought meets no null.
            if (Assets.CreateUIWithMono<ExchangeShopProductItem>(ExchangeShopProductItem.TemplatePath, prdlist) is { } card)
            {
                card.SetData(theUITown, srcdata.shopidx, product);
                itmlist.Add(card);
            }
        }
    }

    private void ShowHoldings()
    {
        pricehavelist.Active = srcdata.bShowPHList;
        if (!srcdata.bShowPHList)
        {
            return;
        }

        // Worked out on the first call and then kept. Prices of type 0 are dropped and each pair
        // of type and idx stays once: (1, 7), (1, 7) and (2, 7) give two tokens.
        phlist ??=
        [
            .. srcdata.productlist.SelectMany(product => product.Prices).Where(price => price.type != 0)
                .DistinctBy(price => (price.type, price.idx)).Select(price => new ItemDescriptor { type = price.type, idx = price.idx }),
        ];
        pricehavelist.Clear();
        foreach (var token in phlist)
        {
            // Read again on each call, so that the strip follows what a purchase has spent.
            token.count = Account.GetAssetCount(token);
            PriceNode.AddTo(pricehavelist, token, token.count);
        }
    }

    /// <summary>
    /// Takes only the received items from the message. The stock and the token counts come from the
    /// products and the account, which must be up to date by now.
    /// </summary>
    private void OnBought(PersonalShopBuyResultEvent message)
    {
        ShowHoldings();
        // Places are given from 0 upwards, so a later move does not shift a card already placed.
        // If B of A, B, C has just sold out, A gets 0, C gets 1 and B gets 2.
        foreach (var (place, card) in itmlist.OrderBy(card => card.srcdata.IsSoldOut).Index())
        {
            card.Node.SiblingIndex = place;
            card.Refresh();
        }

        UI.OpenPopupItemsReceived(message.res.synch.rcvinfos);
    }
}
