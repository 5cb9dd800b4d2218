namespace Lanternwake.Journeys.Tests;

/// <summary>A click that is not the second of a double click is taken at once, whatever has just opened or closed.</summary>
public sealed class ClickJourneys
{
    const float SoonAfter = 0.25f;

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
