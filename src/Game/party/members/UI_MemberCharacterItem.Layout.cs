/*
 * Builds the node tree of the character cell and, while doing so, fills the node, image and label
 * fields that the cell's data methods write to later. Layout sets up the row and calls Portrait
 * and Symbols for two of its parts. Marks that depend on candidacy or growth start hidden until
 * those methods switch them on.
 */
namespace Lanternwake.Game;

public sealed partial class UI_MemberCharacterItem
{
    private const float PortraitSize = 96;
    private const float SymbolSize = 28;

    /// <summary>
    /// The button that Tappable hands out is discarded, because the cell handles presses itself as
    /// an IPressTarget.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(UI_MemberCharacterItem cell) =>
        Row(12,
            cell.Portrait(),
            Column(Gap.Tiny,
                Row(Gap.Small, Text(out cell.nametxt).Bold().OneLine(), Text(out cell.tagtxt).Quiet().OneLine()),
                cell.Symbols(),
                Text(out cell.lvtxt).Small().Bold().OneLine().Tint(Palette.Gold)).Grow(),
            Stack(Veil().Faded(0.8f), Icon("lock", 40).At(Anchor.Left, 36)).Float().Hidden().Bind(out cell.dontchoose))
            .Pad(Gap.Small).On(Surface.Card).Tappable(out _, nameof(UI_MemberCharacterItem));

    private Node Portrait() => Slot(out frame, out icon, PortraitSize).Holding(
        Row(0, Icon("promote", 28), Text(out lbtxt).Small().Bold().Outlined()).Float(Anchor.BottomLeft, 2).Hidden().Bind(out lbobj),
        Chip(Caption("label_max"), Palette.Gold).Pad(6, 0).Float(Anchor.BottomRight, -4, -2).Hidden().Bind(out maxobj),
        Chip(Text(out msstate), MainTagColor).Pad(Gap.Small, 0).Float(Anchor.TopLeft, -4, -4).Hidden().Bind(out msstateback),
        Veil(Icon("minus"), Caption("ui_member_remove").Small().Bold().OneLine().Tint(Palette.Bad)).Hidden().Bind(out removeobj));

    /// <summary>
    /// The trait icon starts hidden and is shown for sub and supporter candidates.
    /// </summary>
    private Node Symbols() => Row(Gap.Tiny,
        Row(2).Bind(out taglist),
        Picture(out weaponicon).Size(SymbolSize),
        Picture(out traiticon).Size(SymbolSize).Hidden(),
        Chip(Caption("ui_slot_bonus"), Palette.Good).Pad(6, 0).Hidden().Bind(out bonobj));
}
