/*
 * Fills a shop card for one character and keeps it in step with the account. SetData stores the
 * product and draws everything through Refresh. After that a purse change redraws only the price,
 * while a purchase result for this product redraws the whole card. Buying and the info view both
 * open popups and do nothing when the product has no character.
 */
namespace Lanternwake.Game;

/// <summary>A character for hire. An owned one is marked as sold out and can still be pressed: the server decides.</summary>
public sealed partial class ShopListItem_Character : ShopListItem
{
    public const string TemplatePath = "TownSubsets/ShopSubsets/ShopListItem_Character";

    public DT_Shops.CharacterProduct prdinfo = null!;

    private Node taglist = null!;
    private Node bnew = null!;
    private Node paidOnly = null!;
    private Label tagtxt = null!;
    private Node soldoutobj = null!;
    private DT_Characters.CharacterBaseInfo? cbaseinfo;

    public void SetData(DT_Shops.CharacterProduct prddesc, UI_Town ut)
    {
        (prdinfo, theUITown, cbaseinfo) = (prddesc, ut, prddesc.Character);
        Refresh();
    }

    public void Refresh()
    {
        // Without a character the portrait, name and tags are left as they are, but the price and
        // the marks below are still drawn from the product.
        if (cbaseinfo is not null)
        {
            MemberDisplay.ShowPortrait(cbaseinfo, charicon, gradeimg);
            txt_name.Text = CharacterFacts.Title(cbaseinfo);
            CharacterUICodeUtil.AddTagList(taglist, cbaseinfo.taglist_elem);
            tagtxt.Text = cbaseinfo.codename;
        }

        refreshPrice();
        paidOnly.Active = prdinfo.price_type == GameAssetType.Fin_Paid_Gem;
        soldoutobj.Active = prdinfo.IsOwned;
        // Owning the character hides the new mark, so it does not stand beside the sold-out one.
        bnew.Active = prdinfo.bNew && !prdinfo.IsOwned;
    }

    public void refreshPrice() => ShowPrice(prdinfo.Price);

    /// <summary>A character that several corners sell is always offered on the terms of the first.</summary>
    public override void buyProduct()
    {
        // The popup gets the first row with this character, not prdinfo, and no popup opens if the
        // table has no such row.
        if (cbaseinfo is not null && ShopRows.Table.character_corners.Find(row => row.charuidx == cbaseinfo.charuidx) is { } offer)
        {
            UI.OpenPopup<Popup_BuyChar_Ask>(Popup_BuyChar_Ask.TemplatePath)?.SetData(cbaseinfo, offer);
        }
    }

    public override void OnClickInfo()
    {
        if (cbaseinfo is not null)
        {
            theUITown.SetCharView(cbaseinfo.prefabs);
            theUITown.OpenTownPopup<UI_Core_Character_Detail>(UI_Core_Character_Detail.TemplatePath)?.SetDataAsJustView(cbaseinfo);
        }
    }

    protected override void OnCreate()
    {
        // The base call wires the buy and info buttons; without it neither would react.
        base.OnCreate();
        URxMessage.Subscribe<PaidShopBuyCharacterResultEvent>(this, OnPaidShopBuyCharacterResultEvent);
    }

    protected override void OnStart() => FollowPurse(refreshPrice);

    private void OnPaidShopBuyCharacterResultEvent(PaidShopBuyCharacterResultEvent message)
    {
        // The event carries the result of one purchase, so cards for other products skip the
        // redraw.
        if (message.res.prdidx == prdinfo.prdidx)
        {
            Refresh();
        }
    }
}
