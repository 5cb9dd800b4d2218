namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class UI_CharacterCommonList : BaseWorkingUIInTown
{
    public void SetCharacterList() { }

    [Template("Party/UI_CharacterCommonList")]
    private static Node Layout(UI_CharacterCommonList screen) => Stack();
}
