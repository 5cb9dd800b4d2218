namespace Lanternwake.Game;

/// <summary>Offers the candidates for a slot's main. The party screen applies the choice.</summary>
public sealed class Popup_MainMember_Choose : MemberChooser
{
    public const string TemplatePath = "Party/Popup_MainMember_Choose";

    /// <param name="charridx">The slot's main; 0 for an empty slot.</param>
    public void SetCharacterList(PartyInfo partydata, int slotidx, long charridx)
    {
        callparamforrestore = $"{partydata.partyidx},{slotidx},{charridx}";
        var rules = CandidateRules.ForMain(partydata, slotidx);

        // The first slot always keeps a main, who can therefore be neither removed nor moved into an empty slot.
        var leftOut = slotidx == 1 || charridx == 0 ? partydata.memberlost[0].char_main : 0;
        list.Fill(
            theUITown,
            Account.AccountLocalConfig_Get().mainmember,
            (cell, character) => cell.SetDataAsMainMemberCandi(character, slotidx, rules),
            MemberList.StandsFirst,
            leftOut);
        FadeShow();
    }

    public override bool TryRestore(string rdstr)
    {
        if (rdstr.Split(',') is not [_, var scrollText, var partyText, var slotText, var mainText, ..]
            || !float.TryParse(scrollText, out var scroll)
            || !int.TryParse(partyText, out var partyidx)
            || !int.TryParse(slotText, out var slotidx)
            || !long.TryParse(mainText, out var main)
            || Account.FindParty(partyidx) is not { } party
            || party.memberlost.ElementAtOrDefault(slotidx - 1) is null)
        {
            return false;
        }

        theUITown = App.theUITown!;
        SetCharacterList(party, slotidx, main);
        list.ScrollValue = scroll;
        return true;
    }

    [Template(TemplatePath)]
    private static Node Layout(Popup_MainMember_Choose popup) =>
        MemberList.Build(out popup.list, "ui_member_choose_main", Caption("desc_member_choose_main"));
}
