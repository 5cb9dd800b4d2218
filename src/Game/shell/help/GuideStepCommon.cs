namespace Lanternwake.Game;

/// <summary>One step of a guided tour over a screen. A tap anywhere hides it and asks the tour's owner for the next.</summary>
public sealed partial class GuideStepCommon : Component
{
    private Button btn = null!;

    public void OnClick()
    {
        Active = false;
        URxMessage.Publish(new ContinueGuideEvent());
    }

    protected override void OnStart() => btn.OnClick(OnClick);

    // A step covers the whole screen and appears at the tap that hid the one before, so the second click of a double click would
    // hide it unread; so would a click aimed elsewhere when the game shows it by itself.
    protected override void OnEnable()
    {
        PointerRouter.MarkNew(Node);
        Unbidden.Mark(Node);
    }
}
