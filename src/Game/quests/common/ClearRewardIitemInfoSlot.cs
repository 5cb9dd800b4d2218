namespace Lanternwake.Game;

/// <summary>A star reward or a possible treasure of a stage. A tap shows the item's card.</summary>
public sealed partial class ClearRewardIitemInfoSlot : Component
{
    private const string TemplatePath = "Components/ClearRewardIitemInfoSlot";

    private Button btnclick = null!;
    private Image icon = null!;
    private Image frame = null!;
    private Label cnttxt = null!;
    private Node getted = null!;
    private Node objfirst = null!;
    private Node objperfect = null!;
    private ItemDescriptor _id = new();

    public static ClearRewardIitemInfoSlot AddTo(Node holder) => Assets.CreateUIWithMono<ClearRewardIitemInfoSlot>(TemplatePath, holder)!;

    /// <summary>Shows a reward: obtained or not, and for a perfect clear or for a first one.</summary>
    public void SetData(ItemDescriptor id, bool bGetted, bool bPer, bool bHidecnt)
    {
        SetDataAsTreasure(id);
        cnttxt.Active = !bHidecnt;
        cnttxt.Text = Captions.Number(id.count);
        objperfect.Active = bPer;
        objfirst.Active = !bPer;
        getted.Active = bGetted;
    }

    public void SetDataAsTreasure(ItemDescriptor id)
    {
        _id = id;
        cnttxt.Active = objfirst.Active = objperfect.Active = getted.Active = false;
        ItemPicture.Show(id, icon, frame);
    }

    public void SetDataAsTreasure(DT_Quest_Conquests.BossDropGuideNode bid) =>
        SetDataAsTreasure(new ItemDescriptor { type = bid.item_type, idx = bid.item_idx });

    protected override void OnStart() => btnclick.OnClick(() => UI.OpenPopupItemInfo(_id));
}
