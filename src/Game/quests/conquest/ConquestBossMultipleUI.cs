namespace Lanternwake.Game;

// PENDING: the picker of a boss fight's multiple. The boss report embeds it in a small dialog.
public sealed partial class ConquestBossMultipleUI : Component
{
    public int cost = 1;

    public void SetData(DT_Quest_Main.ConquestBossInfo info)
    {
    }

    internal static Node Build(out ConquestBossMultipleUI picker) => Stack().With(out picker);
}
