/*
 * Spends gems on heroes and seats them in the first party. FormParty settles the mains before the
 * subs, because a change of main alters who is left over. LineUp and the unplaced heroes are read
 * again at each step, so every choice sees the assignments made before it.
 */
using static Lanternwake.Journeys.Tests.Belongings;

namespace Lanternwake.Journeys.Tests;

/// <summary>Hiring heroes and giving each a place: the best forms of five people as mains, the rest as subs on the field.</summary>
internal static class Mustering
{
    /// <summary>A better form takes over once it is within this many levels.</summary>
    private const int LevelsBehind = 4;

    /// <summary>Better forms of those on the field, the cheapest first; then anyone else.</summary>
    public static void HireWhoIsAffordable(this GameDriver game)
    {
        var field = Mains.Take(OnTheField).Select(hero => hero.Row.baseidx).ToList();
        // False sorts before true, so a form of someone on the field at 500 gems comes ahead of a
        // stranger at 300. Only the first offer is then weighed against the purse: if it is too
        // dear, nobody is hired and the gems are saved.
        var wanted = Tables.Shops.character_corners
            .Where(offer => offer.price_type == GameAssetType.Fin_Gem && CharacterFacts.FindOwned(offer.charuidx) is null)
            .OrderBy(offer => (!field.Contains(offer.charbaseidx), offer.price_count))
            .FirstOrDefault();
        if (wanted is null || wanted.price_count > Account.GetGemCount())
            return;
        game.OpenInHalls(Tables.Characters.FindCharacter(wanted.charuidx)!);
        game.Tap("btnbuy");
        game.Tap("Popup_BuyChar_Ask > btnok");
        game.ClosePopupsByHand();
    }

    public static void FormParty(this GameDriver game)
    {
        for (var slot = 1; slot <= LineUp.memberlost.Length; slot++)
        {
            if (BetterMain(slot) is { } hero)
                game.Assign(hero, slot, position: 0);
        }

        // Going by position first gives each slot on the field one sub before any gets a second.
        for (var position = 1; position <= CommonConstraints.party_sub_member_max; position++)
        {
            for (var slot = 1; slot <= OnTheField; slot++)
            {
                if (LineUp.memberlost[slot - 1].char_sublist[position - 1] == 0 && Unplaced().FirstOrDefault() is { } hero)
                    game.Assign(hero, slot, position);
            }
        }
    }

    public static void OpenPartyScreen(this GameDriver game)
    {
        if (game.Sees(nameof(UI_Party_Main)))
            return;
        game.Visit("btnCharacter");
        game.Tap("btnPartyEdit");
        game.Settle();
    }

    private static IEnumerable<OwnedCharacter> Unplaced() =>
        Heroes.ExceptBy([.. PartyClassUtils.MainsOf(LineUp), .. PartyClassUtils.SubsOf(LineUp)], hero => hero.Record.ridx);

    /// <summary>
    /// A filled slot takes the first higher grade of the same base, even one now serving as a sub:
    /// for a main at level 20, level 16 is enough and 15 is not. An empty slot takes an unplaced
    /// hero whose base no main has.
    /// </summary>
    private static OwnedCharacter? BetterMain(int slot) => Hero(LineUp.memberlost[slot - 1].char_main) is { } main
        ? Heroes.FirstOrDefault(hero =>
            hero.Row.baseidx == main.Row.baseidx && hero.Row.grade > main.Row.grade && hero.Record.lv + LevelsBehind >= main.Record.lv)
        : Unplaced().FirstOrDefault(hero => Mains.TrueForAll(other => other.Row.baseidx != hero.Row.baseidx));

    private static void Assign(this GameDriver game, OwnedCharacter hero, int slot, int position)
    {
        game.OpenPartyScreen();
        game.Reach(game.Place(slot, position));
        game.Settle();
        game.Choose(hero.Row.charuidx);
    }
}
