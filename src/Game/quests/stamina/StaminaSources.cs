namespace Lanternwake.Game;

/// <summary>What stamina is charged with. Each descriptor's count is the amount that the account owns.</summary>
internal static class StaminaSources
{
    public static ItemDescriptor Gems => Owned(GameAssetType.Fin_Gem, 0);

    public static ItemDescriptor Item => Owned(GameAssetType.ConsumableItems, CommonConstraints.stamcharge_beef_itemidx);

    /// <summary>Shows how many of its gem charges the account has made; other charges have no cap and hide the label.</summary>
    public static void ShowCap(Label label, ItemDescriptor source)
    {
        var made = Account.AccData.theGameMember.stam_charge_gem_cnt;
        label.Text = Captions.Format("ui_stamcharge_gem_status", made, CommonConstraints.stamcharge_gem_limit);
        label.Active = source.type == GameAssetType.Fin_Gem;
    }

    private static ItemDescriptor Owned(GameAssetType type, int idx)
    {
        var source = new ItemDescriptor { type = type, idx = idx };
        source.count = Account.GetCount(source);
        return source;
    }
}
