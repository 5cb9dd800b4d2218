namespace Lanternwake.Game;

/// <summary>Holds the battle still while the player decides to go on or to give up.</summary>
public sealed class Popup_CombatPause : BasePopupCanvas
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

    [Template(TemplatePath)]
    static Node Layout(Popup_CombatPause popup) => Dialog(DialogSize.Small,
        DialogTitle(Caption("combat_pause_title")),
        Row(Gap.Medium, Divider().Grow(), Icon("pause", 56), Divider().Grow()).Pad(96, 0).Height(56),
        Caption("combat_pause_text").Centered().MinHeight(56),
        Actions(
            DangerButton(out popup.btn_giveup, Caption("combat_giveup")),
            PrimaryButton(out popup.btn_close, Caption("combat_resume"))));

    /// <summary>The popup stays, and the battle frozen, until the scene changes.</summary>
    void GiveUp()
    {
        Node.Box.Interactable = false;
        theExecutor.Giveup();
        App.NoneStopOff(NonStopReason.None);
    }
}
