namespace Lanternwake.Game;

// The popups that need the shell, or that several town screens open.
public sealed partial class UI_Town
{
    /// <summary>Opens the account's first advertisement pass; nothing when it has none.</summary>
    public static void OpenAdsPass()
    {
        if (Account.AccData.advpasslist is [var first, ..])
        {
            UI.OpenPopup<Popup_AdVideo>(Popup_AdVideo.TemplatePath)?.SetData(first);
        }
    }

    /// <summary>Opens the party screen before a battle against these elements, with this recommended power.</summary>
    public void OpenPopup_PartyPrepare(QuestType qt, List<ElementalType> taglist_elem, int rp) =>
        OpenTownPopup<UI_Party_Main>(UI_Party_Main.TemplatePath)?.InitAsQuestPrepare(qt, taglist_elem, rp);

    public void OpenPartyMain(QuestType qt) => OpenTownPopup<UI_Party_Main>(UI_Party_Main.TemplatePath)?.Init(qt);

    public void Open_ExchangeShop(int shopidx)
    {
        if (Account.GetExchangeShopData(shopidx) is { } shop)
        {
            Open_ExchangeShop(shop);
        }
    }

    public void Open_ExchangeShop(PersonalShop shopdata) =>
        UI.OpenPopup<Popup_ExchangeShop>(Popup_ExchangeShop.TemplatePath)?.SetData(this, shopdata);

    /// <summary>Opens the paid shop on a tab, with a hint over it unless <paramref name="ticker"/> is empty.</summary>
    public void OpenShop(int tab = Panel_Shop.PackagesTab, string ticker = "") =>
        UI.OpenPopup<Panel_Shop>(Panel_Shop.TemplatePath)?.Init(this, tab, ticker);

    /// <summary>Opens a popup and hands it the shell.</summary>
    public T? OpenTownPopup<T>(string templatePath)
        where T : BaseWorkingUIInTown
    {
        var popup = UI.OpenPopup<T>(templatePath);
        popup?.theUITown = this;
        return popup;
    }

    private static void OpenIdleChest() => UI.OpenPopup<IAD_Chest_Info>(IAD_Chest_Info.TemplatePath)?.SetData();

    private void OpenOwnMemberList() => OpenTownPopup<UI_CharacterCommonList>(UI_CharacterCommonList.TemplatePath)?.SetCharacterList();
}
