namespace Lanternwake.Game;

/// <summary>A card whose text is typed in letter by letter.</summary>
public sealed partial class CommonDeskPop : BasePopupCanvas
{
    public const string TemplatePath = "Components/CommonDeskPop";

    public Button btn_close = null!;
    public Label txtname = null!;

    public void SetData(string txt)
    {
        txtname.Text = "<speed=3>" + txt;
        FadeShow();
    }

    protected override void OnStart() => btn_close.OnClick(ClosePopup);
}
