namespace Lanternwake.Game;

// PENDING: the party screen.
public sealed partial class UI_Party_Main : BaseWorkingUIInTown
{
    public static int getRecentPartyIdx(QuestType qt)
    {
        var recent = UserData.Instance.AccountLocalConfig_Get().recentUsedParts;
        recent.TryAdd(qt.ToString(), 1);
        return recent[qt.ToString()];
    }
}
