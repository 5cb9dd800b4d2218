/*
 * Builds the bar's node tree in two forms, a large one for a panel and a floating one from a
 * template, and assigns the widget fields that the gauges and marks write to. Both forms share
 * Gauges, Weaknesses and Marks. Only the floating form has a tap area, so btnsel stays null in the
 * large one.
 */
namespace Lanternwake.Game;

public sealed partial class UI_CombatUnitBar
{
    public const string TemplatePath = "CombatSubsets/UI_CombatUnitBar";

    const float FloatingWidth = 108;
    const float TagSize = 24;
    /// <summary>
    /// Footprint reserves room for this many tags: 108 + 2 + 3 * 24 = 182 units, from -54 to 128.
    /// </summary>
    const int MostWeaknesses = 3;

    /// <summary>What a floating bar, with its weaknesses beside it, covers up to that height over the point it stands on.</summary>
    internal static Rect Footprint(float height) => new(-FloatingWidth / 2, -height, FloatingWidth + 2 + (MostWeaknesses * TagSize), height);

    /// <summary>The bar of a conquest boss, which stands still in a panel.</summary>
    internal static Node BuildLarge(out UI_CombatUnitBar bar)
    {
        bar = new UI_CombatUnitBar();
        return Column(Gap.Tiny,
            bar.Gauges(hitPointsHeight: 20, thinHeight: 8),
            Row(Gap.Small, Row(2).Bind(out bar.durationList).Grow().Clipped(), bar.Weaknesses()).Height(TagSize),
            bar.Marks()).With(bar);
    }

    [Template(TemplatePath)]
    static Node Layout(UI_CombatUnitBar bar) => Column(2,
        Grid(4, 2).Bind(out bar.durationList),
        Stack(bar.Gauges(hitPointsHeight: 14, thinHeight: 7), bar.Weaknesses().Float(Anchor.Left, FloatingWidth + 2)),
        bar.Marks(),
        TapArea(out bar.btnsel).Margin(-Gap.Small)).Width(FloatingWidth).Standing();

    Node Gauges(float hitPointsHeight, float thinHeight) => Column(1,
        HitPointGauge().Height(hitPointsHeight),
        Bar(out AGP, BattleLook.ActionGauge, thinHeight).Holding(BarFill(out AutoTimer, Palette.Text).Margin(1)),
        Bar(out UGBar, BattleLook.SuperGauge, thinHeight).Holding(FullMark().Bind(out bMax)));

    Node HitPointGauge()
    {
        // The track doubles as the trailing gauge: the front fill lies over it with a Slider of
        // its own, so the two can move at different speeds.
        var track = Bar(out HPBar_Back, Palette.Text);
        var front = BarFill(out var fill, Palette.Bad).Margin(2).With(HPBar_Front = new Slider { Fill = fill });
        return track.Holding(front, Picture(BattleLook.Infinity).Size(48, 28).Float(Anchor.Center).Bind(out unlimitimg).Hidden());
    }

    static Node FullMark() => Stack(
        BarFill(out _, Palette.Text).Margin(1).With(new Pulse()),
        Icon("super", 24).Float(Anchor.Left, -20)).Float();

    Node Weaknesses() => Stack(Row(0).Bind(out weaktaglist)).Bind(out weakobj).Hidden();

    /// <summary>
    /// Bob overwrites its node's LocalPosition, so it sits on an inner Stack while the outer one,
    /// bound as OK, keeps the anchored offset.
    /// </summary>
    Node Marks() => Stack(
        Stack(Chip(Caption("combat_ready_mark").OneLine(), Palette.Gold).With(new Bob(5))).Float(Anchor.BottomRight, -30, 22).Bind(out OK),
        Picture(BattleLook.Reticle).Size(96).Float(Anchor.TopLeft).Bind(out ts).With(new Spin(1.2f)).Hidden()).Float().PassThrough();
}
