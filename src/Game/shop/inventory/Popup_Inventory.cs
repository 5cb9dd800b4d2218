/*
 * Lists the account's stacks of one asset type and describes the selected one. A tab button calls
 * SetTab, which reads the stacks again, builds a cell for each usable one and selects the first. A
 * tapped cell comes back through OnClickNode, which fills the detail pane and moves the ring. The
 * cells in listobj and the entries in havelist are replaced together.
 */
namespace Lanternwake.Game;

/// <summary>The account's stacked items in three tabs. A tab is read when it opens, and does not follow later changes.</summary>
public sealed partial class Popup_Inventory : BasePopupCanvas
{
    public const string TemplatePath = "Popup_Inventory";

    /// <summary>
    /// Only the starting capacity of havelist, not a limit; the list grows past it.
    /// </summary>
    private const int UsualEntries = 500;

    private readonly List<CommonHaveItemNode> havelist = new(UsualEntries);
    private Button btnclose = null!, btnci = null!, btnsm = null!, btnpm = null!;
    private Node listobj = null!, focci = null!, focsm = null!, focpm = null!;
    private Scrollbar listscroll = null!;
    private Label txtname = null!, txtown = null!, txtdesc = null!;
    private Image icon = null!, frame = null!;
    private GameAssetType tabtype;

    public void SetTab(GameAssetType t)
    {
        // Clears the pane first, because a tab without usable stacks selects nothing and would
        // keep showing the previous tab's item.
        ResetCurItemInfo();
        // Must be set before ReadStacks, which picks the account list by it and stamps it on each
        // descriptor.
        tabtype = t;
        listobj.DestroyChildren();
        havelist.Clear();
        foreach (var id in ReadStacks().Where(id => id.count > 0 && GameAssetCodeUtil.ValidDataTable(id)).OrderBy(id => id.idx))
        {
            var cell = Assets.CreateUIWithMono<CommonHaveItemNode>(CommonHaveItemNode.TemplatePath, listobj)!;
            cell.SetData(this, id);
            havelist.Add(cell);
        }

        // Runs after the loop, since OnClickNode sets the ring only on cells already in havelist.
        if (havelist is [var first, ..])
        {
            OnClickNode(first);
        }

        focci.Active = t == GameAssetType.ConsumableItems;
        focsm.Active = t == GameAssetType.CraftingMaterials;
        focpm.Active = t == GameAssetType.PromotionMaterials;
        UI.ForceScrollFirst(listobj, listscroll, Scrollbar.Top);
    }

    public void OnClickNode(CommonHaveItemNode node)
    {
        SetCurItemInfo(node.ItemData);
        havelist.ForEach(cell => cell.CheckSelected(node));
    }

    public void SetCurItemInfo(ItemDescriptor id)
    {
        ItemPicture.Show(id, icon, frame);
        txtname.Text = GameAssetCodeUtil.GetName(id);
        txtown.Text = Captions.Format("ui_own_count", id.count);
        txtdesc.Text = GameAssetCodeUtil.GetDesc(id);
    }

    public void ResetCurItemInfo()
    {
        txtname.Text = txtown.Text = txtdesc.Text = "";
        (icon.Sprite, frame.Sprite) = (null, Assets.LoadGradeFrame(0));
    }

    protected override void OnStart()
    {
        btnclose.OnClick(ClosePopup);
        btnci.OnClick(() => SetTab(GameAssetType.ConsumableItems));
        btnsm.OnClick(() => SetTab(GameAssetType.CraftingMaterials));
        btnpm.OnClick(() => SetTab(GameAssetType.PromotionMaterials));
        SetTab(GameAssetType.ConsumableItems);
    }

    /// <summary>
    /// Chooses the list at the call but creates the descriptors lazily, as SetTab enumerates them.
    /// Another asset type gives an empty tab.
    /// </summary>
    private IEnumerable<ItemDescriptor> ReadStacks()
    {
        var account = Account.AccData;
        return tabtype switch
        {
            GameAssetType.ConsumableItems => account.consumItems.Select(stack => Describe(stack.itemidx, stack.cnt)),
            GameAssetType.CraftingMaterials => account.craftingMaterials.Select(stack => Describe(stack.itemidx, stack.cnt)),
            GameAssetType.PromotionMaterials => account.promotionMaterials.Select(stack => Describe(stack.itemidx, stack.cnt)),
            _ => [],
        };
    }

    private ItemDescriptor Describe(int idx, long count) => new() { type = tabtype, idx = idx, count = count };
}
