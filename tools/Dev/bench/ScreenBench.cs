/*
 * Measures the town's home screen, the allocations of two lists at rest, and how long the longest
 * frame is when a screen opens. Measure signs in, records the home screen, walks the routes
 * through VisitScreens, lets the lists rest and ends with the start of a battle. VisitScreens
 * leaves the tapping to a callback, so MemoryBench can walk the same routes without recording. The
 * routes rely on starting from the home screen, to which GoHome returns after each.
 */
using Lanternwake.LocalServer;

namespace Lanternwake.Dev;

/// <summary>The town of an account that owns everything: its home screen, a list at rest, and the first opening of its screens.</summary>
static class ScreenBench
{
    /// <summary>Long enough for a screen to have faded in.</summary>
    const float OpeningTime = 0.3f;

    /// <summary>
    /// These times are in seconds of game time; at the usual frame length, eight of them are about
    /// 480 frames.
    /// </summary>
    const float HomeTime = 8;
    const float RestTime = 8;
    const float LongFrame = 0.1f;
    const int SlowestNamed = 8;

    /// <summary>Each route is tapped from the home screen.</summary>
    static readonly string[][] routes =
    [
        ["btnfavomainonoff", "MemberListButton"],
        ["btnoption"],
        ["btncharchange"],
        ["btnInventory", "btnsm"],
        ["btnMissions", "btnregular", "btnspecial"],
        ["gmb"],
        ["btnadspass"],
        ["btnExchange", "ExchangeShopNode", "ExchangeShopProductItem > btnExchange"],
        ["btnShop", "btn_characters", "btn_3members", "btn_costumes", "btn_etc", "Panel_Shop > btnGifts"],
        ["btnForge", "btnCraft", "Acce_EarRing", "btnBack", "btnEnchant"],
        ["btnCharacter", "btnCharacterGrow", "btn_promote", "btnclose2", "btn_Levelup"],
        ["btnCharacter", "btnCharacterGrow", "btn_skillup"],
        ["btnCharacter", "btnBaseTrial", "btn_superup", "btnuptry"],
        ["btnCharacter", "btnPartyEdit", "btn_mainchar", "btn_back", "UI_Party_SubMember > btn", "btn_back", "UI_Party_EquipSlot"],
        ["btnCharacter", "btnPartyEdit", "UI_PartyMember > btnDetail"],
        ["btnQuest", "btnMainQuest", "btnHard", "QuestListItem", "btnPrepare"],
        ["btnQuest", "btnFreeQuest", "FreeQuestCategoryNode", "FreeQuestListItem"],
        ["btnQuest", "btnEventQuest", "btnstage", "ConquestQuestListItem"],
        ["btnQuest", "btnEventQuest", "btnboss", "ConquestBossNode"],
        ["btnQuest", "btnScoreGame", "btnbegin"],
        ["btnQuest", "btnScoreGame", "btnRewards"],
        ["btnQuest", "btnBattleArena", "btnrankers"],
        ["btnQuest", "btnBattleArena", "btnrewardsinfo"],
    ];

    /// <summary>
    /// Closing buttons of the helps; HelpInSight looks for them in this order.
    /// </summary>
    static readonly string[] helpButtons = ["btnhelpclose", "btnhelpnsclose"];

    public static void Measure(BenchDriver game, BenchReport report)
    {
        game.GoTo(Begin.Title, OwnEverything);
        game.SignIn();
        List<(string Name, FrameCost Longest)> openings = [];
        game.FrameTime = LongFrame;
        // Entering the town counts as an opening too, and runs in the long frames set just before.
        Open("the town", game.EnterTownUngreeted);

        game.FrameTime = BenchDriver.UsualFrame;
        // If a short walk records no frame here, the median is not a number, and that is harmless
        // because nothing is printed.
        var home = game.Record(() => game.Wait(report.Measuring(HomeTime)));
        report.Add("town_frame_ms", new Samples(home.Select(frame => frame.Whole)).Median);
        // Asking also empties the driver's reference samples, so the median given after the
        // openings starts afresh from here.
        report.Remark($"home screen: reference {game.TakeRecentReference():0.0} ms");

        VisitScreens(game, Open);
        // The worse of the two lists counts, so one that allocates cannot hide behind one that
        // does not.
        report.Add("idle_alloc_bytes", Math.Max(AllocationAtRest(game, report, "btnInventory"), AllocationAtRest(game, report, "btnShop")));
        Open("a battle", () => game.StartBattle(QuestType.Main_Normal, SampleWorld.Ids.NormalStage(2)));

        // Sorted from slowest to fastest, so the first is the figure and the next lines name the
        // worst openings.
        openings.Sort((a, b) => b.Longest.Whole.CompareTo(a.Longest.Whole));
        report.Add("screen_open_ms", openings[0].Longest.Whole);
        report.Remark($"{openings.Count} openings: reference {game.TakeRecentReference():0.0} ms");
        foreach (var (name, longest) in openings.Take(SlowestNamed))
            report.Remark($"  {longest.Whole:0} ms, {longest.Logic:0} of them before drawing: {name}");

        void Open(string name, Action steps)
        {
            // Recording covers the steps and the time to fade in, and the longest single frame
            // stands for the opening: frames of 12, 90 and 14 ms count as 90.
            var frames = game.Record(() =>
            {
                steps();
                game.Wait(OpeningTime);
            });
            openings.Add((name, frames.MaxBy(frame => frame.Whole)));
        }
    }

