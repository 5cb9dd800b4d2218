namespace Lanternwake.Game;

/// <summary>What the conquest screens read about the season's ticket and a boss.</summary>
internal static class ConquestBossFacts
{
    public static ConquestSeason? Season => Account.conquestStatus?.seasoninfo;

    /// <summary>The table row of the item that pays for the season's boss fights.</summary>
    public static DT_InvenItems.CommonNode? Ticket => Tables.InvenItems.GetInfo(GameAssetType.ConsumableItems, Season?.ticketidx ?? 0);

    public static Sprite? TicketIcon => Assets.LoadIcon_InvenItem(Ticket?.icon);

    /// <summary>The account's tickets; none when it has never held one.</summary>
    public static ConsumItem? TicketStack => Account.FindConsumable(Season?.ticketidx);

    public static int TicketsOwned => TicketStack?.cnt ?? 0;

    public static QuestConquestBossRecord? RecordOf(DT_Quest_Main.ConquestBossInfo boss) =>
        Account.conquestStatus?.bossRecordList.Find(record => record.uidx == boss.uidx);

    /// <summary>A killed boss shows full health, as it has when the next fight starts.</summary>
    public static void ShowHealth(DT_Quest_Main.ConquestBossInfo boss, QuestConquestBossRecord? record, Slider bar, Label text)
    {
        var (current, max) = record?.bosshpstatus is { HP_Max: > 0 } health ? (health.HP_Cur, health.HP_Max) : (boss.HP, boss.HP);
        bar.Value = current <= 0 ? 1 : (float)current / max;
        text.Text = string.Format(Captions.Numbers, "{0:n0}/{1:n0}", current <= 0 ? max : current, max);
    }
}
