namespace Lanternwake.Game;

/// <summary>The title screen: how far the boot flow has come, and the sign-in, start and frame-rate buttons.</summary>
public sealed partial class UI_Title : Component
{
    public const string TemplatePath = "SceneUI_Title";

    /// <summary>The whole device id is the guest's password, so a screenshot must not give it away.</summary>
    private const int ShownIdLength = 8;

    private const float BackdropZoom = 1.01f;
    private const float BackdropSeconds = 3;
    private const float PulseAlpha = 0.1f;
    private const float PulseSeconds = 2;

    public Image bgimg = null!;

    /// <summary>The part of the screen that pulses. It holds no text, which could not be read at its faintest.</summary>
    public Node tscg = null!;

    /// <summary>The guest's sign-in id.</summary>
    public string guestname = "";

    public Label txt_AppVersion = null!;
    public Label txt_AppGUID = null!;
    public Label txt_FlowState = null!;
    public Button btn_login_guest = null!;
    public Button btn_login_ios = null!;
    public Button btn_login_google = null!;

    /// <summary>No build offers this sign-in.</summary>
    public Button btn_login_facebook = null!;

    public Button btn_start = null!;
    public Label txtfps = null!;
    public Button btnfps = null!;

    /// <summary>The download panel, which the patcher drives.</summary>
    public Node cdnobj = null!;

    public Slider cdn_f_slider = null!;
    public Slider cdn_slider = null!;
    public Label cdn_stats = null!;
    public Label cdn_fname = null!;

    /// <summary>Shows a built-in caption as the flow's current step.</summary>
    public void ShowFlowState(string captionKey) => txt_FlowState.Text = App.GetSystemCaption(captionKey);

    public void ShowStartButton()
    {
        ShowFlowState("lc_touchtostart");
        App.SetFPS();
        ShowFrameRateOption();
        ShowOnly(btnfps, btn_start);
    }

    public void OnClickStart() => App.RequestAttendanceCheckIn();

    public void OnClickFPS()
    {
        App.ChangeFPS();
        ShowFrameRateOption();
    }

    protected override void OnStart()
    {
        btn_login_ios.OnClick(TryGameCenterLogin);
        btn_login_google.OnClick(TryGoogleLogin);
        btn_login_guest.OnClick(TryGuestLogin);
        btn_start.OnClick(OnClickStart);
        btnfps.OnClick(OnClickFPS);

        Account.SetEmpty();
        txt_AppGUID.Text = string.Concat(Account.GetAPPUID().Take(ShownIdLength));
        txt_AppVersion.Text = $"{Application.Version} {App.GetStagingName()}";
        txt_FlowState.Text = "";
        ShowOnly();
        cdnobj.Active = false;

        bgimg.Node.TweenScale(BackdropZoom, BackdropSeconds).SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopKind.Yoyo);
        tscg.TweenAlpha(PulseAlpha, PulseSeconds).SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopKind.Yoyo);
    }

    private void ShowFrameRateOption() => txtfps.Text = Account.AccountLocalConfig_Get().go.fpsidx.ToString();

    private void ShowOnly(params ReadOnlySpan<Button?> shown)
    {
        foreach (var button in (Button[])[btn_login_guest, btn_login_ios, btn_login_google, btn_login_facebook, btn_start, btnfps])
        {
            button.Active = shown.Contains(button);
        }
    }
}
