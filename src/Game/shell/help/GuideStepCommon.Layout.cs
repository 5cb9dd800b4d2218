namespace Lanternwake.Game;

public sealed partial class GuideStepCommon
{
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
}
