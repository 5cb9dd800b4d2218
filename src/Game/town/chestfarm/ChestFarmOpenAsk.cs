/*
 * Asks about opening one chest and sends the claim. SetData draws the popup from the chest's
 * record and table row; the server's answer arrives as TownChestOpenResult, upon which the popup
 * redraws itself from the renewed record and opens the result above.
 */
namespace Lanternwake.Game;

/// <summary>Asks whether to open a chest of the farm, and at what cost. It stays open under the result.</summary>
public sealed partial class ChestFarmOpenAsk : BasePopupCanvas
{
    public const string TemplatePath = "TownSubsets/ChestFarmOpenAsk";

    private Button btnok = null!;
    private Button btnclose = null!;
    private Button btndropinfo = null!;
    private Label nametxt = null!;
    private Label desctxt = null!;
    private Label stattxt = null!;
    private Label opencnttxt = null!;
    private Label gemtxt = null!;
    private Button btngemcharge = null!;
    private Image icon = null!;
    private ChestsFarm srcdata = null!;
    private DT_TreasureChests.TownChestBase ci = null!;

    public void SetData(ChestsFarm srcdata, DT_TreasureChests.TownChestBase ci)
    {
        (this.srcdata, this.ci) = (srcdata, ci);
        icon.Sprite = Assets.LoadChestIcon(ci.img_close);
        nametxt.Text = Captions.Get(ci.namecap);
        desctxt.Text = Captions.Get(ci.desccap);

        // Without enough fill time the button is hidden, and the text below follows that same
        // state.
        btnok.Active = srcdata.CanOpen(ci);
        // A first opening costs nothing whatever the table's price, so opencnt 0 reads FREE even
        // for a chest priced in gems.
        var cost = ci.price_type == GameAssetType.Free || srcdata.IsUnopened() ? "FREE" : ci.PriceText();
        // Uses the name just written to nametxt, so that label must be set beforehand.
        stattxt.Text = btnok.Active ? Captions.Format("label_cf_open_ask", nametxt.Text, cost) : Captions.Get("label_cf_open_ne");
        ShowGems();
        opencnttxt.Text = Captions.Format("fmt_opencnt", srcdata.opencnt);
        opencnttxt.Active = ci.onlymaxclaim;
        FadeShow();
    }

    protected override void OnStart()
    {
        // Wired once, yet it reads the ci field at the tap, so a later SetData needs no new
        // handler.
        btnok.OnClick(() => App.Request_chestfarms_claim(ci.cidx));
        btnclose.OnClick(ClosePopup);
        btndropinfo.OnClick(() => UI.OpenPopup<ChestFarmDropInfo>(ChestFarmDropInfo.TemplatePath)?.SetData(ci));
        btngemcharge.OnClick(() => App.theUITown?.OpenShop());
        URxMessage.Subscribe<TownChestOpenResult>(this, OnOpened);
        this.FollowHoldings(ShowGems);
    }

    /// <summary>The gem button opens the shop over this popup, and gems may be bought or taken from the mailbox there.</summary>
    private void ShowGems() =>
        gemtxt.Text = string.Format(Captions.Numbers, "{0} {1:n0}", Captions.Get("GameAssetType.Fin_Paid_Gem"), Account.GetPaidGemCount());

    private void OnOpened(TownChestOpenResult result)
    {
        // Redrawn first: the opening has changed the count and fill time, and the result popup
        // must end up on top.
        SetData(srcdata.Current(), ci);
        UI.OpenPopup<ChestFarmOpenResult>(ChestFarmOpenResult.TemplatePath)?.SetData(result.res, ci);
    }
}
