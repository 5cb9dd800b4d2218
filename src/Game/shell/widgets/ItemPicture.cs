namespace Lanternwake.Game;

/// <summary>An item's icon in the frame of its grade.</summary>
public static class ItemPicture
{
    public static void Show(ItemDescriptor id, Image icon, Image frame)
    {
        frame.Sprite = Assets.LoadGradeFrame(GameAssetCodeUtil.GetGrade(id));
        icon.Sprite = GameAssetCodeUtil.GetIconSprite(id);
    }
}
