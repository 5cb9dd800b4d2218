/*
 * Lays out a character's cell: portrait with lock veil and tags, stars, code name, selection ring
 * and two corner marks, which the component turns on or off.
 */
namespace Lanternwake.Game;

public sealed partial class CHMemberNode
{
    [Template(TemplatePath)]
    private static Node Layout(CHMemberNode cell) =>
        Column(2,
            Slot(out cell.frame, out cell.icon, 112).Holding(
                Stack(Veil().Faded(0.6f), Icon("lock").At(Anchor.BottomLeft, 2, 2)).Float().Named(nameof(noget)).Bind(out cell.noget),
                Row(0).Float(Anchor.BottomRight, 2, 2).Bind(out cell.taglist)),
            Stars(CharacterFacts.MostStars, 22).Justify(Align.Center).Bind(out cell.grades),
            Text(out cell.tagtxt).Small().Bold().OneLine().Centered(),
            SelectionRing().Bind(out cell.foc),
            Mark("label_max", Palette.Good).Named(nameof(maxobj)).Bind(out cell.maxobj),
            Mark("ui_halls_new", Palette.Bad).Named(nameof(bnew)).Bind(out cell.bnew))
            .Pad(Gap.Small).Size(128, 176).On(Surface.Card).Tappable(out cell.btn);

    /// <summary>
    /// Both marks float at the same corner. They don't collide, because SetData shows one for owned
    /// characters and the other for characters not owned.
    /// </summary>
    private static Node Mark(string caption, Color color) => Chip(Caption(caption), color).Float(Anchor.TopLeft, 4, 4);
}
