using Lanternwake.LocalServer;

namespace Lanternwake.Journeys.Tests;

/// <summary>Plays the halls. The hundreds of a character's id are its base, counted from 1, and the rest is its form.</summary>
internal static class HallsPlayer
{
    public const int Starter = 101;

    /// <summary>A new account in the halls, whose help and that of the growth popups has been read.</summary>
    public static GameDriver Start(Action<AccountEditor>? edit = null, Begin begin = Begin.NewAccount, GameOptions? options = null)
    {
        var game = GameDriver.Start(begin, edit, options);
        Array.ForEach([nameof(UI_CharacterLevelupByPotion), nameof(UI_CharacterPromote)], topic => FirstVisitHelp.IsDue(topic));
        game.OpenHalls();
        game.Tap("btnhelpclose");
        return game;
    }

    public static Character Owned(int id) => CharacterFacts.FindOwned(id)!;

    public static long Consumables(int id) => Account.GetAssetCount(new() { type = GameAssetType.ConsumableItems, idx = id });

    public static void SelectBase(this GameDriver game, int baseidx)
    {
        // A screen that has just opened is still scrolling its column to the top.
        game.Wait(BaseCanvas.FadeSeconds);
        game.Tap(game.FindAll<CHBaseNode>()[baseidx - 1]);
    }

    public static void Select(this GameDriver game, int id)
    {
        game.SelectBase(id / 100);
        game.Tap(game.Cell(id));
    }

    public static Node Cell(this GameDriver game, int id) => game.FindAll<CHMemberNode>().Single(cell => cell.cbaseinfo.charuidx == id);
}
