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

    // A step that the game shows by itself waits for the player's eye, so that a click aimed elsewhere does not hide it unread.
    protected override void OnEnable() => Unbidden.Mark(Node);
}
