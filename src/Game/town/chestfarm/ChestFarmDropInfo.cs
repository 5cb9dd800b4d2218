/*
 * Shows the possible contents of one chest, opened from ChestFarmOpenAsk. SetData swaps the
 * picture, rebuilds the rows from the drop table and then fades the popup in.
 */
namespace Lanternwake.Game;

/// <summary>Lists what a chest of the farm can hold.</summary>
public sealed partial class ChestFarmDropInfo : BasePopupCanvas
{
    public const string TemplatePath = "TownSubsets/ChestFarmDropInfo";

    private Button btnclose = null!;
    private Node listobj = null!;
    private Scrollbar scroll = null!;
    private Image icon = null!;

    public void SetData(DT_TreasureChests.TownChestBase ci)
    {
        icon.Sprite = Assets.LoadChestIcon(ci.img_close);
        listobj.DestroyChildren();
        // A drop belongs to the chest when its tcgidx equals the chest's dropidx, so several
        // chests may share one group.
        foreach (var drop in Tables.TreasureChests.drop_tc_list.Where(row => row.tcgidx == ci.dropidx))
        {
            Assets.CreateUIWithMono<DropInfoNode>(DropInfoNode.TemplatePath, listobj)
                ?.SetData(new ItemDescriptor { type = drop.itm_type, idx = drop.itm_idx, count = drop.itm_count });
        }

        UI.ForceScrollFirst(listobj, scroll, Scrollbar.Top);
        FadeShow();
    }

    protected override void OnStart() => btnclose.OnClick(ClosePopup);
}
