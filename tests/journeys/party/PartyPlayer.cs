using Lanternwake.LocalServer;

namespace Lanternwake.Journeys.Tests;

/// <summary>
/// Plays the party screen. A line-up is written as its five slots, each a main's character id followed by its subs:
/// "101+601 201 0 0 0". The hundreds of an id are the character's base.
/// </summary>
internal static class PartyPlayer
{
    public const string FiveMains = "101 201 301 401 501";

    public static PartyInfo FirstParty => Account.AccData.partylist[0];

    /// <summary>An advanced account with the party screen open on its first party.</summary>
    public static GameDriver Start(string lineUp = FiveMains, Action<AccountEditor>? edit = null)
    {
        var game = GameDriver.Start(Begin.AdvancedAccount, account =>
        {
            Form(account, lineUp);
            edit?.Invoke(account);
        });
        game.OpenParty();
        game.Tap("UI_Party_Main > btnhelpclose");
        return game;
    }

    public static void Form(AccountEditor account, string lineUp)
    {
        foreach (var (slot, members) in account.State.Parties[0].memberlost.Zip(lineUp.Split(' ')))
        {
            var ids = members.Split('+')
                .Select(id => account.State.Characters.Find(owned => $"{owned.charuidx}" == id)?.ridx ?? 0).ToArray();
            slot.char_main = ids[0];
            ids[1..].CopyTo(slot.char_sublist, 0);
        }
    }

    public static string LineUp(PartyInfo party) => string.Join(' ', party.memberlost.Select(slot =>
        string.Join('+', slot.char_sublist.Reverse().SkipWhile(ridx => ridx == 0).Append(slot.char_main).Reverse().Select(IdOf))));

    public static int IdOf(long ridx) => PartyClassUtils.FindOwned(ridx)?.Record.charuidx ?? 0;

    /// <summary>The first party as the server holds it.</summary>
    public static PartyInfo StoredParty(this GameDriver game)
    {
        PartyInfo party = null!;
        game.EditAccount(account => party = account.State.Parties[0]);
        return party;
    }

    public static int Power(this GameDriver game) => int.Parse(game.TextOf("txttcp").Replace(",", ""));

    public static Node Slot(this GameDriver game, int slot) => game.FindAll<UI_PartyMember>()[slot - 1];

    /// <summary>The button of a slot's main (position 0) or of one of its subs.</summary>
    public static Node Place(this GameDriver game, int slot, int position = 0) => position > 0
        ? game.Slot(slot).GetAllInChildren<UI_Party_SubMember>()[position - 1].Node.Find("btn")!
        : game.Slot(slot).Descendants().First(node => node is { Name: "btn_mainchar" or "btnMain", Active: true });

    public static Node Gear(this GameDriver game, int slot, int position) =>
        game.Slot(slot).GetAllInChildren<UI_Party_EquipSlot>()[position - 1];

    public static UI_MemberCharacterItem? Candidate(this GameDriver game, int id) =>
        game.FindAll<UI_MemberCharacterItem>().Find(cell => cell.srcdata.charuidx == id);

    public static void Choose(this GameDriver game, int id)
    {
        game.Tap(game.Candidate(id)!);

        // Until its fade ends, the list that closes still counts among the popups.
        game.WaitUntil(() => Scenes.FindAll<UI_MemberCharacterItem>().Count == 0);
    }

    public static void Put(this GameDriver game, int id, int slot, int position = 0)
    {
        game.Tap(game.Place(slot, position));
        game.Choose(id);
    }
}
