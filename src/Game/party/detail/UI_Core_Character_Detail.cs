namespace Lanternwake.Game;

// PENDING: only what the party screen calls.
public sealed class UI_Core_Character_Detail : BaseWorkingUIInTown
{
    public void SetData(DT_Characters.CharacterBaseInfo row, Character character) { }
}
