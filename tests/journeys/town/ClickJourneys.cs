using Lanternwake.LocalServer;
using Lanternwake.SampleWorld;

namespace Lanternwake.Journeys.Tests;

/// <summary>
/// A click is taken at once, whatever has just opened or closed; but the later presses of a multi-click reach only the control
/// that its first press reached.
/// </summary>
public sealed class ClickJourneys
{
    const float SoonAfter = 0.25f;
    const int MarshBossStage = 1016;
    const int FirstFinale = Curves.StagesPerChapter;
    const int StoryPages = 7;

    /// <summary>Opens something, and gives the control on it that is clicked soon after, and whether that click was taken.</summary>
    public static TheoryData<string> Openings => ["a notice's OK", "a row of the list of mains", "a tab of the missions", "a tab as a reward closes"];

    [Theory]
    [MemberData(nameof(Openings))]
    public void AClickSoonAfterAnOpeningIsTaken(string opening)
    {
        using var game = opening.Contains("list") ? PartyPlayer.Start("101 0 0 0 0") : GameDriver.Start(Begin.AdvancedAccount);
        var (control, wasTaken) = Open(game, opening);
        var point = game.WaitFor(control).Box.ScreenRect.Center;
        game.Wait(SoonAfter);
        game.TapAt(point);
        Assert.True(wasTaken(), $"{opening} did not take the click");
    }

    /// <summary>
    /// The places where a click opens, uncovers or enables another control under the pointer, pressed with the gaps of a double
    /// click and a triple click; and the quick taps that must all be taken.
    /// </summary>
    public static TheoryData<string, int, float, bool> MultiClicks
    {
        get
        {
            var data = new TheoryData<string, int, float, bool>();
            string[] places =
            [
                "the bag's close", "the mail's close", "the settings' close", "the missions' close", "the video pass's close",
                "the first-clear card's close", "a pick of the avatar", "the shop's close", "play as a guest", "the gift's OK",
                "a row of the list of mains",
            ];
            foreach (var place in places)
            {
                foreach (var gap in new[] { 0.1f, 0.3f, 0.45f })
                    data.Add(place, 2, gap, false);
            }

            data.Add("set out", 3, 0.2f, false);
            data.Add("a plus", 5, 0.15f, true);
            data.Add("a tab after an OK", 2, 0.25f, true);
            data.Add("the bag's close", 2, 0.6f, true);
            return data;
        }
    }

    /// <param name="presses">How many presses, each <paramref name="gap"/> after the one before.</param>
    /// <param name="laterTaken">Whether the presses after the first are taken, or all lost.</param>
    [Theory]
    [MemberData(nameof(MultiClicks))]
    public void ThePressesOfAMultiClickAfterTheFirstReachOnlyTheUnchangedControlThatTheFirstReached(
        string place, int presses, float gap, bool laterTaken)
    {
        using var game = GameDriver.Start(place switch
        {
            "play as a guest" => Begin.Title,
            "the gift's OK" => Begin.FirstVisit,
            "the first-clear card's close" => Begin.NewAccount,
            _ => Begin.AdvancedAccount,
        }, account => Prepare(account, place));
        var (first, later, takenLater) = OpenMultiClickPlace(game, place);
        game.TapAtInTurn(gap, [first, .. Enumerable.Repeat(later, presses - 1)]);
        game.Wait(1);
        Assert.Equal(laterTaken ? presses - 1 : 0, takenLater());
    }

    static void Prepare(AccountEditor account, string place)
    {
        if (place == "the first-clear card's close")
        {
            account.ClearStoryUpTo(Ids.NormalStage(FirstFinale - 1));
            account.State.Characters.ConvertAll(owned => owned.charuidx).ForEach(member => account.Grow(member, level: 40));
        }

        if (place == "a row of the list of mains")
            PartyPlayer.Form(account, "101 0 0 0 0");
        if (place == "a plus")
            account.SetCount(GameAssetType.Stamina, 0, 0);
    }

