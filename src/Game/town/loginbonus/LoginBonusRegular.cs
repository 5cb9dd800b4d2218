namespace Lanternwake.Game;

/// <summary>The days of one login-bonus schedule, with today's reward over them. The reward itself comes by mail.</summary>
public sealed partial class LoginBonusRegular : BasePopupCanvas
{
    public const string TemplatePath = "LoginBonus/LoginBonusRegular";

    private Button btnclose = null!;
    private Label titletxt = null!;
    private Label desctxt = null!;
    private Node listobj = null!;
    private Button btnminiclose = null!;
    private Node minipopobj = null!;
    private Label gettxt = null!;
    private LoginBonudDayNode minipopgetnode = null!;

    /// <summary>The town waits for the closing to show the next schedule.</summary>
    public override bool AwaitsAction => true;

    public void SetData(AttendanceStatus srcdata)
    {
        listobj.DestroyChildren();
        minipopobj.Active = false;
        titletxt.Text = OwnOrCommon($"loginbonus_{srcdata.mngidx}_title", "ui_loginbonus_title");
        desctxt.Text = OwnOrCommon($"loginbonus_{srcdata.mngidx}_desc", "ui_loginbonus_desc");
        var today = srcdata.status?.chk_daycnt ?? 0;
        foreach (var day in srcdata.info?.dayrwdlist ?? [])
        {
            if (day.dayno == today)
            {
                ShowTodaysReward(day.item);
            }

            var node = Assets.CreateUIWithMono<LoginBonudDayNode>(LoginBonudDayNode.TemplatePath, listobj);
            node?.SetData(day.item, bg: today >= day.dayno, bf: today == day.dayno);
            node?.SetDay(day.dayno);
        }

        FadeShow();
        ShowFlash("");
    }

    protected override void OnStart()
    {
        btnminiclose.OnClick(() => minipopobj.Active = false);
        btnclose.OnClick(() =>
        {
            ClosePopup();
            URxMessage.Publish(new ClosedLoginBonusPop());
        });
    }

    /// <summary>Several schedules may count the same visit, so each is named by a caption of its own where it has one.</summary>
    private static string OwnOrCommon(string own, string common) => Captions.Get(Captions.Has(own) ? own : common);

    private void ShowTodaysReward(ItemDescriptor item)
    {
        minipopgetnode.SetData(item, bg: false, bf: false);
        gettxt.Text = Captions.Format("ui_getbonus_format", GameAssetCodeUtil.GetName(item), item.count);
        minipopobj.Active = true;
    }
}
