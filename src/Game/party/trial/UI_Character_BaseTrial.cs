namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_Character_BaseTrial : BaseWorkingUIInTown
{
    public void Init(string rdstr) { }

    [Template("Party/UI_Character_BaseTrial")]
    private static Node Layout(UI_Character_BaseTrial screen) => Stack();
}
