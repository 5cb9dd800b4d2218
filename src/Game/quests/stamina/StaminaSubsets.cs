namespace Lanternwake.Game;

/// <summary>The stamina now and after the chosen runs of a stage, with the way to charge it.</summary>
public sealed partial class StaminaSubsets : Component
{
    internal Label txtcur = null!;
    internal Label txtpost = null!;

    private Button btnCharge = null!;
    private bool bCalledListening;

    /// <summary>The account's stamina.</summary>
    public static int Current => Account.AccData.theGameMember.stam_cur;

    /// <summary>The stamina that the stage will take.</summary>
    public int needstam
    {
        get;
        set
        {
            field = value;
            ShowRemainder(Current);
        }
    }

    /// <summary>May be called before the widget has started; only the first call counts.</summary>
    public void StartListening()
    {
        if (bCalledListening)
        {
            return;
        }

        bCalledListening = true;
        btnCharge.OnClick(OnClickCharge);
        URxMessage.Subscribe<StamChargeResult>(this, OnCharged);
        URxMessage.Subscribe<NeedStamChangeEvent>(this, OnNeedChanged);
        this.FollowHoldings(ShowCurrent);
    }

    public void OnClickCharge() => UI.OpenPopup<Popup_StamCharge_Step1>(Popup_StamCharge_Step1.TemplatePath);

    protected override void OnStart() => StartListening();

    private void OnCharged(StamChargeResult message)
    {
        var stamina = message.res.gm?.stam_cur ?? Current;
        txtcur.Text = Captions.Number(stamina);
        ShowRemainder(stamina);
    }

    private void OnNeedChanged(NeedStamChangeEvent message)
    {
        txtcur.Text = Captions.Number(Current);
        needstam = message.needstam;
    }

    private void ShowCurrent()
    {
        txtcur.Text = Captions.Number(Current);
        ShowRemainder(Current);
    }

    private void ShowRemainder(int stamina) =>
        txtpost.Text = stamina < needstam ? Captions.Get("ui_empty_notice") : Captions.Number(stamina - needstam);
}
