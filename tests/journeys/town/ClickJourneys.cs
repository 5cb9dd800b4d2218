namespace Lanternwake.Journeys.Tests;

/// <summary>A click that is not the second of a double click is taken at once, whatever has just opened or closed.</summary>
public sealed class ClickJourneys
{
    const float SoonAfter = 0.25f;
    const int MarshBossStage = 1016;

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
