namespace Lanternwake.Game;

/// <summary>A member list for one place of a party. It closes once a choice is made, and the town can restore it.</summary>
public abstract class MemberChooser : BaseWorkingUIInTown
{
    protected MemberList list = null!;

    /// <summary>The fields of the state string that name the place.</summary>
    protected string callparamforrestore = "";

    public override string GetStateString() => $"{GetTypeName()},{list.ScrollValue},{callparamforrestore}";

    protected override void OnCreate()
    {
        list.OnBack(OnclickOK);
        URxMessage.Subscribe<Popup_MainMember_ChooseCloseEvent>(this, _ => OnclickOK());
    }

    private void OnclickOK() => CloseAfter();
}
