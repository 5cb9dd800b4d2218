namespace Lanternwake.Game;

/// <summary>The second step of charging stamina: how many charges. It stays until the server has answered.</summary>
public sealed partial class Popup_StamCharge_SpendAsk : BasePopupCanvas
{
    public const string TemplatePath = "Staminas/Popup_StamCharge_SpendAsk";

    private const int LargeStep = 10;

    private Image iconbig = null!;
    private Image iconsmall = null!;
    private Label txtname = null!;
    private Label txtcnt = null!;
    private Label txtremaindesc = null!;
    private Label txtspend_pre = null!;
    private Label txtspend_post = null!;
    private Label txtstam_pre = null!;
    private Label txtstam_post = null!;
    private Button btnminus10 = null!;
    private Button btnminus1 = null!;
    private Button btnplus1 = null!;
    private Button btnplus10 = null!;
    private Button btnreset = null!;
    private Button btnmax = null!;
    private Button btncancel = null!;
    private Button btnok = null!;
    private int cnt;

    /// <summary>What is spent; its count is the amount owned.</summary>
    private ItemDescriptor itmdata = new();

    private int plusstamunit;
    private int spendunit;

    public void SetDataAsGem() => Offer(StaminaSources.Gems, CommonConstraints.stamcharge_gem_value, CommonConstraints.stamcharge_gem_cnt);

    public void SetDataAsBeef() => Offer(StaminaSources.Item, CommonConstraints.stamcharge_beef_value, 1);

    /// <summary>Chooses a number of charges. One that cannot be paid or would pass the ceiling is refused, not cut down.</summary>
    public bool setCount(int ac)
    {
        var staminaAfter = StaminaSubsets.Current + (ac * plusstamunit);
        var ownedAfter = itmdata.count - (ac * spendunit);
        if (ac <= 0 || staminaAfter > CommonConstraints.stam_hard_limit || ownedAfter < 0)
        {
            return false;
        }

        cnt = ac;
        txtcnt.Text = cnt.ToString();
        txtspend_pre.Text = itmdata.count.ToString();
        txtspend_post.Text = ownedAfter.ToString();
        txtstam_pre.Text = StaminaSubsets.Current.ToString();
        txtstam_post.Text = staminaAfter.ToString();
        return true;
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnminus10.OnClick(() => setCount(cnt - LargeStep));
        btnminus1.OnClick(() => setCount(cnt - 1));
        btnplus1.OnClick(() => setCount(cnt + 1));
        btnplus10.OnClick(() => setCount(cnt + LargeStep));
        btnreset.OnClick(() => setCount(1));
        btnmax.OnClick(OnClickMax);
        btncancel.OnClick(OnClickCancel);
        btnok.OnClick(OnClickOK);
        URxMessage.Subscribe<StamChargeResult>(this, OnCharged);
    }

    private void Offer(ItemDescriptor source, int stamina, int price)
    {
        (itmdata, plusstamunit, spendunit) = (source, stamina, price);
        iconbig.Sprite = iconsmall.Sprite = GameAssetCodeUtil.GetIconSprite(source);
        txtname.Text = GameAssetCodeUtil.GetName(source);
        setCount(1);
        StaminaSources.ShowCap(txtremaindesc, source);
        FadeShow();
    }

    private void OnClickMax()
    {
        var fitting = (CommonConstraints.stam_hard_limit - StaminaSubsets.Current) / plusstamunit;
        setCount((int)Math.Min(fitting, itmdata.count / spendunit));
    }

    private void OnClickOK() =>
        AppFacader.Instance.RequestStaminaCharge(
            itmdata.type == GameAssetType.Fin_Gem ? stamina_charge_req.usetype.Gem : stamina_charge_req.usetype.Beef, cnt);

    private void OnClickCancel() =>
        CloseAfter(() => UIManager.Instance.OpenPopup<Popup_StamCharge_Step1>(Popup_StamCharge_Step1.TemplatePath));

    private void OnCharged(StamChargeResult message) =>
        CloseAfter(() => UIManager.Instance.OpenPopup<Popup_StamCharge_Done>(Popup_StamCharge_Done.TemplatePath)?.SetData(message.res));
}
