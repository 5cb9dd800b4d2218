namespace Lanternwake.Harness;

/// <summary>The ways through the town that journeys and tour legs share. Each starts where the menu bar is within reach.</summary>
public static class Ways
{
    /// <summary>Opens the first party for editing. Its help is still to be read at the first visit.</summary>
    public static void OpenParty(this GameDriver game) => game.TapInTurn("btnCharacter", "btnPartyEdit");

    public static void OpenHalls(this GameDriver game) => game.TapInTurn("btnCharacter", "btnCharacterGrow");

    public static void OpenTrial(this GameDriver game) => game.TapInTurn("btnCharacter", "btnBaseTrial");

    public static void OpenMainQuest(this GameDriver game) => game.TapInTurn("btnQuest", "btnMainQuest");

    public static void OpenConquest(this GameDriver game) => game.TapInTurn("btnQuest", "btnEventQuest");

    public static void OpenScoreGame(this GameDriver game) => game.TapInTurn("btnQuest", "btnScoreGame");

    public static void OpenArena(this GameDriver game)
    {
        game.TapInTurn("btnQuest", "btnBattleArena");
        game.WaitFor<BattleArena_Main>();
    }

    public static void TapIdleChest(this GameDriver game) => game.TapInScene(game.WaitFor<IdleAutoDefence>().chest);

    /// <summary>Reads whatever help lies over the party screen, until one of its buttons is within reach.</summary>
    public static void ReadPartyHelp(this GameDriver game, string button = "btnTry") =>
        game.TapUntil(() => game.CanTap(button), "btnhelpclose", "btnhelpnsclose");

    /// <summary>Closes a popup by its button and waits until it has faded.</summary>
    public static void Close(this GameDriver game, string popup, string button = "btnclose")
    {
        game.Tap($"{popup} > {button}");
        game.WaitUntilGone(popup);
    }

    /// <summary>Taps a button that brings a gift, and removes the list of what was received.</summary>
    public static void TakeGift(this GameDriver game, string button)
    {
        game.Tap(button);
        game.WaitFor<OneRewardListItem>();
        game.ClosePopupOnTop();
    }

    /// <summary>Ends the game, lets time pass and comes back to the town.</summary>
    public static void ReturnAfter(this GameDriver game, TimeSpan absence)
    {
        game.Launch();
        game.Clock.Advance(absence);
        game.Restart();
    }
}
