using State = Lanternwake.Records.GuideMissionDetailInfo.State;

namespace Lanternwake.Game;

/// <summary>The town's guide button: the current task and its progress, or a tick once the guide is over.</summary>
public sealed class GuideMissionButton : BasePopupCanvas
{
    private Button btn = null!;
    private Node doneobj = null!;
    private Node vfxholder = null!;
    private Node detailobj = null!;
    private Slider inpslider = null!;
    private Label inptxt = null!;
    private Label titletxt = null!;

    private static GuideMissionManager? Manager => Account.theGuideMissionManager;

    public void SetData(int cur, int max, string title)
    {
        ShowProgress(inpslider, inptxt, cur, max);
        titletxt.Text = title;
    }

    internal static void ShowProgress(Slider bar, Label text, int cur, int max)
    {
        bar.Value = max > 0 ? (float)cur / max : 0;
        text.Text = Captions.Format("ui_status_format", cur, max);
    }

    internal static Node Build(out GuideMissionButton button)
    {
        button = new GuideMissionButton();
        return Row(Gap.Small,
                Icon("guide", 44),
                Column(2,
                    Text(out button.titletxt).Small().Bold().OneLine(),
                    Bar(out button.inpslider, Palette.Info, 20).Holding(Text(out button.inptxt).Small().Bold().Outlined().Centered()))
                    .Grow().Bind(out button.detailobj),
                Row(Gap.Small, Caption("ui_guide").Quiet().OneLine().Grow(), Icon("check")).Grow().Hidden().Bind(out button.doneobj),
                SelectionRing().With(new Pulse()).Bind(out button.vfxholder))
            .Pad(Gap.Small, 0, 12, 0).Height(Metrics.ButtonHeight).On(Surface.Card).Tappable(out button.btn, "gmb").With(button);
    }

    protected override void OnStart()
    {
        SetUICaptions();
        if (Manager is null)
        {
            Active = false;
            return;
        }

        btn.OnClick(() => Manager?.ShowPopStatus());
        this.Watch(() => Manager?.ShownState == State.End, isOver =>
        {
            detailobj.Active = vfxholder.Active = !isOver;
            doneobj.Active = isOver;
        });
    }
}
