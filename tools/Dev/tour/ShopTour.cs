/*
 * Walks through buying and collecting, picturing the screens on the way. The tours are independent
 * of one another: each starts from its own account state and leaves the game where its last
 * picture was taken. Within a tour the order matters, as a purchase fills the popup or mailbox
 * that the next steps open. Names such as "Popup_IAP_Purchase_Ask > btn_buy" tell apart buttons
 * that share a name on different screens.
 */
namespace Lanternwake.Dev;

/// <summary>The paid shop with the simulated store, the mailbox, the exchange shops and the advertisement pass.</summary>
static class ShopTour
{
    [Tour(Begin.AdvancedAccount)]
    static void Packages(Tour tour)
    {
        tour.Tap("btnShop");
        tour.Picture("Panel_Shop");
        tour.Tap("ShopListItem_IAP > btn_buy");
        tour.Picture("Popup_IAP_Purchase_Ask");
        tour.Tap("Popup_IAP_Purchase_Ask > btn_buy");
        tour.Picture("StoreSheet");
        tour.Tap("btnApprove");
        tour.Picture("Popup_ItemRecvInfo.purchase");
        tour.Tap("Popup_ItemRecvInfo > btnclose");
        // Looked up again after the first purchase; index 1 is the second buy button, so the shop
        // must list at least two packages.
        tour.Tap(tour.FindAll("ShopListItem_IAP > btn_buy")[1]);
        tour.Tap("Popup_IAP_Purchase_Ask > btn_buy");
        tour.Tap("btnApprove");
        tour.Tap("Popup_ItemRecvInfo > btnclose");
        tour.Picture("Panel_Shop.bought");
        tour.Tap("Panel_Shop > btnGifts");
        tour.Picture("Popup_Gifts");
        // Empties the mailbox that the purchases above filled, which the last picture shows.
        tour.Tap("btnTakeAll");
        tour.Tap("Popup_ItemRecvInfo > btnclose");
        tour.Picture("Popup_Gifts.empty");
    }

    [Tour(Begin.Nothing)]
    static void Corners(Tour tour)
    {
        // The gems are granted before the first sign-in, since a running game would not learn of
        // them until its next one. They pay for the character bought below.
        tour.GoTo(Begin.NewAccount, account => account.Grant(GameAssetType.Fin_Free_Gem, 0, 5000));
        tour.Tap("btnShop");
        tour.Tap("btn_characters");
        tour.Picture("Panel_Shop.characters");
        tour.Tap("btn_3members");
        tour.Tap("ShopListItem_Character > btn_buy");
        tour.Picture("Popup_BuyChar_Ask");
        tour.Tap("Popup_BuyChar_Ask > btnok");
        tour.Picture("MemberJoinNoticePop.shop");
        tour.Tap("MemberJoinNoticePop > btnclose");
        tour.Picture("Panel_Shop.members");
        tour.Tap("btn_costumes");
        tour.Picture("Panel_Shop.costumes");
        tour.Tap("btn_etc");
        tour.Picture("Panel_Shop.goods");
        tour.Tap("ShopListItem_ETC > btn_buy");
        tour.Picture("Popup_YesNo.goods");
    }

    [Tour(Begin.AdvancedAccount)]
    static void Exchange(Tour tour)
    {
        tour.Tap("btnExchange");
        tour.Picture("Popup_ExchangeList");
        tour.Tap("ExchangeShopNode");
        tour.Tap("ExchangeShopProductItem > btnExchange");
        tour.Picture("Popup_Exchange_SpendAsk");
        tour.Tap("Popup_Exchange_SpendAsk > btnok");
        tour.Tap("Popup_ItemRecvInfo > btnclose");
        tour.Picture("Popup_ExchangeShop");
        tour.Tap("Popup_ExchangeShop > btnclose");
        // The last shop in the list, where the plain tap above opened one by name alone.
        tour.Tap(tour.FindAll<ExchangeShopNode>()[^1]);
        tour.Picture("Popup_ExchangeShop.last");
    }

    [Tour(Begin.AdvancedAccount)]
    static void Advertisements(Tour tour)
    {
        tour.Tap("btnadspass");
        tour.Picture("Popup_AdVideo");
        tour.Tap("Popup_AdVideo > btnview");
        tour.Picture("StandInVideo");
        tour.WaitUntilGone("StandInVideo");
        tour.Picture("Popup_AdVideo.gift");
        tour.Tap("btnminiclose");
        tour.Picture("Popup_AdVideo.resting");
    }
}
