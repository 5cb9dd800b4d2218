namespace Lanternwake.Game;

/// <summary>Offers the candidates for one sub position of a member slot. The party screen applies the choice.</summary>
public sealed class Popup_SubMember_Choose : MemberChooser
{
    public const string TemplatePath = "Party/Popup_SubMember_Choose";

    /// <param name="charridx">Who stands at the position now; 0 for nobody.</param>
    /// <param name="placedbaseinfo">That character's row.</param>
    public void SetCharacterList(
        PartyInfo partydata, int slotidx, int subslotidx, long charridx, DT_Characters.CharacterBaseInfo? placedbaseinfo)
    {
        callparamforrestore = $"{partydata.partyidx},{slotidx},{subslotidx},{charridx},{placedbaseinfo?.charuidx ?? 0}";
        var slot = partydata.memberlost[slotidx - 1];
        var rules = CandidateRules.ForSub(partydata, charridx);
        list.Fill(
            theUITown,
            Account.AccountLocalConfig_Get().submember,
            (cell, character) => cell.SetDataAsSubMemberCandi(character, placedbaseinfo, slot, subslotidx, rules),
            MemberList.StandsFirst);
        FadeShow();
    }

    /// <summary>The occupant is taken from the party as it is now, whoever the state string names.</summary>
    public override bool TryRestore(string rdstr)
    {
        if (rdstr.Split(',') is not [_, var scrollText, var partyText, var slotText, var positionText, var occupantText, var rowText, ..]
            || !float.TryParse(scrollText, out var scroll)
            || !int.TryParse(partyText, out var partyidx)
            || !int.TryParse(slotText, out var slotidx)
            || !int.TryParse(positionText, out var position)
            || !long.TryParse(occupantText, out _)
            || !int.TryParse(rowText, out _)
            || Account.FindParty(partyidx) is not { } party
            || party.memberlost.ElementAtOrDefault(slotidx - 1) is not { char_main: not 0, char_sublist: var subs }
            || position < 1
            || position > subs.Length)
        {
            return false;
        }

        theUITown = App.theUITown!;
        var occupant = subs[position - 1];
        SetCharacterList(party, slotidx, position, occupant, PartyClassUtils.FindOwned(occupant)?.Row);
        list.ScrollValue = scroll;
        return true;
    }

    [Template(TemplatePath)]
    private static Node Layout(Popup_SubMember_Choose popup) =>
        MemberList.Build(out popup.list, "ui_member_choose_sub", Caption("desc_member_choose_sub"));
}
