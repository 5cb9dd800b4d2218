namespace Lanternwake.Game;

// PENDING: the non-stop overlay. The root canvas embeds its template at start-up, before any table has loaded.
public sealed partial class NoneStopPlayStatusUI : BasePopupCanvas
{
    public const string TemplatePath = "Quests/NoneStopPlayStatusUI";

    public void SetOn() => Active = true;

    public void SetOff() => Active = false;

    public void SetCurStageText(string text)
    {
    }

    [Template(TemplatePath)]
    private static Node Layout(NoneStopPlayStatusUI overlay) => Stack();
}
