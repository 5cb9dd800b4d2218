/*
 * Follows missions from the town's badge to the claim, and from the challenge button to the screen
 * it opens. Tests of the list go in through btnMissions and read the rows as MissionListItem;
 * tests of the routing alone hand a made-up AchievementNode to
 * MissionChallNavigation.GoMatchScreen. Several tests change Account or Tables once the game is
 * running and before the popup or the routing reads them, so that order has to stay. Where one
 * game serves several cases, GoScreen_TownMain brings the town back before each.
 */
namespace Lanternwake.Journeys.Tests;

public sealed class MissionJourneys
{
    [Fact]
    public void TheVisitIsAnnouncedAndClaimedAndAChallengeLeadsToTheStage()
    {
        using var game = GameDriver.Start(Begin.Title, account => account.SkipTutorials());
        game.SignIn();
        var config = Account.AccountLocalConfig_Get();
        // The flags are set after sign-in, when the account's config is at hand, and before
        // EnterTown, so that neither the epilogue nor the town's help gets in the way of the
        // notice.
        config.bViewedEpilogue = true;
        config.SetHelpViewd(nameof(UI_Town), true);
        game.EnterTown();
        Assert.Equal("Visit Wickhollow (UTC+0)", game.TextOf("Notice_MissionComplete > txtdesc"));
        game.ClosePopups();
        Assert.Equal("1", game.TextOf("missions_cnt"));

        game.Tap("btnMissions");
        var rows = game.FindAll<MissionListItem>();
        Assert.Equal("Visit Wickhollow (UTC+0)", game.TextOf("MissionListItem > txtdetails"));
        Assert.Equal(rows.Count - 2, game.FindAll("btnchall").Count);
        game.Tap("btnTake");
        game.Tap("Popup_ItemRecvInfo > btnclose");
        Assert.False(game.Sees("missions_cnt") || game.Sees("daily_cnt") || game.Sees("btnTake"));
        // The claimed row leaves the list and nothing takes its place.
        Assert.Equal(rows.Count - 1, game.FindAll<MissionListItem>().Count);

        game.Tap("btnchall");
        game.WaitUntilGone("Popup_Missions");
        game.WaitFor("UI_Quest_MainQuest_StageDetail");
    }

    [Theory]
    [InlineData(ELanguage.English, "refresh daily")]
    [InlineData(ELanguage.German, "Die täglichen Missionen wurden erneuert.")]
    public void NewDailiesAreToldInThePlayersLanguage(ELanguage language, string text)
    {
        using var game = GameDriver.Start(Begin.NewAccount, options: new GameOptions { Language = language });
        game.Tap("btnMissions");
        App.Request_mission_daily_status();
        Assert.Equal(text, game.WaitFor<Popup_Confirm>().text_content.Text);
    }

    [Theory]
    [InlineData("btnregular", "regular_cnt")]
    [InlineData("btnspecial", "special_cnt")]
    public void ClaimingAllWorksThroughEveryChainOfTheTab(string tab, string badge)
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.Tap("btnMissions");
        game.Tap(tab);
        game.WaitFor(badge);
        // Claiming one link of a chain can make the next one claimable, which brings the badge
        // back. The limit of 20 rounds ends a chain that never runs out, and the assertion after
        // the loop then fails.
        for (var round = 0; round < 20 && game.Sees(badge); round++)
        {
            Assert.Equal($"{game.FindAll("btnTake").Count}", game.TextOf(badge));
            game.Tap("btntakeall");
            game.WaitFor("OneRewardListItem");
            game.ClosePopupOnTop();
        }

