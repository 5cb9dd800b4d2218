namespace Lanternwake.Game;

/// <summary>A row of a reward list: the item's picture, its name and its count.</summary>
public sealed partial class OneRewardListItem : Component
{
    public const string TemplatePath = "Components/OneRewardListItem";

    public Image rwd_img = null!;
    public Image rwd_grade = null!;
    public Label txtname = null!;

    public void SetData(ItemDescriptor itm)
    {
        ItemPicture.Show(itm, rwd_img, rwd_grade);
        txtname.Text = Captions.Format("mail_name_format", GameAssetCodeUtil.GetName(itm), itm.count);
    }
}
