namespace Lanternwake.Journeys.Tests;

/// <summary>Getting about: through notices, out of screens, and to the places of the menu bar.</summary>
internal static class Wayfinding
{
    private const float Patience = 90;

    /// <summary>What turns a page of help or story, or acknowledges a notice.</summary>
    private static readonly string[] WaysOn =
    [
        "btnhelpclose", "btnhelpnsclose", "btnhelptcclose", "btnnoticeclose", "btnGradeFXClose", "btnminiclose", "btngroup3ok",
        "btnendclose", "btnclose", "btn_close", "btnClose", "btn_Close", "btnnext", "btnNext", "btnok", "btn_Yes", "btnQuestHome",
    ];

    private static List<Node> Popups => [.. UI.uilayerholder.Parent_Popup.Children];

    /// <summary>Reads and closes whatever comes up, until the goal is met. An error message ends the journey.</summary>
    public static void CarryOnUntil(this GameDriver game, Func<bool> isDone, params string[] preferredWays) => game.WaitUntil(
        () =>
        {
            if (isDone())
                return true;
            if (Popups.Exists(popup => popup.Name == nameof(Popup_Confirm)))
                throw UiDriver.Failure("The game refuses.");
            game.TapFirst([.. preferredWays, .. WaysOn]);
            return false;
        },
        Patience,
        "a way on");

    /// <summary>Taps a control once the help and the notices that cover it have been read.</summary>
    public static void Reach(this GameDriver game, Target target)
    {
        if (!game.TryWaitUntil(() => game.CanTap(target), timeout: 1))
            game.CarryOnUntil(() => game.CanTap(target));
        game.Tap(target);
    }

    public static void ClosePopupsByHand(this GameDriver game) => game.CarryOnUntil(() => Popups.Count == 0);

    /// <summary>Backs out of wherever the player is, and taps an entry of the menu bar.</summary>
    public static void Visit(this GameDriver game, string menuEntry)
    {
        game.CarryOnUntil(() => Popups.Count == 0 && game.CanTap(menuEntry), "btnBack", "btnback");
        game.Tap(menuEntry);
        game.Settle();
    }

    /// <summary>Lets a screen that has just opened fade in and scroll its lists to the top.</summary>
    public static void Settle(this GameDriver game) => game.Wait(BaseCanvas.FadeSeconds + game.FrameTime);

    private static void TapFirst(this GameDriver game, string[] names)
    {
        var reachable = Sight.Tappables();
        var guideStep = reachable.Where(control => control.Node.GetInParents<GuideStepCommon>() is not null);
        var named = names.SelectMany(name => reachable.Where(control => control.Node.Name == name));
        if (guideStep.Concat(named).FirstOrDefault() is (not null, var point))
            game.TapAt(point);
    }
}