    /// <summary>
    /// Takes the game to a place, and gives the point of the first press, that of the later ones, and how many of the later ones
    /// were taken.
    /// </summary>
    static (Vector2 First, Vector2 Later, Func<int> TakenLater) OpenMultiClickPlace(GameDriver game, string place)
    {
        int Count(bool taken) => taken ? 1 : 0;
        (Vector2, Vector2, Func<int>) Twice(Vector2 point, Func<bool> taken) => (point, point, () => Count(taken()));

        // What closes a popup of the town, and the town's buttons that may lie beneath.
        (Vector2, Vector2, Func<int>) TownClose(string button, string closer)
        {
            game.Tap(button);
            return Twice(Overlap(game, closer, "btnMissions", "btnShop", "btnGifts"), () => UI.PopupCount > 0);
        }

        switch (place)
        {
            case "the bag's close":
                return TownClose("btnInventory", "Popup_Inventory > btnclose");
            case "the mail's close":
                return TownClose("btnGifts", "Popup_Gifts > btnClose");
            case "the settings' close":
                return TownClose("btnoption", "Panel_Settings > btn_Close");
            case "the missions' close":
                return TownClose("btnMissions", "Popup_Missions > btnclose");
            case "the video pass's close":
                return TownClose("UI_Town_Home > btnadspass", "Popup_AdVideo > btnclose");
            case "the first-clear card's close":
                game.Fight(QuestType.Main_Normal, Ids.NormalStage(FirstFinale));
                game.TapUntil(
                    () => game.CanTap("CommonDeskPop > btn_close"), "Notice_PlayerRankUP > btnclose", "UI_QuestReport_ExpParts > btnNext");

                // The rewards come one by one, each moving the row, until they are all there.
                game.Wait(2);
                return Twice(Overlap(game, "CommonDeskPop > btn_close", "CommonItemSlot"), () => game.Sees("Popup_ItemInfo"));
            case "a pick of the avatar":
                game.Tap("btncharchange");
                var quests = Overlap(game, "UI_MemberCharacterItem", "HUD_MainMenuBar > btnQuest");
                return Twice(quests, () => App.theUITown!.WorkingScreen is UI_Quest_Home);
            case "the shop's close":
                game.Tap("btnShop");
                return Twice(Overlap(game, "Panel_Shop > btn_Close", "btnrank"), () => game.Sees("rankdetailobj"));
            case "play as a guest":
                game.WaitUntil(() =>
                {
                    if (game.CanTap("btn_OK"))
                        game.Tap("btn_OK");
                    return game.CanTap("btn_login_guest");
                });

                // The start button shows in the middle, where the left part of this one was.
                var signIn = game.WaitFor("btn_login_guest").Box.ScreenRect;
                var guest = new Vector2(signIn.X + (signIn.Width / 8), signIn.Center.Y);
                return Twice(guest, () =>
                {
                    var isStarted = Scenes.CurrentName != SceneNames.Title;
                    Assert.True(isStarted || game.WaitFor("btn_start").Box.ScreenRect.Contains(guest));
                    return isStarted;
                });
            case "the gift's OK":
                for (var page = 1; page <= StoryPages; page++)
                {
                    game.WaitFor($"st_epilog_{page}");
                    game.Tap("btnnext");
                }

                var calendar = game.WaitFor<LoginBonusRegular>();
                var gift = Overlap(game, "btnminiclose", "LoginBonusRegular > btnclose");
                return Twice(gift, () => calendar.IsDestroyed || calendar.IsFadingAway);
            case "a row of the list of mains":
                game.OpenParty();
                game.Tap("UI_Party_Main > btnhelpclose");
                var sub = game.Place(2, 1);
                game.Tap(game.Place(2));
                game.WaitFor<Popup_MainMember_Choose>();
                return Twice(Overlap(game, "UI_MemberCharacterItem", sub), () => game.Sees(nameof(Popup_SubMember_Choose)));
            case "set out":
                return Twice(Overlap(game, "UI_Town_Home > btngoq", "UI_Town_Home > btngoq"), () => game.Sees(nameof(UI_Party_Main)));
            case "a plus":
                game.Tap("btnstamcharge");
                game.Tap("btngem");
                var plus = Overlap(game, "Popup_StamCharge_SpendAsk > btnplus1", "Popup_StamCharge_SpendAsk > btnplus1");

                // The count starts at one, and the first tap makes it two.
                return (plus, plus, () => int.Parse(game.TextOf("Popup_StamCharge_SpendAsk > txtcnt")) - 2);
            default:
                game.Tap("btnMissions");
                game.Tap("btnTake");
                game.Wait(PointerRouter.DoubleClickSeconds);
                var ok = Overlap(game, "Popup_ItemRecvInfo > btnclose", "Popup_ItemRecvInfo > btnclose");
                var tab = game.WaitFor("btnregular").Box.ScreenRect.Center;
                return (ok, tab, () => Count(game.WaitFor<Popup_Missions>().curtab == MissionCategory.CommonRegular));
        }
    }

