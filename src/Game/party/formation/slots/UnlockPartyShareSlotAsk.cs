namespace Lanternwake.Game;

/// <summary>Asks before a shared slot is bought. Whether the paid gems suffice is for the server to say.</summary>
public sealed partial class UnlockPartyShareSlotAsk : BasePopupCanvas
{
    public const string TemplatePath = "Party/UnlockPartyShareSlotAsk";
    public const string CurrencyCaption = "GameAssetType.Fin_Paid_Gem";
    public const int SupporterSlot = 1;
    public const int EquipmentSlot = 2;

    private Button btnok = null!, btnclose = null!, btngemcharge = null!;
    private Label nametxt = null!, desctxt = null!, stattxt = null!, gemtxt = null!;
    private int type;

    public void SetData(string title, string desc, string name, int cnt, int type)
    {
        (this.type, nametxt.Text, desctxt.Text) = (type, title, desc);
        stattxt.Text = Captions.Format("label_unlock_ask", name, $"{Captions.Get(CurrencyCaption)} {cnt}");
        FadeShow();
    }

    protected override void OnCreate()
    {
        btnok.OnClick(OnClickOK);
        btnclose.OnClick(ClosePopup);
        btngemcharge.OnClick(OpenGemShop);
        ShowGems();
        this.FollowHoldings(ShowGems);
    }

    /// <summary>The gem button opens the shop over this question, where gems may be bought or taken from the mailbox.</summary>
    private void ShowGems() => gemtxt.Text = Captions.Number(Account.GetPaidGemCount());

    private static void OpenGemShop() => App.theUITown!.OpenShop(Panel_Shop.PackagesTab);

    private void OnClickOK()
    {
        switch (type)
        {
            case SupporterSlot:
                AnswerAndClose(App.Request_party_unlock_sharememberslot);
                break;
            case EquipmentSlot:
                AnswerAndClose(App.Request_party_unlock_shareequipslot);
                break;
        }
    }
}
