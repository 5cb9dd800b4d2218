/*
 * Lays out the login-bonus popup as a panel with a scrolling grid of days, and a smaller dialog
 * for today's reward floating over it. Both parts only bind fields here; SetData adds the day
 * cards.
 */
namespace Lanternwake.Game;

public sealed partial class LoginBonusRegular
{
    private const int DaysInRow = 7;

    [Template(TemplatePath)]
    private static Node Layout(LoginBonusRegular popup) =>
        Modal(
            DialogPanel(
                Row(Gap.Medium,
                    Icon("calendar", 72),
                    Column(0, Text(out popup.titletxt).Headline().OneLine().Tint(Palette.Gold), Text(out popup.desctxt))
                        .Grow()),
                Scroll(Grid(DaysInRow, Gap.Small).Margin(left: Gap.Small).Bind(out popup.listobj)).MaxHeight(400),
                Actions(PrimaryButton(out popup.btnclose, Caption("ui_close"))))
                .Width(1000).At(Anchor.Center),
            TodaysReward(popup).Float().Hidden().Bind(out popup.minipopobj));

    /// <summary>
    /// Starts hidden, and ShowTodaysReward activates it when a listed day equals today's count, so
    /// a schedule without such a day shows the panel alone.
    /// </summary>
    private static Node TodaysReward(LoginBonusRegular popup) =>
        Dialog(DialogSize.Small,
            DialogTitle(Caption("ui_loginbonus_today")),
            LoginBonudDayNode.BuildLarge(out popup.minipopgetnode).AlignX(Align.Center),
            Text(out popup.gettxt).Centered(),
            Actions(PrimaryButton(out popup.btnminiclose, Caption("ui_ok"))));
}
