namespace Lanternwake.Game;

/// <summary>Lists what a chest of the farm can hold.</summary>
public sealed class ChestFarmDropInfo : BasePopupCanvas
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
        foreach (var drop in Tables.TreasureChests.drop_tc_list.Where(row => row.tcgidx == ci.dropidx))
        {
            Assets.CreateUIWithMono<DropInfoNode>(DropInfoNode.TemplatePath, listobj)
                ?.SetData(new ItemDescriptor { type = drop.itm_type, idx = drop.itm_idx, count = drop.itm_count });
        }

        UI.ForceScrollFirst(listobj, scroll, Scrollbar.Top);
        FadeShow();
    }

    protected override void OnStart() => btnclose.OnClick(ClosePopup);

    [Template(TemplatePath)]
    private static Node Layout(ChestFarmDropInfo info) =>
        Dialog(DialogSize.Medium,
            DialogHeader(Caption("ui_chestfarm_contents"), out info.btnclose),
            Columns(Gap.Medium,
                Well(Picture(out info.icon).Height(176), Caption("ui_chestfarm_contents_desc").Quiet().Centered())
                    .Justify(Align.Center).Width(224),
                Scroll(Column(Gap.Small).Bind(out info.listobj), out info.scroll).WhenEmpty(Caption("ui_list_empty")).Grow())
                .Height(368));
}