    /// <summary>Follows every route, and hands each tap with its name to whoever makes it.</summary>
    public static void VisitScreens(BenchDriver game, Action<string, Action> open)
    {
        // The frame time stays changed after the walk, so callers that need another must set it
        // again.
        game.FrameTime = LongFrame;
        foreach (var route in routes)
        {
            foreach (var step in route)
            {
                // Done outside the callback, so closing a help does not count towards the opening
                // that is recorded.
                ReadHelpBefore(game, step);
                // The second tap of the inventory route is named "btnInventory ... btnsm", which
                // tells apart buttons of the same name on different routes.
                open(step == route[0] ? step : $"{route[0]} ... {step}", () => game.Tap(step));
            }

            GoHome(game);
        }
    }

    /// <summary>
    /// Waits, as a player does, until the step can be tapped or a first visit's help lies over it, and closes each help that
    /// comes. A help is in sight before it takes taps, so it is awaited by sight and then tapped as soon as it answers.
    /// </summary>
    static void ReadHelpBefore(BenchDriver game, string step)
    {
        const int MostTaps = 5;
        // A help goes first even if the step could be tapped already. The loop ends when no help
        // is in sight, or when the wait gives up, and the tap itself is left to the caller. After
        // five closed helps a sixth is an error, so a help that stays cannot hold the bench for
        // ever.
        for (var taps = 0; game.TryWaitUntil(() => game.CanTap(step) || HelpInSight(game) is not null)
            && HelpInSight(game) is { } help; taps++)
        {
            if (taps == MostTaps)
                throw UiDriver.Failure($"The help over \"{step}\" does not close.");
            game.Tap(help);
        }
    }

    /// <summary>
    /// A button counts as in sight once it has an open point, and null means that no help shows.
    /// </summary>
    static Node? HelpInSight(BenchDriver game) =>
        helpButtons.SelectMany(button => game.FindAll(button)).FirstOrDefault(help => Sight.OpenPoint(help) is not null);

    /// <summary>
    /// Grants each character of the tables that the account does not have yet, so those it already
    /// has are not granted twice.
    /// </summary>
    public static void OwnEverything(AccountEditor account)
    {
        account.Advance();
        foreach (var row in account.Tables.Characters.baselist.Where(row => account.Count(GameAssetType.Characters, row.charuidx) == 0))
            account.Grant(GameAssetType.Characters, row.charuidx);
    }

    /// <summary>
    /// Opens a list and gives its mean bytes per frame while nothing is tapped.
    /// </summary>
    static double AllocationAtRest(BenchDriver game, BenchReport report, string listButton)
    {
        game.FrameTime = BenchDriver.UsualFrame;
        game.Tap(listButton);
        // This first second is not recorded, which keeps the list's opening out of the figure.
        game.Wait(report.Measuring(1));
        // Averaging no frames would throw; DefaultIfEmpty puts in one empty cost, so a short walk
        // gives 0.
        var bytes = game.Record(() => game.Wait(report.Measuring(RestTime))).DefaultIfEmpty().Average(frame => frame.Bytes);
        report.Remark($"at rest after {listButton}: {bytes:0} bytes a frame");
        GoHome(game);
        return bytes;
    }

    /// <summary>
    /// Goes straight to the main screen instead of tapping back, so it works wherever a route
    /// ended. Popups are cleared first, and one frame is run before the next tap is looked for.
    /// </summary>
    static void GoHome(BenchDriver game)
    {
        UI.ClearPopup();
        App.theUITown!.GoScreen_TownMain();
        game.Frame();
    }
}
