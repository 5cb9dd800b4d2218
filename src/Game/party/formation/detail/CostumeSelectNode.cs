/*
 * Shows one choice in the costume list of the member popup. The popup creates a cell and calls
 * either SetData or SetNoWear. A tap only publishes an event, and the popup answers it by wearing
 * the costume and calling CheckSelected on its cells.
 */
namespace Lanternwake.Game;

/// <summary>One costume that a member can wear, or the choice to wear none.</summary>
public sealed class CostumeSelectNode : Component
{
    public const string TemplatePath = "Components/CostumeSelectNode";

    private Button btn = null!;
    private Image icon = null!, frame = null!;
    private Node foc = null!, nowear = null!;
    private ItemDescriptor? srcid;

    /// <summary>None for the no-costume cell.</summary>
    public ItemDescriptor? ItemData => srcid;

    public void SetData(ItemDescriptor id, bool bfoc)
    {
        (srcid, nowear.Active, foc.Active) = (id, false, bfoc);
        frame.Sprite = Assets.LoadGradeFrame(CharacterFacts.CostumeGrade);
        icon.Sprite = GameAssetCodeUtil.GetIconSprite(id);
    }

    /// <summary>
    /// Leaves srcid null, which the popup reads as costume 0.
    /// </summary>
    public void SetNoWear(bool bfoc) => (nowear.Active, foc.Active) = (true, bfoc);

    /// <summary>
    /// Called on all cells of the list with the chosen one, so the ring leaves the old cell as it
    /// reaches the new one.
    /// </summary>
    public void CheckSelected(CostumeSelectNode selnode) => foc.Active = selnode == this;

    protected override void OnCreate() => btn.OnClick(() => URxMessage.Publish(new CharacterCostumeWearEvent { choosedNode = this }));

    [Template(TemplatePath)]
    private static Node Layout(CostumeSelectNode cell) =>
        Slot(out cell.frame, out cell.icon).On(Surface.Card).Tappable(out cell.btn).Holding(
            Column(0, Icon("user", 40), Caption("ui_member_no_costume").Small().OneLine().Centered())
                .Justify(Align.Center).Pad(Gap.Tiny).Bind(out cell.nowear),
            SelectionRing().Margin(-Gap.Tiny).Bind(out cell.foc));
}
