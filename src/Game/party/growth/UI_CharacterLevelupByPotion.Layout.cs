/*
 * Builds the level-up popup: the figure and promotion line at the left, and the experience gauge,
 * potion rows and buttons at the right, with the success notice and first-visit help laid over
 * them. Building also fills contlist with one row per potion id, which SetData, the reset and the
 * request code later walk through.
 */
namespace Lanternwake.Game;

public sealed partial class UI_CharacterLevelupByPotion
{
    /// <summary>The consumables that give experience, weakest first.</summary>
    private static readonly int[] Potions = [201, 202, 203, 204];

    [Template(TemplatePath)]
    private static Node Layout(UI_CharacterLevelupByPotion popup) =>
        Stack(
            GrowthLook.Frame(
                DialogHeader(IconText("levelup", Caption("ui_levelup")), out popup.btnclose),
                out popup.stage,
                IconText("promote", Text(out popup.promotetxt).Bold().OneLine()).Justify(Align.Center),
                popup.ExperienceGauge(),
                popup.Choices().Grow(),
                GrowthLook.Celebration(
                    "levelup", "ui_levelup_done", Text(out popup.lvnoticetxt).Heading().Centered(), out popup.btnnoticeclose)
                    .Bind(out popup.lvnoticeobj)),
            FirstVisitHelp.Overlay(
                out popup.btnhelpclose,
                Caption("ui_levelup"),
                [FirstVisitHelp.Tip("exp", "ui_levelup_help_choose"), FirstVisitHelp.Tip("promote", "ui_levelup_help_cap")])
                .Bind(out popup.helpobj));

    /// <summary>
    /// The slider has no handle or input of its own here; its Value drives the coloured fill.
    /// </summary>
    private static Node GaugeLayer(out Slider slider, Color color) =>
        Stack(BarFill(out var fill, color)).Margin(2).With(slider = new Slider { Fill = fill, Value = 0 });

    /// <summary>
    /// The preview layer goes in first and the current one over it, so a gain within the same level
    /// shows as a green stretch beyond the gold.
    /// </summary>
    private Node ExperienceGauge() =>
        Column(Gap.Tiny,
            Text(out lvtxt).Headline().OneLine(),
            Stack(GaugeLayer(out expbar_post, Palette.Good), GaugeLayer(out expbar_pre, Palette.Gold)).Height(20).On(Surface.BarTrack));

    /// <summary>At the cap, the notice covers the buttons too: none of them could do anything.</summary>
    private Node Choices() =>
        Column(12,
            Column(Gap.Small, Potions.Select(PotionRow)).Grow(),
            Row(Gap.Small,
                SecondaryButton(out btnReset, Caption("ui_levelup_reset").OneLine()),
                SecondaryButton(out btnMax, Caption("label_max").OneLine()),
                Spacer(),
                PrimaryButton(out btnUpgrade, Caption("ui_levelup").OneLine()).Width(224)),
            GrowthLook.Finished(Text(out noticetxt)).Margin(bottom: -Gap.Tiny).Bind(out noticeobj));

    /// <summary>
    /// Rows join contlist in the order of Potions, and each carries its item id, the key under
    /// which SetData stores its counts.
    /// </summary>
    private Node PotionRow(int itmidx)
    {
        var node = UI_PowerPotionUpItem.Build(out var row, itmidx);
        contlist.Add(row);
        return node.Grow();
    }
}
