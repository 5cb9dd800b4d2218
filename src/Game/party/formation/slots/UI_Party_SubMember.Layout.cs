/*
 * Builds the node tree of one sub position: a holdable portrait with the level along its bottom
 * edge, and below it a tag line whose node is bound separately so that it can be hidden.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Party_SubMember
{
    /// <summary>
    /// The tag's stack has a fixed height of its own, outside the tagobj node that gets hidden.
    /// </summary>
    internal static Node Build(out UI_Party_SubMember cell, int position)
    {
        cell = new UI_Party_SubMember { slotidx = position };
        return Column(0,
            MemberDisplay.Place(out cell.frame, out cell.icon, UI_PartyMember.CellSize).Holdable(nameof(btn), out cell.btn)
                .Holding(Text(out cell.lv).Small().Bold().Outlined().OneLine().Centered().AlignY(Align.End).Margin(4, 0, 4, 0)),
            Stack(Text(out cell.tagtxt).Small().OneLine().Centered().Bind(out cell.tagobj)).Height(22))
            .Width(UI_PartyMember.CellSize).With(cell);
    }
}
