/*
 * Shows the owned characters in a MemberList that edits no party, with marks for those who serve
 * in one. A choice travels as SelectCommonMemberEvent, which also closes the list. The state
 * string holds only the scroll position, as the rest is read afresh from the account.
 */
namespace Lanternwake.Game;

/// <summary>Lists all owned characters. Whoever opened it acts on <see cref="SelectCommonMemberEvent"/>.</summary>
public sealed class UI_CharacterCommonList : BaseWorkingUIInTown
{
    public const string TemplatePath = "Party/UI_CharacterCommonList";
    public const string AvatarTemplatePath = "Components/TownAvatarChoose";

    private MemberList list = null!;

    /// <summary>The sort setting is the sub-member chooser's.</summary>
    public void SetCharacterList()
    {
        theUITown = App.theUITown!;
        var rules = CandidateRules.ForOverview(Account.AccData.partylist);
        // Without a standsFirst rule, party members are sorted among the others.
        list.Fill(theUITown, Account.AccountLocalConfig_Get().submember, (cell, character) => cell.SetDataOnCommonList(character, rules));
        FadeShow();
    }

    public override string GetStateString() => $"{GetTypeName()},{list.ScrollValue}";

    public override bool TryRestore(string rdstr)
    {
        // Parsed before the list is filled, so a string that cannot be read shows nothing.
        if (rdstr.Split(',') is not [_, var scrollText, ..] || !float.TryParse(scrollText, out var scroll))
        {
            return false;
        }

        SetCharacterList();
        // Must follow the filling, which ends with a sort that scrolls to the top.
        list.ScrollValue = scroll;
        return true;
    }

    protected override void OnCreate()
    {
        list.OnBack(OnclickOK);
        URxMessage.Subscribe<SelectCommonMemberEvent>(this, _ => OnclickOK());
    }

    [Template(TemplatePath)]
    private static Node Layout(UI_CharacterCommonList popup) =>
        MemberList.Build(out popup.list, "ui_member_owned", Caption("desc_member_owned"));

    [Template(AvatarTemplatePath)]
    private static Node AvatarLayout(UI_CharacterCommonList popup) =>
        MemberList.Build(out popup.list, "ui_member_choose_avatar", Caption("desc_member_choose_avatar"));

    private void OnclickOK() => CloseAfter();
}
