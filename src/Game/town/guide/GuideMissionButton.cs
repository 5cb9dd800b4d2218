/*
 * Shows a task's title and progress, and opens the guide popup on a tap. The numbers are pushed in
 * through SetData, while the switch from task to tick follows the manager's ShownState through a
 * watch set up in OnStart.
 */
using State = Lanternwake.Records.GuideMissionDetailInfo.State;

namespace Lanternwake.Game;

/// <summary>The town's guide button: the current task and its progress, or a tick once the guide is over.</summary>
public sealed partial class GuideMissionButton : BasePopupCanvas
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
        // The cast comes before the division, so 3 of 4 gives 0.75 and not 0. A max of 0 gives an
        // empty bar.
        bar.Value = max > 0 ? (float)cur / max : 0;
        text.Text = Captions.Format("ui_status_format", cur, max);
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
        // A null manager compares as false, which means "not over".
        this.Watch(() => Manager?.ShownState == State.End, isOver =>
        {
            detailobj.Active = vfxholder.Active = !isOver;
            doneobj.Active = isOver;
        });
    }
}
