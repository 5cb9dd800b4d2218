namespace Lanternwake.Game;

/// <summary>Shows which stage non-stop play is on, and stops it. It lives in the root canvas and outlasts the scenes.</summary>
public sealed class NoneStopPlayStatusUI : BasePopupCanvas
{
    public const string TemplatePath = "Quests/NoneStopPlayStatusUI";

    private Button btnstop = null!;
    private Label curstagetxt = null!;
    private Label titletxt = null!;
    private Label stoptxt = null!;

    public void SetOn()
    {
        // The overlay is built before any table is loaded and outlives a change of language, so it has no static captions.
        titletxt.Text = Captions.Get("ui_nonstop_running");
        stoptxt.Text = Captions.Get("ui_nonstop_stop");
        Active = true;
        FadeShow();
    }

    public void SetOff() => Active = false;

    public void SetCurStageText(string text) => curstagetxt.Text = text;

    public void OnClickStop() => UI.CreatePopupYesNo(Captions.Get("label_ns_stop_ask"), () => App.NoneStopOff(NonStopReason.None));

    protected override void OnStart() => btnstop.OnClick(OnClickStop);

    [Template(TemplatePath)]
    private static Node Layout(NoneStopPlayStatusUI overlay) =>
        Stack(Row(12,
            Icon("repeat").With(new Pulse()),
            Column(0, Text(out overlay.titletxt).Quiet(), Text(out overlay.curstagetxt).Bold()).OneLine().Grow(),
            DangerButton(out overlay.btnstop, Text(out overlay.stoptxt).OneLine()).MinWidth(0).Size(96, Metrics.TouchTarget))
            .Pad(12, Gap.Small).Width(360).On(Surface.Glass).At(Anchor.TopLeft, Metrics.ScreenMargin, 88));
}
