/*
 * Plays through what meets a player in town: the story pages, the login bonus calendars, the
 * step-by-step help, the tutorial notices and the change of day. Each test starts its own game
 * from a chosen beginning, taps controls by name and then checks the screen, the popups or the
 * account. A test that begins with the first visit has to clear story, calendars and help in that
 * order before it reaches what follows them. Account and town are read through statics of the
 * running game, so nothing may use them before GameDriver.Start.
 */
using Lanternwake.LocalServer;

namespace Lanternwake.Journeys.Tests;

public sealed class GreetingJourneys
{
    /// <summary>
    /// Clearing the story up to here gives a first-visit account a clear, which is enough for town
    /// to offer the first tutorial.
    /// </summary>
    private const int FirstStage = 1001;
    private const int StoryPages = 7;
    /// <summary>
    /// Taps from the first card of the help to its end, one for each card.
    /// </summary>
    private const int HelpSteps = 6;

    /// <summary>
    /// Read anew at each use and valid only while town is loaded; FightUntilBackInTown asks App
    /// itself, because there the town may be null.
    /// </summary>
    private static UI_Town Town => App.theUITown!;

    [Fact]
    public void TheFirstVisitLeadsFromTheStoryThroughTheFirstBattleToTheFirstTutorial()
    {
        using var game = GameDriver.Start(Begin.FirstVisit);
        for (var page = 1; page <= StoryPages; page++)
        {
            game.WaitFor($"st_epilog_{page}");
            game.Tap("btnnext");
        }

        // The schedules come from the last to the first.
        foreach (var firstDaysCount in new[] { "300", "5000" })
        {
            game.WaitUntil(() => game.CanTap("btnminiclose"));
            Assert.Equal(firstDaysCount, game.TextOf("LoginBonusDayNode > cnttxt"));
            game.Tap("btnminiclose");
            // A week of seven days, of which the first visit has exactly one taken and one
            // highlighted.
            Assert.Equal((7, 1, 1), (game.FindAll("LoginBonusDayNode").Count, game.FindAll("getobj").Count, game.FindAll("focobj").Count));
            game.Tap("LoginBonusRegular > btnclose");
            game.Wait(1);
        }

        TapThroughHelp(game);
        // The children run from the bottom popup to the top one, so the video popup has to be
        // closed before the question beneath it can be answered.
        Assert.Equal(["Popup_YesNo", "Popup_AdVideo"], UI.uilayerholder.Parent_Popup.Children.Select(popup => popup.Name));
        game.Tap("Popup_AdVideo > btnclose");
        // Must be set before "Yes" leads to the battle: FightUntilBackInTown only taps buttons
        // that lead on and never plays a move.
        Account.AccountLocalConfig_Get().bAutoCombat = true;
        game.Tap("btn_Yes");
        FightUntilBackInTown(game);

        Assert.IsType<UI_Quest_MainQuest_StageDetail>(Town.WorkingScreen);
        Assert.True(Account.IsClearFirstMainNormal());
        game.WaitFor<TutorialStartNotice>();
        // Neither the story nor the help may come again when the player returns from the battle.
        Assert.False(game.Sees("Story_Epilogue") || game.Sees("GuideStepCommon"));
    }

    [Fact]
    public void TheLoginBonusCalendarsOfTheFirstVisitAreEachNamedForTheirSchedule()
    {
        using var game = GameDriver.Start(Begin.FirstVisit);
        for (var page = 1; page <= StoryPages; page++)
        {
            game.WaitFor($"st_epilog_{page}");
            game.Tap("btnnext");
        }

        // Filled in the order of showing, so the first entry is the calendar that lies on top.
        List<(string Title, string Subtitle)> calendars = [];
        for (var calendar = 1; calendar <= 2; calendar++)
        {
            game.WaitUntil(() => game.CanTap("btnminiclose"));
            game.Tap("btnminiclose");
            calendars.Add((game.TextOf("LoginBonusRegular > titletxt"), game.TextOf("LoginBonusRegular > desctxt")));
            game.Tap("LoginBonusRegular > btnclose");
            game.Wait(1);
        }

        Assert.Equal(["Gifts of the Keepers’ Guild", "Daily login bonus"], calendars.Select(calendar => calendar.Title));
        Assert.NotEqual(calendars[0].Subtitle, calendars[1].Subtitle);
    }

