namespace Lanternwake.Game;

/// <summary>A short hint that pops in over the screen and stays until it is acknowledged.</summary>
public sealed partial class TopMostTicker : BasePopupCanvas
{
    public const string TemplatePath = "Commons/TopMostTicker";

    public Label desctxt = null!;
    public Button btnok = null!;

    public void SetData(string desc)
    {
        desctxt.Text = desc;
        FadeShow();
        ShowFlash("Star Collect");
    }

    protected override void OnStart()
    {
        btnok.OnClick(ClosePopup);
        SetUICaptions();
    }
}
