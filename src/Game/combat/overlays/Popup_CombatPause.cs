namespace Lanternwake.Game;

/// <summary>Holds the battle still while the player decides to go on or to give up.</summary>
public sealed partial class Popup_CombatPause : BasePopupCanvas
{
    public const string TemplatePath = "CombatSubsets/Popup_CombatPause";

    Button btn_close = null!;
    Button btn_giveup = null!;
    ATBGameExecutor theExecutor = null!;

    public void SetData(ATBGameExecutor director)
    {
        theExecutor = director;
        theExecutor.FlipPause();
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btn_close.OnClick(() => CloseAfter(theExecutor.FlipPause));
        btn_giveup.OnClick(GiveUp);
    }

    /// <summary>The popup stays, and the battle frozen, until the scene changes.</summary>
    void GiveUp()
    {
        Node.Box.Interactable = false;
        theExecutor.Giveup();
        App.NoneStopOff(NonStopReason.None);
    }
}