        Assert.False(game.Sees("btnTake"));
        // Other tabs may still hold rewards, so the total is compared with the account's own count
        // and not with zero.
        Assert.Equal($"{Account.Cnt_mission}", game.TextOf("missions_cnt"));
    }

    [Fact]
    public void MissionsThatOutlastTheirSeasonOrTheirRowDoNoHarm()
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        (Account.conquestStatus, Account.questStatus.theConquestSeason) = (null, null);
        // A record without info gets no row, so the count below is that of specialAchievementList
        // alone.
        Account.mission_status.specialDailyMissionList.ForEach(record => record.info = null);
        game.Tap("btnMissions");
        game.Tap("btnspecial");
        Assert.Equal(Account.mission_status.specialAchievementList.Count, game.FindAll<MissionListItem>().Count);
        Assert.False(game.Sees("limitobj"));

        // The stages of a season are in the tables whether or not it is known.
        game.Tap("btnchall");
        game.WaitUntilGone("Popup_Missions");
        game.WaitFor("UI_Quest_Conquest_StageDetail");
    }

    /// <summary>
    /// The keys cover good and bad input. " 1002" still finds its stage despite the leading space,
    /// whereas "soon" is no number, "Main_Normal-1-99" names a chapter that is not there and a bare
    /// "2" is no chapter key: these three must leave the player at home without an error.
    /// </summary>
    [Fact]
    public void EachKindOfTaskLeadsToItsScreen()
    {
        (AchieveMissionTaskType Type, string Key, string Screen)[] cases =
        [
            (AchieveMissionTaskType.Main_Normal_Stage_Clear, " 1002", "UI_Quest_MainQuest_StageDetail"),
            (AchieveMissionTaskType.Main_Hard_Stage_Clear, "99", "UI_Quest_MainQuest_Steps"),
            (AchieveMissionTaskType.Main_Normal_Stage_Clear, "soon", "UI_Town_Home"),
            (AchieveMissionTaskType.Main_Hard_Chapter_Perfect, "Main_Hard-1-2", "UI_Quest_MainQuest_Steps"),
            (AchieveMissionTaskType.Main_Normal_Chapter_Perfect, "Main_Normal-1-99", "UI_Town_Home"),
            (AchieveMissionTaskType.Main_Normal_Chapter_Perfect, "2", "UI_Town_Home"),
            (AchieveMissionTaskType.PlayerRankLv, "", "UI_Quest_MainQuest_StageDetail"),
            (AchieveMissionTaskType.CraftEquipAccesCounts, "2", "UI_Smithy_Craft"),
            (AchieveMissionTaskType.EnchantEquipWeaponCounts, "2", "UI_Smithy_Enchant"),
            (AchieveMissionTaskType.CharPromote, "1", "UI_Character_Halls"),
        ];
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        foreach (var (type, key, screen) in cases)
        {
            // Without this return, a screen left open by the case before could satisfy WaitFor.
            App.theUITown!.GoScreen_TownMain();
            MissionChallNavigation.GoMatchScreen(new DT_Missions.AchievementNode { task_type = type, task_type_v1 = key });
            game.WaitFor(screen);
        }
    }

    [Fact]
    public void ASeasonsTaskLeadsIntoTheSeasonAlsoAfterItEnded()
    {
        using var game = GameDriver.Start(Begin.NewAccount);
        // The season is reached through two statuses; both get an end equal to their current time,
        // so that neither still says it runs.
        foreach (var season in new[] { Account.questStatus.theConquestSeason!, Account.conquestStatus!.seasoninfo! })
            season.end_dt = season.cur_dt;

        (string Task, string Screen, string Shows)[] cases =
        [
            ("Clear normal conquest stage 1", "UI_Quest_Conquest_StageDetail", "NORMAL 1"),
            ("Clear hard conquest stage 1", "UI_Quest_Conquest_StageDetail", "HARD 1"),
            ("Conquest bosses defeated: 1", "UI_Quest_ConquestBossList", "ConquestBossNode"),
        ];
        foreach (var (task, screen, shows) in cases)
        {
            App.theUITown!.GoScreen_TownMain();
            game.Tap("btnMissions");
            game.Tap("btnspecial");
            // The caption may carry markup and further text after the task, hence PlainText and
            // StartsWith.
            var row = game.FindAll<MissionListItem>().Find(row => row.Node.Find("txtdetails")!.Get<Label>()!.PlainText.StartsWith(task));
            Assert.NotNull(row);
            // The row can lie outside the visible part of the list, where a tap would not reach
            // it.
            game.ScrollTo(row.Node);
            game.Tap(row.Node.Find("btnchall")!);
            game.WaitUntilGone("Popup_Missions");
            game.WaitFor(screen);
            Assert.True(game.Sees(shows), $"{task} shows {shows}");
        }
    }

    [Fact]
    public void AChapterTaskOpensItsOwnAct()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        var stages = Tables.Quests.normallist;
        var chapter = stages[^3..];
        // The slice is a new list of the table's own rows, so this changes the table: its last
        // three stages become chapter 1 of act 2.
        chapter.ForEach(row => (row.act, row.chap) = (2, 1));
        var stage = chapter[0];

        MissionChallNavigation.GoMatchScreen(new DT_Missions.AchievementNode
        {
            task_type = AchieveMissionTaskType.Main_Normal_Chapter_Perfect,
            task_type_v1 = MissionCodeUtil.MakePerfectClearMainChapterKey(stage.qtype, stage.act, stage.chap),
        });
        // The key holds the act as well as the chapter, so the list must show just the three moved
        // stages.
        Assert.Equal(chapter.Count, game.FindAll<QuestListItem>().Count);
    }
}
