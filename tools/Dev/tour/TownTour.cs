/*
 * Tours the town: the greeting of a first visit, the home screen, the chest farm and the
 * tutorials. How a tour begins decides what it meets. Begin.FirstVisit enters with the story and
 * other greetings still to come, while NewAccount and AdvancedAccount mark the story and help as
 * seen and close the popups first. The tutorial tours therefore go to FirstVisit with an edited
 * account, and have to tap through the story themselves.
 */
namespace Lanternwake.Dev;

static class TownTour
{
    /// <summary>
    /// Must match the pages of the story, since the tours tap btnnext exactly this often to get
    /// past it.
    /// </summary>
    const int StoryPages = 7;
    const int HelpSteps = 6;

    [Tour(Begin.FirstVisit)]
    static void FirstVisit(Tour tour)
    {
        for (var page = 1; page <= StoryPages; page++)
        {
            // The first page has the bare name, later ones a suffix: page 2 is
            // Story_Epilogue.page2.
            tour.Picture(page == 1 ? "Story_Epilogue" : $"Story_Epilogue.page{page}");
            tour.Tap("Story_Epilogue > btnnext");
        }

        tour.Picture("LoginBonusRegular.today");
        tour.Tap("btnminiclose");
        tour.Picture("LoginBonusRegular");
        tour.Tap("LoginBonusRegular > btnclose");
        tour.Tap("btnminiclose");
        tour.Picture("LoginBonusRegular.next");
        tour.ClosePopups();

        for (var step = 1; step <= HelpSteps; step++)
        {
            tour.Picture($"SceneUI_Town.help{step}", after: 0.2f);
            tour.Tap("GuideStepCommon > btn");
        }

        tour.ClosePopups();
        tour.Picture("UI_Town_Home.new", after: 3);
    }

    [Tour(Begin.AdvancedAccount)]
    static void Home(Tour tour)
    {
        tour.Picture("UI_Town_Home", after: 7);
        tour.Tap("btnrank");
        tour.Picture("UI_Town_Home.rank", after: 0.5f);
        tour.Tap("btnrankdetailclose");
        tour.Tap("btnfavomainonoff");
        tour.Picture("SceneUI_Town");
        // Undoes the first tap, so that the rest of the tour has the home screen's buttons again.
        tour.Tap("btnfavomainonoff");

        tour.Tap("btnoption");
        tour.Picture("Panel_Settings");
        tour.Tap("langdd");
        tour.Picture("Panel_Settings.languages");
        tour.ClosePopups();

        tour.Tap("btncharchange");
        tour.Picture("TownAvatarChoose");
        tour.Tap("UI_MemberCharacterItem");
        tour.Picture("UI_Town_Home.avatar", after: 3);

        tour.Tap("btnQuest");
        tour.Tap("btnrank");
        tour.Picture("UI_PrimeStatus");
    }

    [Tour(Begin.NewAccount)]
    static void ChestFarm(Tour tour)
    {
        tour.Tap("ChestFarmNode");
        tour.Picture("UI_Town_Home.chesthelp");
        tour.Tap("btnhelptcclose");
        tour.Tap(tour.FindAll<ChestFarmNode>()[^1]);
        tour.Picture("ChestFarmOpenAsk");
        tour.Tap("btndropinfo");
        tour.Picture("ChestFarmDropInfo");
        tour.Tap("ChestFarmDropInfo > btnclose");
        tour.Tap("ChestFarmOpenAsk > btnok");
        tour.Picture("ChestFarmOpenResult", after: 2);
        tour.Tap("ChestFarmOpenResult > btnclose");
        tour.Picture("ChestFarmOpenAsk.filling");
        tour.Tap("ChestFarmOpenAsk > btnclose");

        tour.Tap(tour.FindAll<ChestFarmNode>()[0]);
        tour.Tap("ChestFarmOpenAsk > btnok");
        tour.ClosePopups();
        // The local server runs on this same clock, so the hour passes for the game and the server
        // alike.
        tour.Clock.Advance(TimeSpan.FromHours(1));
        tour.Picture("UI_Town_Home.chests");
    }

    [Tour(Begin.Nothing)]
    static void Tutorial(Tour tour)
    {
        tour.GoTo(Begin.FirstVisit, account => account.ClearStoryUpTo(CommonConstraints.mainnormal_first_uidx));
        tour.TapTimes("Story_Epilogue > btnnext", StoryPages);
        tour.Picture("TutorialStartNotice", after: 2);
    }

    /// <summary>Tutorials that come after the guide mission may have led the player through the same, and their hints.</summary>
    [Tour(Begin.Nothing)]
    static void LaterTutorials(Tour tour)
    {
        // Pairs of a tutorial and the story stage to clear for it: (2, 3) clears up to stage 3 and
        // skips the tutorials before 2. The passes share one account, so the pairs rise.
        foreach (var (tutorial, step) in new[] { (2, 3), (4, 5), (6, 8), (11, 14) })
        {
            // Launches anew on each pass, which ends the running game; the edits reach the server
            // before that, in time for the sign-in.
            tour.GoTo(Begin.FirstVisit, account =>
            {
                account.ClearStoryUpTo(SampleWorld.Ids.NormalStage(step));
                account.SkipTutorialsBefore(tutorial);
            });

            // The story is told once on this device.
            tour.WaitUntil(() => tour.Sees("TutorialStartNotice") || tour.CanTap("Story_Epilogue > btnnext"));
            // The wait above ends on either screen, so only now can it be told whether the story
            // came first.
            if (tour.CanTap("Story_Epilogue > btnnext"))
                tour.TapTimes("Story_Epilogue > btnnext", StoryPages);

            tour.Picture($"TutorialStartNotice.tuto{tutorial}", after: 2);
            tour.Tap("TutorialStartNotice > btnok");
            tour.Picture($"TopMostTicker.tuto{tutorial}", after: 2);
        }
    }
}
