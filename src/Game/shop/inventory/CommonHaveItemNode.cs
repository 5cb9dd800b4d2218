/*
 * Shows one inventory stack as a tappable cell with picture, count and selection ring. SetData
 * stores the owning popup and the descriptor, and a tap hands the cell back to that popup. The
 * popup then calls CheckSelected on its cells, so a cell does not light its own ring.
 */
namespace Lanternwake.Game;

/// <summary>One stack in the inventory.</summary>
public sealed class CommonHaveItemNode : Component
{
    public const string TemplatePath = "Components/CommonHaveItemNode";

    private Button btn = null!;
    private Node foc = null!;
    private Image icon = null!, frame = null!;
    private Label txtcnt = null!;
    private Popup_Inventory theman = null!;
    private ItemDescriptor srcid = new();

    public ItemDescriptor ItemData => srcid;

    public void SetData(Popup_Inventory p, ItemDescriptor id)
    {
        (theman, srcid) = (p, id);
        ItemPicture.Show(id, icon, frame);
        txtcnt.Text = Captions.Number(id.count);
        foc.Active = false;
    }

    /// <summary>
    /// Lights the ring on the chosen cell and puts it out on the others, provided the popup passes
    /// the same node to its whole list.
    /// </summary>
    public void CheckSelected(CommonHaveItemNode selnode) => foc.Active = selnode == this;

    public void OnClick() => theman.OnClickNode(this);

    protected override void OnStart() => btn.OnClick(OnClick);

    [Template(TemplatePath)]
    private static Node Layout(CommonHaveItemNode cell) =>
        Column(2,
            Slot(out cell.frame, out cell.icon, 88).AlignX(Align.Center),
            Text(out cell.txtcnt).Bold().OneLine().Centered().Height(24),
            SelectionRing().Bind(out cell.foc))
            .Pad(Gap.Small, 10, Gap.Small, 6).On(Surface.Card).Tappable(out cell.btn);
}
