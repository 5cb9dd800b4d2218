namespace Lanternwake.Game;

/// <summary>Asks the town for the list of owned characters.</summary>
public sealed class MemberListButton : BaseWorkingUIInTown
{
    private Button btn = null!;

    internal static Node Build()
    {
        var widget = new MemberListButton();
        return PlaceButton(out widget.btn, "characters", Caption("ui_menu_character")).With(widget);
    }

    protected override void OnCreate() => btn.OnClick(() => URxMessage.Publish(new ShowPopup_OwnMemberList()));
}
