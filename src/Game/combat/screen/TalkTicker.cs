namespace Lanternwake.Game;

// PENDING: the speech bubble. The victory report embeds it in a box of 216 x 96.
public sealed partial class TalkTicker : Component
{
    public void SetData(string text, float seconds)
    {
    }

    [Template("CombatSubsets/TalkTicker")]
    private static Node Layout(TalkTicker ticker) => Stack();
}
