namespace Lanternwake.Game;

/// <summary>What choosing a character would mean for the place being edited.</summary>
public enum Candidacy
{
    /// <summary>It is simply put in.</summary>
    Free,

    /// <summary>It stands there now, and is taken out.</summary>
    Occupant,

    /// <summary>It is a main, and changes places with the occupant.</summary>
    Main,

    /// <summary>It is a sub, and changes places with the occupant.</summary>
    Sub,

    Blocked,
}

/// <summary>Keeps a party valid: each character at most once, one main of each base, and no slot left without its main.</summary>
/// <param name="nochoosebaselist">The bases that a new main must not repeat.</param>
/// <param name="maincharridxlist">The record ids of the mains.</param>
/// <param name="subcharridxlist">The record ids of the subs.</param>
/// <param name="destcharridx">Who stands in the place being edited; 0 for nobody.</param>
public sealed class CandidateRules(List<int> nochoosebaselist, List<long> maincharridxlist, List<long> subcharridxlist, long destcharridx)
{
    public static CandidateRules ForMain(PartyInfo party, int slotidx) => new(
        PartyClassUtils.BasesOf(party.memberlost.Where(slot => slot.slotidx != slotidx)),
        PartyClassUtils.MainsOf(party),
        PartyClassUtils.SubsOf(party),
        party.memberlost[slotidx - 1].char_main);

    public static CandidateRules ForSub(PartyInfo party, long occupant) =>
        new(PartyClassUtils.BasesOf(party.memberlost), PartyClassUtils.MainsOf(party), PartyClassUtils.SubsOf(party), occupant);

    /// <summary>For a list that edits no place, and only tells who serves in any of these parties.</summary>
    public static CandidateRules ForOverview(IReadOnlyList<PartyInfo> parties) =>
        new([], PartyClassUtils.MainsOf(parties), PartyClassUtils.SubsOf(parties), 0);

    /// <summary>Where the character stands now.</summary>
    public Candidacy Standing(long ridx) =>
        ridx == destcharridx ? Candidacy.Occupant
        : maincharridxlist.Contains(ridx) ? Candidacy.Main
        : subcharridxlist.Contains(ridx) ? Candidacy.Sub
        : Candidacy.Free;

    public Candidacy AsMain(OwnedCharacter candidate) => Standing(candidate.Record.ridx) switch
    {
        Candidacy.Free or Candidacy.Sub when nochoosebaselist.Contains(candidate.Row.baseidx) => Candidacy.Blocked,
        var standing => standing,
    };

    /// <summary>A main may become a sub only if the occupant can take its place. Within one slot, bases are not compared.</summary>
    public Candidacy AsSub(OwnedCharacter candidate, long ownMain, DT_Characters.CharacterBaseInfo? destbaseinfo)
    {
        var standing = Standing(candidate.Record.ridx);
        if (standing != Candidacy.Main)
        {
            return standing;
        }

        var canTakeOver = destbaseinfo is { baseidx: var occupantBase }
            && (candidate.Record.ridx == ownMain || occupantBase == candidate.Row.baseidx || !nochoosebaselist.Contains(occupantBase));
        return canTakeOver ? Candidacy.Main : Candidacy.Blocked;
    }
}
