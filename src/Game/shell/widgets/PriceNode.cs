namespace Lanternwake.Game;

/// <summary>A price, red when the player cannot pay it. A tap shows the currency's card.</summary>
public sealed partial class PriceNode : Component
{
    public const string TemplatePath = "Components/PriceNode";

    public Button btn = null!;
    public Image icon = null!;
    public Label cnttxt = null!;

    private ItemDescriptor _id = new();

    public static void AddTo(Node holder, ItemDescriptor id, long havecnt) =>
        Assets.CreateUIWithMono<PriceNode>(TemplatePath, holder)?.SetData(id, havecnt);

    public void SetData(ItemDescriptor id, long havecnt)
    {
        _id = id;
        cnttxt.Text = string.Format(havecnt < id.count ? "<color=red>{0:n0}</color>" : "{0:n0}", id.count);
        icon.Sprite = GameAssetCodeUtil.GetIconSprite(id);
    }

    public void OnClick() => UI.OpenPopupItemInfo(_id);

    protected override void OnStart() => btn.OnClick(OnClick);
}
