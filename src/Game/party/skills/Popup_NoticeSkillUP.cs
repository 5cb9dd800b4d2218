namespace Lanternwake.Game;

// PENDING: the skill-up notice.
public sealed partial class Popup_NoticeSkillUP : BasePopupCanvas
{
    public void SetData(Character pre, Character post)
    {
    }
}
