/*
 * Runs the paid shop and hears the server's answers to its purchases. OnStart creates the store
 * manager, subscribes, then fills the tabs that need only the game tables. Packages come later:
 * when the manager is ready, the server is asked for their statistics, and RefreshPack joins those
 * to the tables and store prices. Character and goods purchases are answered by their own
 * handlers, and package payments are passed on to the manager. Init has to run before OnStart,
 * which uses the town screen, first tab and hint it stores.
 */
namespace Lanternwake.Game;

/// <summary>The paid shop: store packages, characters to hire and other goods, on five tabs.</summary>
public sealed partial class Panel_Shop : BasePopupCanvas
{
    public const string TemplatePath = "TownSubsets/Panel_Shop";

    public const int PackagesTab = 1, CharactersTab = 2, CostumesTab = 3, GoodsTab = 4, MembersTab = 5;

    /// <summary>The categories of the two character corners.</summary>
    private const int CharactersCorner = 4, MembersCorner = 3;

    private readonly ShopTab packages = new(PackagesTab);
    private readonly ShopTab characters = new(CharactersTab);
    private readonly ShopTab costumes = new(CostumesTab);
    private readonly ShopTab goods = new(GoodsTab);
    private readonly ShopTab members = new(MembersTab);

    private UI_Town theUITown = null!;
    private UI_PrimeStatus ui_primestatus = null!;
    private Button btn_Close = null!;
    private Button btnGifts = null!;
    private Button btn_packages = null!;
    private Button btn_characters = null!;
    private Button btn_costumes = null!;
    private Button btn_etc = null!;
    private Button btn_3members = null!;
    private Button btn_go_chall = null!;
    private Label txtpaidgem = null!;
    private MyIAPManager theIAPMan = null!;
    /// <summary>
    /// Read once, while OnStart fills the tabs; setting it later does not switch the tab.
    /// </summary>
    private int rvtabid = PackagesTab;
    private string rvticker = "";

    private ShopTab[] AllTabs => [packages, characters, costumes, goods, members];

    /// <summary>Names the tab to show first, and a hint to show over it unless empty.</summary>
    public void Init(UI_Town theUITown, int rvtabid, string rvticker)
    {
        (this.theUITown, this.rvtabid, this.rvticker) = (theUITown, rvtabid, rvticker);
        ui_primestatus.SetData(theUITown);
        FadeShow();
    }

    public void OnClickPack() => Choose(packages);

    public void OnClickCharacters() => Choose(characters);

    public void OnClickCostumes() => Choose(costumes);

    public void OnClickETC() => Choose(goods);

    public void OnClick3M() => Choose(members);

    public void OnClickGifts() => theUITown.OpenTownPopup<Popup_Gifts>(Popup_Gifts.TemplatePath)?.FadeShow();

    public void OnClickGoCharacterHall()
    {
        theUITown.GoScreen_CharacterHall("");
        ClosePopup();
    }

    protected override void OnStart()
    {
        // A lone button handler or list change touches one tab, but here the five are reset
        // together before anything is filled.
        Array.ForEach(AllTabs, tab => tab.ScrollToTop());
        BindButtons();
        theIAPMan = new MyIAPManager();
        theIAPMan.Init(ShopRows.Table.iap_list);
        // Needs theIAPMan assigned already, because a handler is bound to that very object.
        Listen();
        SetupProducts();
        SetUICaptions();
        this.Watch(Account.GetPaidGemCount, ShowPaidGems);
    }

    /// <summary>
    /// The server's reply reaches OnPaidShopEnterResult, which rebuilds the packages tab.
    /// </summary>
    private static void readyShopEnter() => App.RequestPaidShopEnter();

    private static void OnPaidShopBuyETCResultEvent(PaidShopBuyETCResultEvent message)
    {
        // A product missing from the table gives no message.
        if (ShopRows.Table.etc_corners.Find(row => row.prdidx == message.res.prdidx) is { } product)
        {
            UI.CreatePopupConfirm(Captions.Format("ui_purchase_success_format", product.Goods.NameAndCount));
        }
    }

    private void BindButtons()
    {
        btn_Close.OnClick(ClosePopup);
        btn_packages.OnClick(OnClickPack);
        btn_characters.OnClick(OnClickCharacters);
        btn_costumes.OnClick(OnClickCostumes);
        btn_etc.OnClick(OnClickETC);
        btn_3members.OnClick(OnClick3M);
        btn_go_chall.OnClick(OnClickGoCharacterHall);
        btnGifts.OnClick(OnClickGifts);
    }

    private void Listen()
    {
        URxMessage.Subscribe<PaymentsPrepareResultEvent>(this, theIAPMan.OnPrepareResult);
        URxMessage.Subscribe<PaymentsSuccessResultEvent>(this, OnPaymentsSuccessResultEvent);
        // Covers a store that becomes ready after this subscription; SetupProducts covers one that
        // was ready earlier.
        URxMessage.Subscribe<IAPReadyEvent>(this, _ => readyShopEnter());
        URxMessage.Subscribe<PaidShopEnterResultEvent>(this, OnPaidShopEnterResult);
        URxMessage.Subscribe<PaidShopBuyCharacterResultEvent>(this, OnPaidShopBuyCharacterResultEvent);
        URxMessage.Subscribe<PaidShopBuyETCResultEvent>(this, OnPaidShopBuyETCResultEvent);
    }

