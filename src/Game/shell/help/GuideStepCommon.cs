namespace Lanternwake.Game;

/// <summary>One step of a guided tour over a screen. A tap anywhere hides it and asks the tour's owner for the next.</summary>
public sealed class GuideStepCommon : Component
{
    private Button btn = null!;

    /// <summary>A hidden step that covers the screen.</summary>
    /// <param name="target">Finds what the step is about, when it is shown: that stays lit, with the card beside it.</param>
    public static Node Build(string icon, Node title, Node text, Func<Node?>? target = null)
    {
        var step = new GuideStepCommon();
        var words = Column(Gap.Small,
            title.Heading().OneLine().Tint(Palette.Gold),
            text,
            Caption("ui_help_tap_to_continue").Quiet().RightAligned().With(new Pulse()));
        var card = Row(Gap.Large, Icon(icon, 80), words.Grow()).Pad(Gap.Large, Gap.Medium).Width(600).On(Surface.Panel);
        return Stack(Spotlight.Build(card, target), TapArea(out step.btn)).Float().Hidden().Named(nameof(GuideStepCommon)).With(step);
    }

    public void OnClick()
    {
        Active = false;
        URxMessage.Publish(new ContinueGuideEvent());
    }

    protected override void OnStart() => btn.OnClick(OnClick);
}
