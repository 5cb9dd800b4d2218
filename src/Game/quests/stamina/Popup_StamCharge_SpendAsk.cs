/*
 * Lets the player choose how many stamina charges to buy and sends the request. Step one calls
 * SetDataAsGem or SetDataAsBeef, and both go through Offer, which sets the price and gain of one
 * charge and shows the popup. Every change of the count passes through setCount, which checks it
 * against the holdings and the stamina ceiling. Confirming only sends the request; the
 * StamChargeResult message closes the popup and opens the final step.
 */
namespace Lanternwake.Game;

/// <summary>The second step of charging stamina: how many charges. It stays until the server has answered.</summary>
public sealed partial class Popup_StamCharge_SpendAsk : QuantityPopup
{
    public const string TemplatePath = "Staminas/Popup_StamCharge_SpendAsk";

    private Image iconbig = null!;
    private Image iconsmall = null!;
    private Label txtname = null!;
    private Label txtremaindesc = null!;
    private Label txtstam_pre = null!;
    private Label txtstam_post = null!;
    private int plusstamunit;

    public void SetDataAsGem() => Offer(StaminaSources.Gems, CommonConstraints.stamcharge_gem_value, CommonConstraints.stamcharge_gem_cnt);

    public void SetDataAsBeef() => Offer(StaminaSources.Item, CommonConstraints.stamcharge_beef_value, 1);

    /// <summary>Chooses a number of charges. One that cannot be paid or would pass the ceiling is refused, not cut down.</summary>
    public override bool setCount(int ac)
    {
        var staminaAfter = StaminaSubsets.Current + (ac * plusstamunit);
        var ownedAfter = itmdata.count - (ac * spendunit);
        // At 90 stamina and 60 a charge, a count of 2 gives 210, which is refused under a ceiling
        // of 200. A refusal leaves the count and labels untouched.
        if (ac <= 0 || staminaAfter > CommonConstraints.stam_hard_limit || ownedAfter < 0)
        {
            return false;
        }

        cnt = ac;
        txtcnt.Text = Captions.Number(cnt);
        txtspend_pre.Text = Captions.Number(itmdata.count);
        txtspend_post.Text = Captions.Number(ownedAfter);
        txtstam_pre.Text = Captions.Number(StaminaSubsets.Current);
        txtstam_post.Text = Captions.Number(staminaAfter);
        return true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        URxMessage.Subscribe<StamChargeResult>(this, OnCharged);
        this.FollowHoldings(Recount);
    }

    /// <summary>Stamina regenerates while the popup is open; a count that no longer fits falls back to one charge.</summary>
    private void Recount()
    {
        // The descriptor's count is refreshed first, because setCount works out what remains from
        // it.
        itmdata.count = Account.GetCount(itmdata);
        _ = setCount(cnt) || setCount(1);
    }

    private void Offer(ItemDescriptor source, int stamina, int price)
    {
        (itmdata, plusstamunit, spendunit) = (source, stamina, price);
        iconbig.Sprite = iconsmall.Sprite = GameAssetCodeUtil.GetIconSprite(source);
        txtname.Text = GameAssetCodeUtil.GetName(source);
        // Must follow the assignment above, since setCount reads the source, the gain and the
        // price.
        setCount(1);
        StaminaSources.ShowCap(txtremaindesc, source);
        FadeShow();
    }

    protected override void OnClickMax()
    {
        // Only whole charges count: room for 130 stamina at 60 each gives 2, even if the holdings
        // would pay for 3. A result of 0 is refused by setCount.
        var fitting = (CommonConstraints.stam_hard_limit - StaminaSubsets.Current) / plusstamunit;
        setCount((int)Math.Min(fitting, itmdata.count / spendunit));
    }

    protected override void OnClickOK() =>
        App.RequestStaminaCharge(
            itmdata.type == GameAssetType.Fin_Gem ? stamina_charge_req.usetype.Gem : stamina_charge_req.usetype.Beef, cnt);

    /// <summary>
    /// Cancelling goes back to the choice between gems and item instead of leaving the charge
    /// altogether.
    /// </summary>
    protected override void OnClickCancel() =>
        CloseAfter(() => UI.OpenPopup<Popup_StamCharge_Step1>(Popup_StamCharge_Step1.TemplatePath));

    private void OnCharged(StamChargeResult message) =>
        CloseAfter(() => UI.OpenPopup<Popup_StamCharge_Done>(Popup_StamCharge_Done.TemplatePath)?.SetData(message.res));
}
