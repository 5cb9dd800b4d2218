namespace Lanternwake.Game;

// PENDING: the party screen.
public sealed partial class UI_Party_Main : BaseWorkingUIInTown
{
    public void Init(QuestType qt) { }

    public void InitAsQuestPrepare(QuestType qt, List<ElementalType> taglist_elem, int rp) { }

    public static int getRecentPartyIdx(QuestType qt)
    {
        var recent = UserData.Instance.AccountLocalConfig_Get().recentUsedParts;
        recent.TryAdd(qt.ToString(), 1);
        return recent[qt.ToString()];
    }
}
