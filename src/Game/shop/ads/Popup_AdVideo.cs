namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class Popup_AdVideo : BasePopupCanvas
{
    public void SetData(ADVPassJournal journal) { }

    [Template("AdVideo/Popup_AdVideo")]
    private static Node Layout(Popup_AdVideo screen) => Stack();
}
