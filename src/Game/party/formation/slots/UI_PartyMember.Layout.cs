/*
 * Builds the column for one member: heading, portrait, names, subs and gear. The component is
 * created first and its fields are filled as the nodes are made, then it is attached to the
 * finished column. Sub and gear cells are added to lists in a fixed order, which SetData and
 * Refresh later pair with the slot's ids.
 */
namespace Lanternwake.Game;

public sealed partial class UI_PartyMember
{
    internal const float CellSize = 66;

    /// <summary>
    /// Slot numbers start at 1, so 1 to 3 get the gold chip and higher ones the plain one.
    /// </summary>
    private const int FrontSlots = 3;
    private const float PortraitSize = 176;

    internal static Node Build(out UI_PartyMember view, int slotidx)
    {
        // slotidx can only be set while the object is being created, so it is given here and not
        // in SetData.
        view = new UI_PartyMember { slotidx = slotidx };
        return Column(Gap.Tiny,
            Row(Gap.Small,
                Chip(Text(out view.slotname), slotidx <= FrontSlots ? Palette.Gold : Palette.InfoText),
                Spacer(),
                IconButton(out view.btnDetail, "search")),
            view.Portrait().AlignX(Align.Center),
            Row(Gap.Small,
                Text(out view.maincharname).Bold().OneLine(),
                Text(out view.maintagtxt).Quiet().OneLine().Bind(out view.maintagobj)).Justify(Align.Center).Height(28),
            Divider(),
            Caption("ui_party_subs").Quiet().OneLine(),
            view.SubCells(),
            Spacer(),
            view.GearCells()).Pad(12).On(Surface.Panel).With(view);
    }

    /// <summary>
    /// Holds two layers, the portrait with its tap and long press, and an empty place with a plain
    /// tap. ShowOccupied keeps exactly one of them active.
    /// </summary>
    private Node Portrait() => Stack(
        Slot(out maincharframe, out maincharicon, PortraitSize).Holdable(nameof(btn_mainchar), out btn_mainchar).Holding(
            Column(2).Float(Anchor.TopLeft, 10, 10).Bind(out maincharelemenlist),
            Text(out maincharlv).Heading().Outlined().OneLine().Float(Anchor.BottomLeft, 12, 6)),
        Stack(Picture(SpritePaths.EmptyPlace).Size(Metrics.Slot)).Size(PortraitSize).On(Surface.Well).Tappable(out btnMain));

    private Node SubCells()
    {
        var cells = Row(Gap.Small).Justify(Align.Center);
        for (var position = 1; position <= CommonConstraints.party_sub_member_max; position++)
        {
            cells.Holding(UI_Party_SubMember.Build(out var cell, position));
            // Cells are added by rising position, so the first list entry shows the first id in
            // char_sublist.
            subcharlist.Add(cell);
        }

        return cells;
    }

    private Node GearCells()
    {
        var cells = Row(Gap.Small,
            Titled("ui_party_weapon", UI_Party_EquipSlot.Build(out var weapon, UI_Party_EquipSlot.WeaponPosition, CellSize)),
            Titled("ui_party_accessory", UI_Party_EquipSlot.Build(out var accessory, UI_Party_EquipSlot.AccessoryPosition, CellSize)),
            Titled("ui_party_super", Stack(Picture(out supericon)).Size(CellSize).On(Surface.Well).Tappable(out btn_super)));
        // Weapon must stay before accessory, because Refresh matches this list with the slot's
        // equiplist by index.
        equiplist.AddRange(weapon, accessory);
        return cells.Justify(Align.Center);

        static Node Titled(string caption, Node cell) =>
            Column(2, Caption(caption).Quiet().OneLine().Centered().Height(22), cell).Width(CellSize);
    }
}
