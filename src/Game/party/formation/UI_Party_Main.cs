namespace Lanternwake.Game;

// PENDING: the party screen.
public sealed partial class UI_Party_Main : BaseWorkingUIInTown
{
    public static int getRecentPartyIdx(QuestType qt) => 1;
}