    [Fact]
    public void TheFirstTutorialPaysOnceOpensTheShopAndIsNotOfferedAgain()
    {
        using var game = GameDriver.Start(Begin.FirstVisit, account => account.ClearStoryUpTo(FirstStage));
        game.Escape();
        // Counted before the notice is accepted, so that the later difference is the gift alone:
        // 100 gems and a gift of 50 must end as 150.
        var gems = Account.GetGemCount();
        // Single throws unless the first tutorial pays exactly one item, which the comparison with
        // the gem count relies on.
        var gift = Tables.Guides.GatherItemRewardsToIDList(1).Single().count;
        Assert.Equal($"{gift:n0}", game.TextOf("TutorialStartNotice > cnttxt"));

        game.Tap("TutorialStartNotice > btnok");
        game.WaitFor<Panel_Shop>();
        game.WaitFor("TopMostTicker > tuto_1_2");
        game.Tap("TopMostTicker > btnok");
        game.WaitFor<ShopListItem_Character>();
        game.WaitUntilGone("TutorialStartNotice");
        Assert.Equal(gems + gift, Account.GetGemCount());

        game.Launch();
        game.EnterTown();
        // An absence cannot be waited for, so a notice gets a second in which it could appear
        // before the popups are counted.
        game.Wait(1);
        Assert.Equal(0, UI.PopupCount);
    }

    [Fact]
    public void ARefusedTutorialClosesItsNoticeAndIsOfferedAgain()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        // Without its record the tutorial counts as not yet taken, and the trigger offers it.
        Account.AccData.tutoriallist.RemoveAll(record => record.idx == 2);
        Town.triggerTutorial();

        // Tied to the one request that starts a tutorial, so other traffic cannot use up the
        // refusal.
        game.Server.Faults.Inject(Fault.Refuse(ErrorCode.Com_NotEnoughItem), ProtocolNumber.tutorial_start_req);
        game.Tap("TutorialStartNotice > btnok");
        game.Wait(1);
        // The notice stays until the message about the refusal is confirmed, and only then goes.
        Assert.True(game.Sees("TutorialStartNotice"));
        game.Tap("btn_OK");

