namespace Lanternwake.Game;

public sealed partial class UI_NetworkIndicator
{
    /// <summary>An answer that comes sooner than this never shows the overlay, though it blocks from the start.</summary>
    private const float UnseenSeconds = 0.3f;

    [Template(TemplatePath)]
    private static Node Layout(UI_NetworkIndicator overlay)
    {
        var sign = Row(Gap.Medium, Icon("lantern", 48).With(new Pulse()), BuiltInCaption("lc_busy").Bold().OneLine());
        var shown = Modal(sign.Pad(Gap.Large, Gap.Medium).On(Surface.Panel).At(Anchor.Center)).Faded(0);
        shown.TweenAlpha(1, UnseenSeconds).SetDelay(UnseenSeconds).SetClock(TweenClock.Real);
        return shown;
    }
}
