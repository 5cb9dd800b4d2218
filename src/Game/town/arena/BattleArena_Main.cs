namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class BattleArena_Main : BaseWorkingUIInTown
{
    public void SetData(ba_status_res e) { }

    [Template("BattleArena/BattleArena_Main")]
    private static Node Layout(BattleArena_Main screen) => Stack();
}