        game.WaitUntilGone("TutorialStartNotice");
        Assert.IsType<UI_Town_Home>(Town.WorkingScreen);
        // A record left behind by the refused start would keep the second trigger from offering
        // the tutorial.
        Assert.DoesNotContain(Account.AccData.tutoriallist, record => record.idx == 2);
        Town.triggerTutorial();
        game.WaitFor<TutorialStartNotice>();
    }

    [Fact]
    public void TheHelpEndsQuietlyForAPlayerWithAClearAndNoPass()
    {
        using var game = GameDriver.Start(Begin.FirstVisit, account => account.ClearStoryUpTo(FirstStage));
        game.ClosePopups();
        // Has to happen before the help ends, since that is when its popups open. With a clear and
        // no pass neither the question nor the video popup is due, which leaves a count of 0.
        Account.AccData.advpasslist.Clear();

        TapThroughHelp(game);
        Assert.Equal(0, UI.PopupCount);
        Assert.True(game.CanTap("btnQuest"));
    }

    /// <param name="gap">From the first press to the second.</param>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    public void ADoubleClickThatClosesTheLastLoginBonusStopsAtTheFirstCardOfTheHelp(float gap)
    {
        using var game = GameDriver.Start(Begin.FirstVisit);
        for (var page = 1; page <= StoryPages; page++)
        {
            game.WaitFor($"st_epilog_{page}");
            game.Tap("btnnext");
        }

        // The help waits under the two schedules, and shows as the last one begins to close.
        game.Tap("btnminiclose");
        game.Tap("LoginBonusRegular > btnclose");
        game.Tap("btnminiclose");
        // Only the last calendar gets the double click; the one before it was closed by a single
        // tap.
        game.DoubleTap("LoginBonusRegular > btnclose", gap);
        game.Wait(1);
        Assert.True(game.Sees("ui_townhelp_welcome_title"));
    }

    /// <param name="gap">From the first press to the second; none for two presses in successive frames.</param>
    [Theory]
    [InlineData(null)]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    public void ADoubleClickOnTheHelpStopsAtTheCardOrThePopupsThatItShows(float? gap)
    {
        using var game = GameDriver.Start(Begin.FirstVisit);
        game.ClosePopups();

        // Each card covers the whole screen, where a second click would hide the next card unread.
        game.DoubleTap("GuideStepCommon > btn", gap);
        game.Wait(1);
        // Two presses may move the help by one card only, from the welcome to the status.
        Assert.True(game.Sees("ui_townhelp_status_title"));

        // The end of the help opens the pass; a second click where its "watch" button lies would play a video.
        UI_Town.OpenAdsPass();
        game.WaitUntil(() => game.CanTap("btnview"));
        // The button does not exist yet when the double click is made, so its place is measured
        // beforehand on a pass opened just for this.
        var watch = Sight.TapPoint(game.WaitFor("btnview"))!.Value;
        game.ClosePopups();

        // Of the six cards the double click above passed one and this passes four, which leaves
        // the last for the double click that ends the help.
        TapThroughHelp(game, HelpSteps - 2);
        game.WaitUntil(() => game.CanTap("GuideStepCommon > btn"));
        game.DoubleTapAt(watch, gap);
        game.Wait(1);
        Assert.Equal(["Popup_YesNo", "Popup_AdVideo"], UI.uilayerholder.Parent_Popup.Children.Select(popup => popup.Name));
        Assert.False(game.Sees("StandInVideo"));
        // Besides starting no video, the second press must leave the button usable.
        Assert.True(game.CanTap("btnview"));
    }

    /// <summary>
    /// Only tutorials 9 and 10 depend on a season, and fall back to the town's home when it is
    /// absent or over. Tutorial 3 leads to that home even with the seasons open.
    /// </summary>
    [Theory]
    [InlineData(2, "open", typeof(UI_Smithy_Craft))]
    [InlineData(3, "open", typeof(UI_Town_Home))]
    [InlineData(4, "open", typeof(UI_Character_Halls))]
    [InlineData(5, "open", typeof(UI_Smithy_Enchant))]
    [InlineData(8, "open", typeof(UI_Character_BaseTrial))]
    [InlineData(9, "open", typeof(UI_Quest_Conquest_Home))]
    [InlineData(9, "absent", typeof(UI_Town_Home))]
    [InlineData(9, "over", typeof(UI_Town_Home))]
    [InlineData(10, "open", typeof(UI_Quest_ScoreGame_Home))]
    [InlineData(10, "absent", typeof(UI_Town_Home))]
    [InlineData(10, "over", typeof(UI_Town_Home))]
    [InlineData(11, "open", typeof(UI_Quest_MainQuest_Steps))]
    public void ATutorialLeadsToItsScreenUnlessThatNeedsAClosedSeason(int tutorial, string seasons, Type screen)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        Account.AccData.tutoriallist.RemoveAll(record => record.idx == tutorial);
        var status = Account.questStatus;
        if (seasons == "absent")
        {
            (status.theConquestSeason, status.ScoreGameSeason) = (null, null);
        }
        else if (seasons == "over")
        {
            // An end equal to the current time is the first moment at which a season is over, so
            // this tests the boundary. Both seasons are ended whichever tutorial is tried.
            status.theConquestSeason!.end_dt = status.theConquestSeason.cur_dt;
            status.ScoreGameSeason!.end_dt = status.ScoreGameSeason.cur_dt;
        }

        // The conquest's home fetches its status when it opens, so a player who has never been there may go.
        Account.conquestStatus = null;
        Town.triggerTutorial();
        game.Close("TutorialStartNotice", "btnok");
        Assert.IsType(screen, Town.WorkingScreen);
    }

    [Fact]
    public void TheEndOfTheDayIsAnnouncedInTownAtOnceAndLeadsToTheTitle()
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        game.Clock.Advance(TimeSpan.FromDays(1));
        // The short timeout is what checks "at once".
        game.WaitFor("notice_refreshquest", timeout: 1);
        game.Wait(2);
        // After two more seconds there must still be one notice, not a second on top of it.
        Assert.Single(game.FindAll<Popup_Confirm>());

        game.Tap("btn_OK");
        game.WaitForScene(SceneNames.Title);
        game.EnterTown();
        game.Tap("btnminiclose");
        // The day skipped to has been taken as well, so two days are marked.
        Assert.Equal(2, game.FindAll("getobj").Count);
    }

    /// <summary>
    /// Does not check that the help has ended: a smaller count leaves the next card showing, which
    /// the double click test uses.
    /// </summary>
    private static void TapThroughHelp(GameDriver game, int steps = HelpSteps)
    {
        for (var step = 0; step < steps; step++)
        {
            game.Tap("GuideStepCommon > btn");
        }
    }

    /// <summary>Lets the party fight by itself and taps whatever leads on.</summary>
    private static void FightUntilBackInTown(GameDriver game)
    {
        // The first name in this order that can be tapped wins each round. Both "btnnext" and
        // "btnNext" are listed because they differ in case.
        string[] waysOn = ["CommonDeskPop > btn_close", "GuideStepCommon > btn", "btnGradeFXClose", "btnnext", "btnclose", "btnNext"];
        game.FrameTime = 0.1f;
        // Without this wait the town that is being left could still have a working screen and end
        // the loop below before the battle began.
        game.WaitFor<UI_Combat>();
        game.WaitUntil(
            () =>
            {
                // The tap is a side effect of the condition, so each check both moves the game on
                // and asks whether town is back.
                if (Array.Find(waysOn, button => game.CanTap(button)) is { } button)
                {
                    game.Tap(button);
                }

                return App.theUITown?.WorkingScreen is not null;
            },
            timeout: 300);
    }
}
