namespace Lanternwake.Journeys.Tests;

/// <summary>A player who taps through first-visit help, and who finds the way home from wherever a failure has led.</summary>
internal static class ErrandPlayer
{
    private const float Pause = 0.6f;
    private const float LongestErrand = 400;

    private static readonly string[] HelpButtons = ["btnhelpclose", "btnhelpnsclose", "btnhelptcclose"];

    private static readonly string[] WaysHome =
    [
        "btnHome", "btn_login_guest", "btn_start", "UI_Party_Main > btnBack", "btnback", "btn_back", "btn_Close", "btn_close", "btnClose",
        "btnclose", "btncancel", "btnminiclose", "Popup_SkipSingleUse_Result > btnok",
        "TopMostTicker > btnok", "TutorialStartNotice > btnok", "btn_OK",
    ];

    /// <summary>Goes on an errand until the server has met its request with the injected fault.</summary>
    public static void Run(this GameDriver game, Errand errand)
    {
        errand.First?.Invoke(game);
        game.Follow(errand.Buttons, () => !game.Server.Faults.HasPending, "the request");
    }

    public static void TapEach(this GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Follow([], () => game.CanTap(button), button);
            game.Tap(button);
            game.Wait(Pause);
        }
    }

    /// <summary>Taps OK, back and close until the home screen is free and the game is connected.</summary>
    public static void GoHome(this GameDriver game)
    {
        game.Follow(WaysHome, game.IsHome, "the home screen");
        if (!WebSoketManager.Instance.IsOpen)
        {
            // A close behind the player's back shows at the next request that is waited for.
            game.Tap("btnGifts");
            game.WaitFor("ec_timeout");
            game.Follow(WaysHome, game.IsHome, "the home screen");
        }
    }

    private static bool IsHome(this GameDriver game) =>
        UI.PopupCount == 0 && Scenes.CurrentName == SceneNames.Town && game.CanTap("btnMissions");

    private static void Follow(this GameDriver game, string[] buttons, Func<bool> isDone, string goal)
    {
        for (var spent = 0f; !game.TryWaitUntil(isDone, Pause); spent += Pause)
        {
            if (spent > LongestErrand)
            {
                throw UiDriver.Failure($"No tap leads to {goal}.");
            }

            if (Array.FindLast([.. buttons, .. HelpButtons], button => game.CanTap(button)) is { } next)
            {
                game.Tap(next);
            }
        }
    }
}
