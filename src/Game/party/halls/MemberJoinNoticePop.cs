namespace Lanternwake.Game;

// PENDING: the notice of a character who joined.
public sealed partial class MemberJoinNoticePop : BasePopupCanvas
{
    public void SetData(DT_Characters.CharacterBaseInfo info, UI_Combat? uip)
    {
    }
}