    private void SetupProducts()
    {
        // The ready event may have been published before Listen subscribed to it, so the state is
        // checked once by hand.
        if (theIAPMan.IsFinishInit())
        {
            readyShopEnter();
        }

        // Does not wait for the store, so characters and goods appear even while it is still
        // starting.
        setNoneIAPProducts();
    }

    private void setNoneIAPProducts()
    {
        refreshCharacters();
        refresh3m();
        goods.Clear();
        foreach (var product in ShopRows.Table.etc_corners)
        {
            goods.Add<ShopListItem_ETC>(ShopListItem_ETC.TemplatePath)?.SetData(product, theUITown);
        }

        // Comes after the filling and shows the tab Init asked for; the hint is then opened over
        // it.
        ShowTab(rvtabid);
        if (!string.IsNullOrEmpty(rvticker))
        {
            UI.OpenPopup<TopMostTicker>(TopMostTicker.TemplatePath)?.SetData(rvticker);
        }
    }

    private void refreshCharacters() => FillCorner(characters, CharactersCorner);

    private void refresh3m() => FillCorner(members, MembersCorner);

    private void FillCorner(ShopTab tab, int cateidx)
    {
        tab.Clear();
        // False sorts before true, so characters not yet owned come first. The sort is stable,
        // which keeps table order within each group.
        foreach (var product in ShopRows.Table.character_corners.Where(row => row.cateidx == cateidx).OrderBy(row => row.IsOwned))
        {
            tab.Add<ShopListItem_Character>(ShopListItem_Character.TemplatePath)?.SetData(product, theUITown);
        }

        tab.ScrollToTop();
    }

    private void RefreshPack(List<IAPStats> statistics)
    {
        packages.Clear();
        foreach (var stat in statistics)
        {
            stat.synch_dt = Clock.Now;
            // Three lookups in a chain: the product code is parsed as a number, prd_manidx finds
            // the package, and its iap_manidx finds the catalog row. If one fails, the package is
            // logged and skipped and the loop goes on.
            if (!long.TryParse(stat.productcode, out var code)
                || ShopRows.Table.iap_product_base_list.Find(row => row.prd_manidx == code) is not { } package
                || theIAPMan.iapcatalog.Find(row => row.manidx == package.iap_manidx) is not { } entry)
            {
                Log.Warning($"The shop does not know the package \"{stat.productcode}\".");
                continue;
            }

            // Joins the two fields written by the manager's CopyPrice: currency USD and price 4.99
            // read "USD 4.99".
            packages.Add<ShopListItem_IAP>(ShopListItem_IAP.TemplatePath)
                ?.SetData(theUITown, theIAPMan, stat, package, $"{entry.localizedPriceString} {entry.priceString}");
        }

        packages.ScrollToTop();
    }

    private void Choose(ShopTab tab)
    {
        ShowTab(tab.Id);
        tab.ScrollToTop();
    }

    /// <summary>
    /// Passes true to the tab with this id and false to the rest, so an id that matches none
    /// selects no tab.
    /// </summary>
    private void ShowTab(int id) => Array.ForEach(AllTabs, tab => tab.Show(tab.Id == id));

    /// <summary>
    /// The enum name forms the caption key, and n0 prints the count without decimals, grouped as
    /// Captions.Numbers sets: 1200 may read 1,200.
    /// </summary>
    private void ShowPaidGems(long count) => txtpaidgem.Text =
        string.Format(Captions.Numbers, "{0} {1:n0}", Captions.Get(string.Format("GameAssetType.{0}", GameAssetType.Fin_Paid_Gem)), count);

    private void OnPaidShopEnterResult(PaidShopEnterResultEvent message) => RefreshPack(message.res.productbasestatlist);

    private void OnPaymentsSuccessResultEvent(PaymentsSuccessResultEvent message)
    {
        // Asks for the package statistics again whatever the outcome, since the answer may have
        // changed them.
        readyShopEnter();
        theIAPMan.OnSuccessResult(message);
    }

    private void OnPaidShopBuyCharacterResultEvent(PaidShopBuyCharacterResultEvent message)
    {
        // An unknown product, or one without a character, skips the notice, but the corners below
        // are still refilled.
        if (ShopRows.Table.character_corners.Find(row => row.prdidx == message.res.prdidx)?.Character is { } character)
        {
            theUITown.SetCharView(character.prefabs);
            UI.OpenPopup<MemberJoinNoticePop>(MemberJoinNoticePop.TemplatePath)?.SetData(character, null);
        }

        // Both corners are rebuilt without checking which one sold, so a character now owned moves
        // behind those still for sale.
        refreshCharacters();
        refresh3m();
    }
}
