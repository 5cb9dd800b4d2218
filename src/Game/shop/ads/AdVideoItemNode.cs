namespace Lanternwake.Game;

/// <summary>One reward of the advertisement pass. A tap shows the item's card.</summary>
public sealed partial class AdVideoItemNode : Component
{
    public const string TemplatePath = "AdVideo/AdVideoItemNode";

    private Button btnview = null!;
    private Image icon = null!;
    private Image frame = null!;
    private Label cnt = null!;
    private Node disobj = null!;
    private ItemDescriptor item = new();

    public void SetData(bool btake, DT_Shops.ADVPassNode row) => SetData(btake, row.Goods);

    public void SetData(bool btake, ItemDescriptor id)
    {
        item = id;
        disobj.Active = btake;
        cnt.Text = Captions.Number(id.count);
        ItemPicture.Show(id, icon, frame);
    }

    /// <summary>The cell of a reward just received, whose mark leaves the picture clear.</summary>
    internal static Node BuildLarge(out AdVideoItemNode cell)
    {
        cell = new AdVideoItemNode();
        return cell.Face(128, Icon("check", 48).Float(Anchor.TopRight, -12, -12)).With(cell);
    }

    protected override void OnStart() => btnview.OnClick(() => UI.OpenPopupItemInfo(item));
}
