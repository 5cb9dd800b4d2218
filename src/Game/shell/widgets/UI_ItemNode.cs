namespace Lanternwake.Game;

/// <summary>A required material: how many are owned, red when too few, and how many are needed.</summary>
public sealed partial class UI_ItemNode : Component
{
    public const string TemplatePath = "Components/UI_ItemNode";

    public Button btn = null!;
    public Image icon = null!;
    public Image frame = null!;
    public Label cnttxt = null!;
    public Node vfxpos = null!;
    public UI_Town? ut;

    private ItemDescriptor _id = new();
    private DetailInfoType dit;

    /// <summary>What a tap opens.</summary>
    public enum DetailInfoType
    {
        /// <summary>The item's card.</summary>
        Own = 0,

        /// <summary>The places where the item can be obtained.</summary>
        Navi = 1,
    }

    /// <summary>The descriptor's count is the amount owned. With the grade's effect the node shows the cost alone.</summary>
    public void SetData(ItemDescriptor id, long cost, DetailInfoType dit = DetailInfoType.Own, UI_Town? ut = null, bool bShowVFX = false)
    {
        (_id, this.dit, this.ut) = (id, dit, ut);
        cnttxt.Text = string.Format(id.count < cost ? "<color=red>{0}</color>/{1}" : "{0}/{1}", id.count, cost);
        ItemPicture.Show(id, icon, frame);
        if (bShowVFX)
        {
            cnttxt.Text = string.Format("{0}", cost);
            PlayGradeEffect(GameAssetCodeUtil.GetGrade(id));
        }
    }

    public void OnClick()
    {
        if (dit == DetailInfoType.Navi && (ut ?? App.theUITown) is { } town)
        {
            UI.OpenPopupItemNaviInfo(_id, town);
        }
        else
        {
            UI.OpenPopupItemInfo(_id);
        }
    }

    protected override void OnStart() => btn.OnClick(OnClick);

    private void PlayGradeEffect(int grade)
    {
        var row = Tables.InvenItems.gradeinfolist.Find(row => row.grade == grade);
        UIEffect.Play(row?.vfxname, vfxpos);
    }
}