    /// <summary>
    /// A point where a control within reach lies over one of the nodes beneath it, so that a press there reaches the control now
    /// and may reach what lies beneath once the control's click has changed the screen.
    /// </summary>
    static Vector2 Overlap(GameDriver game, Target control, params Target[] beneath)
    {
        Vector2? point = null;
        bool Find()
        {
            float[] shares = [0.5f, 0.1f, 0.9f];
            var pairs = from top in game.FindAll(control)
                        from under in beneath.SelectMany(target => game.FindAll(target))
                        let both = top.Box.ScreenRect.Intersect(under.Box.ScreenRect)
                        from x in shares
                        from y in shares
                        let at = both.Position + (both.Size * new Vector2(x, y))
                        where !both.IsEmpty && PointerRouter.TargetAt(at) == top
                        select at;
            point = pairs.Cast<Vector2?>().FirstOrDefault();
            return point is not null;
        }

        if (!game.TryWaitUntil(Find))
        {
            var places = beneath.Prepend(control).SelectMany(target => game.FindAll(target))
                .Select(node => $"{Sight.Describe(node)} at {node.Box.ScreenRect}");
            throw UiDriver.Failure($"{control} lies over none of {string.Join(", ", beneath)}: {string.Join("; ", places)}.");
        }

        return point!.Value;
    }

    /// <summary>A control that turns a page, or shows the next of several, with the gaps of a double click and one beyond.</summary>
    public static TheoryData<string, float> Pagers
    {
        get
        {
            var data = new TheoryData<string, float>();
            foreach (var pager in new[] { "the story's Next", "the guide's introduction", "the arena's help", "the battle's next waiting" })
            {
                foreach (var gap in new[] { 0.1f, 0.3f, 0.45f, 0.6f })
                    data.Add(pager, gap);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Pagers))]
    public void ADoubleClickOnAPagerTurnsOnePage(string pager, float gap)
    {
        using var game = GameDriver.Start(pager.Contains("story") ? Begin.FirstVisit : Begin.AdvancedAccount);
        var (next, turned) = OpenPager(game, pager);
        Assert.Equal(0, turned());
        game.DoubleTap(next, gap);
        game.Wait(1);
        Assert.Equal(gap <= PointerRouter.DoubleClickSeconds ? 1 : 2, turned());
    }

    /// <summary>Opens a pager at its first page, and gives its control and how many pages have been turned since.</summary>
    static (string Next, Func<int> Turned) OpenPager(GameDriver game, string pager)
    {
        // The page whose caption shows, counted from 0.
        Func<int> PageOf(string captionPrefix, int pages) =>
            () => Enumerable.Range(1, pages).Single(page => game.Sees($"{captionPrefix}{page}")) - 1;

        switch (pager)
        {
            case "the story's Next":
                game.WaitFor("st_epilog_1");
                return ("Story_Epilogue > btnnext", PageOf("st_epilog_", 7));
            case "the guide's introduction":
                game.Tap("gmb");
                game.WaitFor("gm_intro_1");
                return ("GuideMission_Status_Pop > btnnext", PageOf("gm_intro_", 3));
            case "the arena's help":
                game.OpenArena();
                game.Tap("BattleArena_Main > btnhelp");
                game.WaitFor("arena_guide_page_1");
                return ("BattleArenaGuide > btnnext", PageOf("arena_guide_page_", 4));
            default:
                Battles.SetControls(auto: false, speedIndex: 0);
                game.FrameTime = 0.1f;
                var battle = game.StartBattle(QuestType.Main_Normal, MarshBossStage);
                bool IsWaiting(CombatUnit member) => member.bAlive && member.bFullAGPOK && !member.doActionOrReserved;

                // The panel shows those who wait in the order in which they became ready.
                var waiting = new List<CombatUnit>();
                game.WaitUntil(() =>
                {
                    waiting.AddRange(battle.Party().Where(member => IsWaiting(member) && !waiting.Contains(member)));
                    return waiting.Count >= 3;
                }, 120);
                return ("btn_charchange", () => waiting.IndexOf(battle.ui.CommandedUnit!));
        }
    }

    static (Node Control, Func<bool> WasTaken) Open(GameDriver game, string opening)
    {
        switch (opening)
        {
            case "a notice's OK":
                var answered = false;
                var notice = UI.CreatePopupConfirm("?", () => answered = true);
                game.Frame();
                return (notice.btn_OK.Node, () => answered);
            case "a row of the list of mains":
                game.Tap(game.Place(2));
                game.WaitFor<Popup_MainMember_Choose>();
                return (game.Candidate(201)!.Node, () => PartyPlayer.FirstParty.memberlost[1].char_main != 0);
            case "a tab of the missions":
                game.Tap("btnMissions");
                return (game.WaitFor("btnregular"), () => game.WaitFor<Popup_Missions>().curtab == MissionCategory.CommonRegular);
            default:
                game.Tap("btnMissions");
                game.Tap("btnTake");
                game.Tap("Popup_ItemRecvInfo > btnclose");
                return (game.WaitFor("btnregular"), () => game.WaitFor<Popup_Missions>().curtab == MissionCategory.CommonRegular);
        }
    }
}
