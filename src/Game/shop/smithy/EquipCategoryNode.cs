namespace Lanternwake.Game;

/// <summary>A tab of the smithy: one type of weapon, or all accessories.</summary>
public sealed partial class EquipCategoryNode : Component
{
    /// <summary>The type of the tab that stands for every accessory.</summary>
    public const EquipType Accessories = EquipType.Acce_EarRing;

    private Node imgfocus = null!;
    private Button btn = null!;

    public EquipType equipType { get; private init; }

    public bool Lists(EquipType type) => equipType == Accessories ? DT_Equipments.IsAccessory(type) : type == equipType;

    public void SetFocus(EquipCategoryNode sel) => imgfocus.Active = sel == this;

    protected override void OnStart() => btn.OnClick(() => URxMessage.Publish(new EquipCategorySelectEvent { selnode = this }));
}
