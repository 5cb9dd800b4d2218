/*
 * Shows the piece of equipment worn at one position of a party member slot and opens the chooser
 * when tapped. Build fixes the position, SetData stores the slot, party and manager that the
 * chooser needs, and SetEmpty drops them and disables the button.
 */
namespace Lanternwake.Game;

/// <summary>The weapon or accessory cell of a member slot. A tap opens the equipment chooser.</summary>
public sealed class UI_Party_EquipSlot : Component
{
    public const int WeaponPosition = 1;
    public const int AccessoryPosition = 2;

    private Button btn = null!;
    private Image icon = null!, frame = null!;
    private Label encstep = null!;

    private UI_Party_CoreParts? manager;
    private PartyInfo? _partydata;
    private PartyInfo.PartyMemberSlot? _srcdata;

    /// <summary>The equipment position.</summary>
    public int slotidx { get; private init; }

    public void SetData(long ridx, PartyInfo.PartyMemberSlot srcdata, PartyInfo pdata, UI_Party_CoreParts manager)
    {
        // Clearing first matters when ridx matches no owned equipment: the cell keeps its empty
        // picture and blank step text, yet stays tappable so that something can be chosen.
        SetEmpty();
        (_srcdata, _partydata, this.manager, btn.Interactable) = (srcdata, pdata, manager, true);
        if (OwnedEquipment.Find(ridx) is { } worn)
        {
            worn.Show(icon, frame);
            encstep.Text = worn.StepText;
        }
    }

    /// <summary>The cell of a slot without a main, which does not answer until it is given a slot again.</summary>
    public void SetEmpty()
    {
        (_srcdata, _partydata, manager, btn.Interactable) = (null, null, null, false);
        encstep.Text = "";
        MemberDisplay.ShowEmpty(icon, frame);
    }

    internal static Node Build(out UI_Party_EquipSlot cell, int position, float size)
    {
        // The position is init-only, so it is set here, before the cell is wired into the node.
        cell = new UI_Party_EquipSlot { slotidx = position };
        return MemberDisplay.Place(out cell.frame, out cell.icon, size).Tappable(out cell.btn).With(cell)
            .Holding(Text(out cell.encstep).Bold().Outlined().Tint(Palette.Gold).Float(Anchor.BottomRight, 6, 2));
    }

    protected override void OnCreate() => btn.OnClick(OnClick);

    private void OnClick()
    {
        // All three are set and cleared together, so an emptied cell opens nothing.
        if (_partydata is not null && _srcdata is not null && manager is not null)
        {
            UI.OpenPopup<Popup_Equipment_Choose>(Popup_Equipment_Choose.TemplatePath)!
                .SetDataList(_partydata, _srcdata, slotidx, manager);
        }
    }
}
