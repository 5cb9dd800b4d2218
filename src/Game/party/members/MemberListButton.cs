namespace Lanternwake.Game;

/// <summary>Asks the town for the list of owned characters.</summary>
public sealed class MemberListButton : BaseWorkingUIInTown
{
    public const string TemplatePath = "Party/MemberListButton";

    private Button btn = null!;

    protected override void OnCreate() => btn.OnClick(() => URxMessage.Publish(new ShowPopup_OwnMemberList()));

    [Template(TemplatePath)]
    private static Node Layout(MemberListButton button) =>
        SecondaryButton(out button.btn, IconText("characters", Caption("ui_member_owned").OneLine()));
}
