/*
 * Builds the promotion popup: the figure with a row of promotion icons at the left, and the
 * current step, the next level cap, its cost and the buttons at the right. The success notice and
 * first-visit help lie hidden or shown on top. The two material rows start empty, because their
 * nodes are created at run time from the cost table.
 */
namespace Lanternwake.Game;

public sealed partial class UI_CharacterPromote
{
    /// <summary>
    /// Opacity of the icons for promotions not made yet; ShowStep sets the reached ones to 1.
    /// </summary>
    private const float UnreachedAlpha = 0.2f;

    [Template(TemplatePath)]
    private static Node Layout(UI_CharacterPromote popup) =>
        Stack(
            GrowthLook.Frame(
                DialogHeader(IconText("promote", Caption("ui_promote")), out popup.btnclose),
                out popup.stage,
                Row(Gap.Small, Enumerable.Range(0, CharacterFacts.LastPromotion).Select(_ => Icon("promote", 44)))
                    .Justify(Align.Center).Bind(out popup.steps),
                Text(out popup.promotetxt).Headline().OneLine(),
                popup.NextStep().Grow(),
                Actions(
                    SecondaryButton(out popup.btnclose2, Caption("ui_close")),
                    PrimaryButton(out popup.btnPromote, Caption("ui_promote").OneLine()).Width(224)).Justify(Align.End),
                GrowthLook.Celebration("promote", "ui_promote_done", popup.Outcome(), out popup.btnnoticeclose)
                    .Bind(out popup.lvnoticeobj)),
            FirstVisitHelp.Overlay(
                out popup.btnhelpclose,
                Caption("ui_promote"),
                [FirstVisitHelp.Tip("promote", "ui_promote_help_cap"), FirstVisitHelp.Tip("search", "ui_promote_help_materials")])
                .Bind(out popup.helpobj));

    /// <summary>
    /// The cover for a character with no promotion left comes last and floats over both the cap
    /// card and the cost, so neither has to be emptied in that case.
    /// </summary>
    private Node NextStep() =>
        Column(12,
            Row(Gap.Medium,
                Icon("levelup", 48),
                Caption("ui_promote_cap").Heading().OneLine().Grow(),
                Text(out captxt).Headline(),
                Icon("arrow_right"),
                Text(out nextcaptxt).Headline().Tint(Palette.Good))
                .Pad(Gap.Medium, 0, Gap.Large, 0).Height(88).On(Surface.Card),
            Well(
                Caption("ui_growth_cost").Quiet().Bold().OneLine(),
                Row(Gap.Large).Justify(Align.Center).Grow().Bind(out itmlist),
                Pill(Picture(SpritePaths.Gold).Size(Metrics.Icon), Text(out goldinfotxt).Heading().OneLine())
                    .Pad(Gap.Medium, 0, Gap.Large, 0).Height(Metrics.TouchTarget).AlignX(Align.Center))
                .Pad(Gap.Medium).Grow(),
            GrowthLook.Finished(Text(out noticetxt)).Bind(out noticeobj));

    /// <summary>
    /// The materials used get a holder of their own, since the cost row behind the notice already
    /// shows the next promotion.
    /// </summary>
    private Node Outcome() =>
        Column(12,
            Text(out lvnoticetxt).Heading().Centered(),
            Row(Gap.Medium, Caption("ui_promote_used").Quiet(), Row(Gap.Medium).Bind(out vfxnoticeitmlist)).Justify(Align.Center));
}
