/*
 * Lays out one login-bonus day as a tappable card, binding the fields that SetData and SetDay
 * fill.
 */
namespace Lanternwake.Game;

public sealed partial class LoginBonudDayNode
{
    [Template(TemplatePath)]
    private static Node Layout(LoginBonudDayNode day) =>
        Card(Text(out day.daytxt).Bold().OneLine().Centered(), day.Reward(96).AlignX(Align.Center), day.TodayMark())
            .Pad(Gap.Small, 12, Gap.Small, Gap.Medium).Tappable(out day.btninfo);

    /// <summary>
    /// Shared with BuildLarge, which adds no day text; that is why daytxt alone may stay null.
    /// </summary>
    private Node Reward(float size) =>
        Slot(out frame, out icon, size).Holding(
            Stack(Icon("check", 44).At(Anchor.TopLeft, -6, -6)).On(Surface.Well).Named(nameof(getobj)).Bind(out getobj),
            Text(out cnttxt).Heading().Outlined().OneLine().RightAligned().AlignY(Align.End).Margin(4, 0, 8, 2));
}
